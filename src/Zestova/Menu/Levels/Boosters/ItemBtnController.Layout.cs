/*
 * Draws the booster toggle. The constructor stacks every part once, and afterwards parts are only
 * switched on and off: ShowLock sets the base state when the toggle is enabled, and ShowStock, for
 * an unlocked booster, is repeated on a timer and after each choice.
 */
namespace Zestova.Menu.Levels.Boosters;

public sealed partial class ItemBtnController
{
    const float Side = 108;

    static readonly BoxStyle Unlocked = Faces.Blue with { Radius = 32 };
    static readonly BoxStyle Locked = Faces.Steel with { Radius = 32 };
    static readonly BoxStyle Chosen = Faces.Gold with { Radius = 32 };

    readonly Box face = new(Side, Side, Locked);
    readonly Sprite boosterImage = new(null, 82);
    readonly Badge itemCount = new("");
    readonly Sprite plusIcon = new("icons/badge-plus", 50);
    readonly Sprite tick = new("icons/tick", 58);
    readonly Sprite recommendTag = new Sprite("restaurant/thumbs-up", 54).Playing(Clips.Wiggle);
    readonly Hand helperHand = new Hand().Hidden();
    /// <summary>
    /// Differs from a stock of zero, so that the first ShowStock writes the badge even then.
    /// </summary>
    int shownQuantity = -1;

    ItemBtnController(ItemType itemId)
    {
        ItemId = itemId;
        Name = $"booster-{itemId}";
        Size = new(Side);
        BtnClickAudio = Sfx.Toggle;
        Clicked += OnClick;
        var corner = new Vector2(40, 44);
        // Count, plus and tick can share a corner because ShowStock lights exactly one of them.
        this.With(
            face,
            boosterImage,
            itemCount.At(corner),
            plusIcon.At(corner),
            tick.At(corner),
            recommendTag.At(-36, -44),
            helperHand
        );
    }

    /// <summary>A toggle for each booster, under a caption.</summary>
    public static Column Shelf() =>
        new(
            14,
            Kit.Caption(Phrase.Of("levels_boosters"), LevelGoals.Width),
            new Row(20, LevelDataController.Boosters.Select(booster => new ItemBtnController(booster)))
        );

    void ShowLock(bool isLocked)
    {
        face.Style = isLocked ? Locked : Unlocked;
        boosterImage.Art = isLocked ? "icons/lock" : ItemId.Icon();
        // Cleared for an unlocked booster too; ShowStock then lights what applies, but leaves the
        // hand to ShowHelperHandTutorial.
        itemCount.Active = plusIcon.Active = tick.Active = recommendTag.Active = helperHand.Active = false;
    }

    void ShowStock()
    {
        // With three in stock the badge reads 3; once chosen, the tick replaces it; with none left
        // and none chosen, the plus shows.
        face.Style = IsChosen ? Chosen : Unlocked;
        tick.Active = IsChosen;
        itemCount.Active = !IsChosen && Quantity > 0;
        plusIcon.Active = !IsChosen && Quantity <= 0;
        recommendTag.Active = Levels.GetRecommendItemId() == ItemId;
        if (shownQuantity != Quantity)
            itemCount.Show(shownQuantity = Quantity);
    }
}
