namespace Zestova.Look.Controls;

/// <summary>
/// The end of something on offer, read on the game clock. Put on a button or a panel, it notices the end as
/// it passes and ends its owner once; a grant asks <see cref="Allows"/> first, so nothing is had after the end.
/// </summary>
public sealed class Deadline(Func<double> secondsLeft, Action onEnded) : Node
{
    bool hasEnded;

    public bool IsOver => secondsLeft() <= 0;

    /// <summary>True while there is time left; after the end, tells the player so and ends the owner.</summary>
    public bool Allows()
    {
        if (!IsOver)
            return true;
        Notice.Show(Phrase.Of("offer_over"));
        End();
        return false;
    }

    /// <summary>Whether whatever holds <paramref name="part"/> has not yet ended; true for what has no end.</summary>
    public static bool Allows(Node part) => part.FindAbove<Dialog>()?.Deadline?.Allows() ?? true;

    protected override void OnEnabled() => hasEnded = false;

    protected override void Update()
    {
        if (IsOver)
            End();
        else
            hasEnded = false;
    }

    void End()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        onEnded();
    }
}
