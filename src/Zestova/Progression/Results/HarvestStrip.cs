namespace Zestova.Progression.Results;

/// <summary>The orange harvest on a result panel: the lives in the watering can, and the way to the next box.</summary>
public sealed class HarvestStrip : Box
{
    /// <summary>The share of the bar that fills or drains in a second.</summary>
    const float FillSpeed = 0.35f;

    static readonly string[] BoxPictures = ["icons/gift", "grove/basket", "icons/chest"];
    static readonly ParticleStyle Spill = new("grove/drop")
    {
        Count = 8,
        Life = 0.7f,
        Spread = 120,
        Speed = 240,
        Gravity = 1100,
        StartScale = 0.5f,
        EndScale = 0.3f,
    };

    readonly Sprite[] drops = [.. Enumerable.Range(0, OrangeHarvest.FullLives).Select(_ => new Sprite(null, 40, 52))];
    readonly ProgressBar bar = new(320, 52, Faces.Orange);

    /// <summary>Shows the harvest as it stood before this level was counted.</summary>
    public HarvestStrip()
        : base(700, 104, Faces.Well)
    {
        var box = BoxPictures[Math.Min(OrangeHarvest.NextBox, OrangeHarvest.Boxes - 1)];
        Add(new Row(12, new Sprite("grove/can", 120, 84), new Row(0, drops), bar, new Sprite(box, 80)));
        ShowLives(HarvestPrefs.Lives.Value);
        bar.Show(OrangeHarvest.Segment.Won, OrangeHarvest.Segment.Needed);
    }

    public IEnumerable<Wait> FillToNextTarget()
    {
        yield return Wait.Seconds(1);
        bar.Label.Text = $"{OrangeHarvest.Segment.Won}/{OrangeHarvest.Segment.Needed}";
        FillTo(OrangeHarvest.Segment.Won);
    }

    /// <summary>Spills the life that the loss has cost. With the last one the bar drains, and the can is filled again.</summary>
    public IEnumerable<Wait> ShowLoss()
    {
        yield return Wait.Seconds(2);
        var lives = HarvestPrefs.Lives.Value;
        if (lives is > 0 and < OrangeHarvest.FullLives)
        {
            drops[lives].Add(new Particles(Spill));
            ShowLives(lives);
            yield break;
        }
        ShowLives(OrangeHarvest.FullLives);
        yield return Wait.For(FillTo(0));
        bar.Show(0, OrangeHarvest.Segment.Needed);
    }

    Tween FillTo(int won)
    {
        var (from, to) = (bar.Value, (float)won / OrangeHarvest.Segment.Needed);
        return Tween(Math.Abs(to - from) / FillSpeed, Ease.Linear, t => bar.Value = float.Lerp(from, to, t));
    }

    void ShowLives(int lives)
    {
        foreach (var (index, drop) in drops.Index())
            drop.Art = index < lives ? "grove/drop" : "grove/drop-empty";
    }
}
