using static Zestova.Engine.Animation.Channel;

namespace Zestova.Menu.Truck;

/// <summary>The truck with its vendor at the hatch, who bounces while there is ice cream to collect.</summary>
public sealed class IceCreamVan : ButtonClickAudio2
{
    public static readonly Vector2 AboveGround = new(0, 100);

    static readonly Clip Idle = new("idle", 3, X(-14, 14, -14)) { Loops = true };
    static readonly Clip Full = new("full", 0.7f, Y(0, 7, 0)) { Loops = true };

    readonly Sprite iceCreamHuman = new("traffic/vendor");
    readonly Badge iceCreamNoti = new("!") { Active = false };

    public IceCreamVan()
    {
        this.Named("truck").Sized(260, 220);
        Add(new Node().At(-AboveGround))
            .With(
                new Sprite("traffic/truck"),
                iceCreamHuman.At(-33, 66).Playing(Idle),
                new Sprite("traffic/truck-counter"),
                iceCreamNoti.At(84, 164)
            );
    }

    public bool IsFull
    {
        get => iceCreamNoti.Active;
        set
        {
            if (IsFull != value)
                iceCreamHuman.Play(value ? Full : Idle);
            iceCreamNoti.Active = value;
        }
    }
}
