using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Kitchens;

/// <summary>Takes what is thrown away, and reports it on a level that forbids that.</summary>
public class TrashBinController : Node
{
    const float ReportInterval = 0.25f;

    static readonly Clip Flap = new("on", 0.45f, Y(0, 34, 0).Of("lid"), Rotation(0, 24, -6, 0).Of("lid"));

    readonly Kitchen kitchen;
    float tossTimeStamp;

    public TrashBinController(Kitchen kitchen)
    {
        this.kitchen = kitchen;
        tossTimeStamp = Time.Now;
        this.Sized(126, 126).With(new Sprite("tableware/bin"), new Sprite("tableware/bin-lid").Named("lid"));
    }

    protected virtual Clip Opening => Flap;

    public void TossTrash(int foodId)
    {
        if (
            kitchen.Condition == Condition.NoThrowing
            && kitchen.Host.isPlaying
            && Time.Now - tossTimeStamp > ReportInterval
        )
        {
            tossTimeStamp = Time.Now;
            AudioController.Instance.Vibrate();
            MessageManager.Instance.SendMessage(
                CookingMessageType.OnConditionViolate,
                kitchen.Condition,
                WorldPosition,
                this
            );
        }
        AudioController.Instance.PlaySfx(Sfx.Trash);
        kitchen.Host.OnPlayerThrowFood(foodId);
        Play(Opening);
    }
}

/// <summary>A bin whose lid snaps open for a moment rather than flapping.</summary>
public sealed class TrashBinApplePie(Kitchen kitchen) : TrashBinController(kitchen)
{
    static readonly Clip Snap = new(
        "Open",
        0.3f,
        Y(34, 0).At(0.9f, 1).Of("lid"),
        Rotation(24, 0).At(0.9f, 1).Of("lid")
    );

    protected override Clip Opening => Snap;
}
