namespace Zestova.Tutorials.Lessons;

/// <summary>
/// What a lesson or a tutorial waits for in the game. Should it never come, as when a kitchen cannot make what the
/// content asks for, the wait gives up after a while, says in the log what it waited for, and the player goes on.
/// </summary>
public static class BoundedWait
{
    /// <summary>Seconds that count only while no dialog has the screen, since a dialog is the player's own business.</summary>
    public const float Longest = 30;

    /// <param name="isStuck">Whether the time counts just now; always, if left out.</param>
    /// <param name="onLapse">What lets the player go on, beyond ending the wait.</param>
    public static Wait Until(
        Func<bool> holds,
        string what,
        float seconds = Longest,
        Func<bool>? isStuck = null,
        Action? onLapse = null
    )
    {
        var app = App.Current;
        var waited = 0f;
        var lastFrame = app.Time.Frame;
        return Wait.Until(() =>
        {
            if (holds())
                return true;
            if (app.Time.Frame != lastFrame && app.Scenes.Find<Dialog>() is null && (isStuck?.Invoke() ?? true))
                waited += app.Time.RealDelta;
            lastFrame = app.Time.Frame;
            if (waited < seconds)
                return false;
            app.Log.Warning("Gave up after {Seconds} s waiting for {What}", seconds, what);
            onLapse?.Invoke();
            return true;
        });
    }
}
