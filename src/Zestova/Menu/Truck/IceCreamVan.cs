using static Zestova.Engine.Animation.Channel;

namespace Zestova.Menu.Truck;

/// <summary>The truck with its vendor at the hatch, who bounces while there is ice cream to collect.</summary>
public sealed class IceCreamVan : ButtonClickAudio2
{
    public static readonly Vector2 AboveGround = new(0, 100);

    static readonly Clip Idle = new("idle", 3, X(-14, 14, -14)) { Loops = true };
    static readonly Clip[] Pastimes =
    [
        new("idle2", 1.2f, Rotation(0, 7, 0, -7, 0)) { Loops = true },
        new("idle3", 2.4f, Y(0, -14, -14, 0, 0)) { Loops = true },
    ];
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

    protected override void OnEnabled() => Run(RandoomIceCreamHumanAnimation());

    /// <summary>While there is nothing to hand out, the vendor now and then sways or ducks under the counter.</summary>
    IEnumerable<Wait> RandoomIceCreamHumanAnimation()
    {
        for (var isIdle = true; ; isIdle = !isIdle)
        {
            yield return Wait.Real(App.Random.Between(4, 7));
            if (!IsFull)
                iceCreamHuman.Play(isIdle ? App.Random.Pick(Pastimes) : Idle);
        }
    }
}
