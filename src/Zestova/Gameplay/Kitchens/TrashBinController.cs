/*
 * Records a thrown food with the kitchen's host and shows it flying into the bin. TossTrash first
 * reports a violation if the level forbids throwing, then counts the throw and opens the lid, and
 * hands a fresh picture to Catch for the flight. Subclasses change the lid's movement through
 * Opening.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Kitchens;

/// <summary>Takes what is thrown away, and reports it on a level that forbids that.</summary>
public class TrashBinController : Node
{
    const float ReportInterval = 0.25f;

    static readonly Clip Flap = new("on", 0.45f, Y(0, 40, 40, 0).Of("lid"), Rotation(0, 24, 24, -6, 0).Of("lid"));
    static readonly Clip Tumble = new("Tumble", 0.28f, Rotation(0, 200).Eased(Ease.Linear), Scale(1, 1, 0.4f));

    readonly Kitchen kitchen;
    /// <summary>
    /// When the last report was sent, or when the bin was made, so a throw in the first quarter
    /// second is not reported either.
    /// </summary>
    float tossTimeStamp;

    public TrashBinController(Kitchen kitchen)
    {
        this.kitchen = kitchen;
        tossTimeStamp = Time.Now;
        this.Sized(126, 126).With(new Sprite("tableware/bin"), new Sprite("tableware/bin-lid").Named("lid"));
    }

    protected virtual Clip Opening => Flap;

    /// <param name="from">Where the food lay, which is where its picture flies from.</param>
    public void TossTrash(int foodId, Node from, FoodLook look)
    {
        // Only the report is held back by the interval. Two throws 0.1 seconds apart give at most
        // one message, but both reach OnPlayerThrowFood below.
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
        Catch(kitchen.Picture(foodId), from, look);
    }

    void Catch(FoodPicture food, Node from, FoodLook look)
    {
        var (start, mouth) = (kitchen.Overlay.ToLocal(from.WorldPosition), Position + new Vector2(0, 40));
        // The peak lies halfway across and 260 past the larger Y. From (0, 0) to a mouth at (200,
        // 40) it is (100, 300).
        var peak = new Vector2((start.X + mouth.X) / 2, Math.Max(start.Y, mouth.Y) + 260);
        food.Show(look);
        kitchen.Overlay.Add(food).At(start).Scaled(from.WorldScale.X).Play(Tumble);
        // Runs as long as Tumble, so the picture is destroyed as its spin ends.
        food.Tween(Tumble.Duration, Ease.Linear, t => food.Position = Eases.Bezier(t, start, peak, mouth))
            .Then(food.Destroy);
    }
}
