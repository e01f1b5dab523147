/*
 * Shows one reward as a button that hands itself to the given callback when clicked. The
 * constructor lays out the parts but does not read the reward's status, so Refresh must be called
 * before the card is first seen and again after the status changes. The card grants nothing
 * itself.
 */
namespace Zestova.Events.Pass.Panels;

/// <summary>A reward of the pass: locked, waiting with its claim tag, or greyed and ticked.</summary>
public sealed class PassRewardCard : ButtonClickAudio
{
    public const float Height = 236;
    const float Width = 258;

    static readonly BoxStyle VipFace = new(0xfff6ecff, 0xffdcc2f7) { Outline = Faces.Purple.Bottom };

    readonly Node prize;
    readonly Box claimTag = new Box(196, 54, Faces.Orange with { Radius = 20 }).With(
        new Label(Phrase.Of("claim"), Texts.OnColor(32), 176)
    );
    readonly Sprite stamp = new(null, 56);

    public PassRewardCard(PassReward reward, Action<PassRewardCard> onClick)
        : base(null)
    {
        Reward = reward;
        Clicked += () => onClick(this);
        var isChest = reward == PassReward.Chest;
        Name = isChest ? "chest" : $"{reward.Track}-{reward.Tier}".ToLowerInvariant();
        // The chest's card is as tall as two cards and the room between them: 2 * 236 + 96 = 568.
        Size = new(Width, isChest ? 2 * Height + ItemEventPassController.Between : Height);
        PressScale = 0.95f;
        // The chest's tier is past the end of the tier list, so its Contents must not be read; it
        // gets a fixed picture instead.
        prize = isChest ? Chest() : Prize(reward.Contents);
        this.With(
            new Box(Size.X, Size.Y, reward.Track == PassTrack.Vip ? VipFace : Faces.Card),
            prize,
            claimTag.At(0, 50 - Size.Y / 2),
            stamp.At(Size / 2 - new Vector2(36))
        );
    }

    public PassReward Reward { get; }

    public void Refresh()
    {
        var status = Reward.Status;
        var isClaimed = status == RewardStatus.Claimed;
        claimTag.Active = status == RewardStatus.Claimable;
        claimTag.Play(Clips.Beckon);
        (prize.IsGreyed, prize.Alpha) = (isClaimed, isClaimed ? 0.5f : 1);
        // The prize is shifted by 36 while the claim tag is showing, to make room for it.
        prize.Position = new(0, claimTag.Active ? 36 : 0);
        (stamp.Active, stamp.Art) = (!claimTag.Active, isClaimed ? "icons/tick" : "icons/lock");
        // Only the chest has a part named "picture". Once its art is the open chest the pattern no
        // longer matches, so repeated calls change nothing.
        if (isClaimed && prize.Find("picture") is Sprite { Art: "pass/chest" } chest)
            chest.Art = "pass/chest-open";
    }

    static Column Chest() =>
        new(
            20,
            new Sprite("icons/rubies", 120),
            new Sprite("pass/chest", 224, 190).Named("picture"),
            Kit.Body(Phrase.Of("pass_chest"), Width - 30, lines: 2)
        );

    static Node Prize(Items[] contents)
    {
        // A bundle shows a row of icons without amounts; a single item shows its icon and its
        // amount.
        if (contents is not [var (item, number)])
            return new Row(-6, contents.Select(part => new Sprite(part.itemId.Icon(), 82)));

        return new Column(-2, new Sprite(item.Icon(), 98), new Label(item.Times(number), Texts.Body, Width - 30));
    }
}
