namespace Zestova.Events;

public static class EventBars
{
    /// <summary>The share of a bar that fills or drains in a second.</summary>
    const float Speed = 0.35f;

    /// <summary>Moves a bar to a value at the steady pace that all the events' bars keep.</summary>
    public static Tween Pour(this ProgressBar bar, float to, Action<float>? onFill = null)
    {
        var from = bar.Value;
        return bar.Tween(Math.Abs(to - from) / Speed, Ease.Linear, t =>
        {
            bar.Value = float.Lerp(from, to, t);
            onFill?.Invoke(bar.Value);
        });
    }
}
