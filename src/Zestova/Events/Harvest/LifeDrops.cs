using static Zestova.Engine.Animation.Channel;

namespace Zestova.Events.Harvest;

/// <summary>The harvest's lives, as drops of water.</summary>
public sealed class LifeDrops(float size)
    : Row(-size / 5, Enumerable.Range(0, OrangeHarvest.FullLives).Select(_ => new Sprite("grove/drop", size)))
{
    static readonly Clip Fall = new(
        "Fall",
        0.9f,
        Y(0, 24, -90).At(0, 0.3f, 1),
        Scale(1, 1.5f, 0.8f),
        Alpha(1, 0).At(0.6f, 1)
    );

    public void Show(int lives)
    {
        foreach (var (place, drop) in Children.Cast<Sprite>().Index())
            drop.Art = place < lives ? "grove/drop" : "grove/drop-empty";
    }

    /// <summary>Lets the drop after the ones that are left fall away.</summary>
    public void Spill(int livesLeft)
    {
        Show(livesLeft);
        Children[livesLeft].Add(new Sprite("grove/drop", size).Playing(Fall));
    }
}
