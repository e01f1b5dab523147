namespace Zestova.Look.Controls;

/// <summary>
/// The end of something on offer, read on the game clock. Put on a button or a panel, it notices the end as
/// it passes and ends its owner once; a grant asks <see cref="Allows"/> first, so nothing is had after the end.
/// </summary>
public sealed class Deadline(Func<double> secondsLeft, Action onEnded) : Node
{
    /// <summary>
    /// Real seconds from the end in which a tap where the owner was is still taken as meant for it: long enough for a
    /// panel to fade and a finger already on its way to land, so that it opens nothing that lay behind or moved up.
    /// </summary>
    public const float AfterTime = 1.25f;

    bool hasEnded;

    public bool IsOver => secondsLeft() <= 0;

    /// <summary>True while there is time left; after the end, tells the player so and ends the owner.</summary>
    public bool Allows()
    {
        if (!IsOver)
            return true;
        TellEnded();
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
        if (Parent is not { } owner)
        {
            onEnded();
            return;
        }
        var place = PlaceOf(owner);
        onEnded();
        if (owner is Dialog dialog ? !dialog.IsOpen : !owner.IsShown)
            App.Input.Withhold(place, AfterTime, TellEnded);
    }

    /// <summary>
    /// For a moment after <paramref name="owner"/>, shown until now, goes as its time runs out, a tap where it was
    /// tells the player that it has ended rather than reach what comes into its place.
    /// </summary>
    public static void KeepPlace(Node owner)
    {
        if (owner.IsShown)
            App.Current.Input.Withhold(PlaceOf(owner), AfterTime, TellEnded);
    }

    /// <summary>A panel stands over the whole screen; a button over its own area.</summary>
    static Area PlaceOf(Node owner) =>
        owner is Dialog ? new Area(Vector2.Zero, App.Current.Screen.Size) : owner.WorldArea;

    static void TellEnded() => Notice.Show(Phrase.Of("offer_over"));
}
