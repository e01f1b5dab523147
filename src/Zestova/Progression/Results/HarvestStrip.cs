namespace Zestova.Progression.Results;

/// <summary>The orange harvest on a result panel: the lives in the watering can, and the way to the next box.</summary>
public sealed class HarvestStrip : Box
{
    readonly LifeDrops drops = new(size: 52);
    readonly ProgressBar bar = new(320, 52, Faces.Orange);

    /// <summary>Shows the harvest as it stood before this level was counted.</summary>
    public HarvestStrip()
        : base(700, 104, Faces.Well)
    {
        Add(
            new Row(
                12,
                new Sprite("grove/can", 120, 84),
                drops,
                bar,
                new Sprite(HarvestBox.ClosedArt(OrangeHarvest.NextBox), 80)
            )
        );
        drops.Show(HarvestPrefs.Lives.Value);
        bar.Show(OrangeHarvest.Segment.Won, OrangeHarvest.Segment.Needed);
    }

    public IEnumerable<Wait> FillToNextTarget()
    {
        yield return Wait.Seconds(1);
        var (won, needed) = OrangeHarvest.Segment;
        bar.Label.Text = $"{won}/{needed}";
        bar.Pour((float)won / needed);
    }

    /// <summary>Spills the life that the loss has cost. With the last one the bar drains, and the can is filled again.</summary>
    public IEnumerable<Wait> ShowLoss()
    {
        yield return Wait.Seconds(2);
        if (HarvestPrefs.Lives.Value is > 0 and < OrangeHarvest.FullLives and var lives)
        {
            drops.Spill(lives);
            yield break;
        }
        drops.Show(OrangeHarvest.FullLives);
        yield return Wait.For(bar.Pour(0));
        bar.Show(0, OrangeHarvest.Segment.Needed);
    }
}
