/*
 * Shows the watering can with the remaining lives on it, and plays the pouring. Pour starts the
 * sound and the tipping at once, and times the water to the tilted part of that movement.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Events.Harvest;

/// <summary>The can that waters the grove, with the lives that are left in it.</summary>
public sealed class WateringCan : Node
{
    static readonly Clip Tipping = new("action", 2.4f, Rotation(0, -42, -36, -42, 0).At(0, 0.15f, 0.5f, 0.85f, 1))
    {
        IsReal = true,
    };
    static readonly ParticleStyle Shower = new("effects/drop:blue")
    {
        Count = 36,
        Life = 0.9f,
        IsStream = true,
        IsReal = true,
        Direction = 8,
        Spread = 26,
        Speed = 520,
        Gravity = 640,
        StartScale = 0.5f,
        EndScale = 0.7f,
    };

    readonly Sprite body = new Sprite("grove/can").At(-10, 36);

    public WateringCan()
    {
        Size = new(220, 200);
        this.With(body, Lives.At(-8, -58));
    }

    public LifeDrops Lives { get; } = new(size: 64);

    public void Pour()
    {
        AudioController.Instance.PlaySfx(Sfx.Pour);
        body.Play(Tipping);
        var water = Add(new Particles(Shower).At(104, 6).Hidden());
        // The shares match the keyframes of Tipping: of its 2.4 seconds, water runs from 0.36,
        // when the can is first down, to 2.04, when it starts to rise. Change both together.
        AfterReal(Tipping.Duration * 0.15f, () => water.Active = true);
        AfterReal(Tipping.Duration * 0.85f, water.Destroy);
    }
}
