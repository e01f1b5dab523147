namespace Zestova.Look.Controls;

/// <summary>Watches a time run down, never below zero, and tells its owner whenever the whole seconds left change.</summary>
public sealed class Countdown(Func<double> secondsLeft, Action<TimeSpan> show) : Node
{
    int shown = -1;

    /// <summary>A stopwatch and the time left in a dark pill, for a dialog; nothing once no time is left.</summary>
    public static Counter Pill(Func<double> secondsLeft, Func<TimeSpan, Phrase> format, float width = 340)
    {
        var pill = new Counter("icons/timer", "", width: width);
        return pill.With(
            new Countdown(secondsLeft, left =>
                (pill.Label.Text, pill.Alpha) = (format(left), left > TimeSpan.Zero ? 1 : 0)
            )
        );
    }

    protected override void OnEnabled() => Update();

    protected override void Update()
    {
        // Rounded up, so that it reads nought only once the time is up.
        var seconds = (int)Math.Clamp(Math.Ceiling(secondsLeft()), 0, int.MaxValue);
        if (seconds != shown)
            show(TimeSpan.FromSeconds(shown = seconds));
    }
}
