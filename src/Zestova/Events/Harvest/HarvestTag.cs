namespace Zestova.Events.Harvest;

/// <summary>The tag beside the harvest's button: the lives that are left, and the way to the next box.</summary>
public sealed class HarvestTag : Box
{
    readonly LifeDrops lives = new(size: 38);
    readonly ProgressBar bar = new(108, 34, Faces.Orange);
    readonly Sprite nextBox = new(null, 56);

    public HarvestTag()
        : base(220, 96, Faces.Bubble)
    {
        (Tappable, Active) = (true, false);
        Add(new Row(2, new Column(0, lives, bar), nextBox).At(-14, 0));
    }

    public void FillButtonPreLevelPlay()
    {
        Active = OrangeHarvest.IsRunning;
        var (won, needed) = OrangeHarvest.Segment;
        bar.Show(won, needed);
        nextBox.Art = HarvestBox.ClosedArt(OrangeHarvest.NextBox);
        lives.Show(HarvestPrefs.Lives.Value);
    }
}
