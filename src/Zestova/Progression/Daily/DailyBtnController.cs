namespace Zestova.Progression.Daily;

/// <summary>One day's card: ticked once claimed, golden on its day, and larger on the third and the seventh.</summary>
public sealed class DailyBtnController : Node
{
    public static readonly Vector2 OrdinarySize = new(270, 335);
    static readonly Vector2 LargeSize = new(360, 335);

    /// <param name="date">The day of the week, 1 to 7.</param>
    /// <param name="receivedProgress">How many days of the week have been claimed.</param>
    public DailyBtnController(Items reward, int date, int receivedProgress, Action<Items> onClaim)
    {
        var (isClaimed, isToday, isLarge) = (date <= receivedProgress, date == receivedProgress + 1, date is 3 or 7);
        var face = (isToday, isLarge) switch
        {
            (true, _) => Faces.Gold,
            (_, true) => Faces.Purple,
            _ => Faces.Blue,
        };
        var art = isLarge && reward.itemId == ItemType.Ruby ? "rewards/ruby-bowl" : reward.itemId.Icon();
        Size = isLarge ? LargeSize : OrdinarySize;
        var picture = new Sprite(art, Size.X - 110, isToday ? 130 : 160) { Alpha = isClaimed ? 0.45f : 1 };
        var amount = new Label(AmountOf(reward), Texts.OnCream(46), Size.X - 40);

        // Today's whole card takes the tap; its green button only says so.
        var card = Add(isToday ? new ButtonClickAudio2(() => onClaim(reward)).Named("today") : new Node());
        card.Sized(Size.X, Size.Y)
            .With(
                new Box(Size.X, Size.Y, face.Flat().Matte()) { IsGreyed = isClaimed },
                new Box(Size.X - 24, 252, Faces.Page with { Radius = 26, Outline = default }).At(0, -29),
                new Label(
                    Phrase.Of("daily_reward_date", Phrase.Of("daily_reward_day"), date),
                    Texts.OnColor(40),
                    Size.X - 30
                ).At(0, 131),
                new Sprite("effects/rays:gold", 240).At(0, -4).Playing(Clips.Spin).Shown(isToday),
                new Column(0, picture, amount.Shown(!isClaimed)).At(0, isToday ? -4 : -29)
            );
        if (isClaimed)
            card.Add(new Sprite("icons/tick", 130).At(20, -56));
        if (isToday)
            card.Add(ClaimMark().At(0, -138));
    }

    static Phrase AmountOf(Items reward) =>
        reward.itemId == ItemType.UnlimitedEnergy
            ? reward.itemId.Amount(reward.itemQuantity)
            : $"x{reward.itemQuantity}";

    static Box ClaimMark() =>
        new Box(220, 70, Faces.Green with { Radius = 24 })
            .With(new Label(Phrase.Of("claim"), Texts.OnColor(38), 196))
            .Playing(Clips.Beckon);
}
