namespace Zestova.Platform.Local;

/// <summary>What the desktop shows in place of an ad: a cooking tip and a countdown.</summary>
public sealed partial class TipCard : Dialog
{
    public const float Seconds = 5;

    /// <summary>Null when there is no reward for sitting it out.</summary>
    readonly Action? onWatched;
    readonly Action onClosed;
    float left = Seconds;

    /// <summary>The countdown waits while the player is in another window.</summary>
    public bool IsHeld { get; set; }
    public bool IsOver => left <= 0;

    protected override void Update()
    {
        if (IsOver || IsHeld || !IsOpen)
            return;
        left -= Time.RealDelta;
        ShowTimeLeft();
        if (!IsOver)
            return;
        ShowEnd();
        onWatched?.Invoke();
    }

    public override void OnHide()
    {
        if (Close())
            onClosed();
    }
}
