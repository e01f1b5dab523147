namespace Zestova.Shop.Offers;

/// <summary>Keeps a text in step with the time that is left, and builds a new one only when the second changes.</summary>
public sealed class Countdown(Func<double> secondsLeft, Func<int, Phrase> format, Action<Phrase> show) : Node
{
    int shown = -1;

    /// <summary>Hours are left out below one, and go on past 24.</summary>
    public static Phrase Clock(int seconds) =>
        seconds < 3600 ? $" {seconds / 60:D2}:{seconds % 60:D2}" : $" {FullClock(seconds)}";

    public static Phrase FullClock(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>The two largest units, with their letters.</summary>
    public static Phrase Rough(int seconds) =>
        seconds < 3600 ? Exact(seconds) : Phrase.Of("offer_hours_minutes", seconds / 3600, seconds / 60 % 60);

    public static Phrase Exact(int seconds) =>
        seconds < 3600
            ? Phrase.Of("offer_minutes_seconds", seconds / 60, seconds % 60)
            : Phrase.Of("offer_hours_minutes_seconds", seconds / 3600, seconds / 60 % 60, seconds % 60);

    /// <summary>A stopwatch and the time left, in a dark pill.</summary>
    public static Counter Pill(Func<double> secondsLeft, Func<int, Phrase> format, float width = 340)
    {
        var pill = new Counter("icons/timer", "", width: width);
        return pill.With(new Countdown(secondsLeft, format, text => pill.Label.Text = text));
    }

    protected override void OnEnabled() => Update();

    protected override void Update()
    {
        var seconds = (int)Math.Max(0, secondsLeft());
        if (seconds != shown)
            show(format(shown = seconds));
    }
}
