using static Zestova.Engine.Animation.Channel;

namespace Zestova.Events.Harvest;

/// <summary>A tree of the grove, which is a sapling at stage 1 and hangs full at stage 4.</summary>
public sealed class OrangeTree : Sprite
{
    const int FullGrown = 4;

    static readonly Clip LevelUp = new("lvlup", 0.6f, ScaleY(0.6f, 1.12f, 0.96f, 1), ScaleX(0.8f, 0.95f, 1.04f, 1))
    {
        IsReal = true,
    };
    static readonly Clip Idle = new("idle", 4, Rotation(0, 1.5f, 0, -1.5f, 0)) { Loops = true, IsReal = true };

    public OrangeTree()
        : base(null) =>
        Animator.Completed += clip =>
        {
            if (clip == LevelUp)
                Play(Idle);
        };

    public void Grow(int stage)
    {
        Art = $"grove/tree-{Math.Min(stage, FullGrown)}";
        Play(LevelUp);
    }
}
