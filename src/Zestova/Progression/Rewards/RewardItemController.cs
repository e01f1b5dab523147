namespace Zestova.Progression.Rewards;

/// <summary>One entry of a bundle. It pops up a moment after the entry before it.</summary>
public sealed class RewardItemController : RewardTile
{
    const float Stagger = 0.06f;

    public RewardItemController(Items entry, float size, int place)
        : base(entry, size)
    {
        Alpha = 0;
        AfterReal(Stagger * (place + 1), () =>
        {
            Alpha = 1;
            Play(Clips.PopIn);
        });
    }
}
