/*
 * Builds and opens a dialog that sets a locked thing's picture beside the reason. The booster
 * overload of Show looks up the message and icon, then hands them to the general one.
 */
namespace Zestova.Progression.Tips;

/// <summary>Says in a line why something is still locked.</summary>
public sealed class ItemMessagePanel : Dialog
{
    ItemMessagePanel(Phrase message, string art)
    {
        var picture = new Sprite(art, 190).With(new Sprite("icons/lock", 90).At(70, -60));
        var content = new Column(
            28,
            new Row(40, picture, Kit.Body(message, 520, lines: 4)),
            Kit.GreenButton("ok", OnHide)
        );
        Body.Add(new DialogFrame(Phrase.Of("tip_locked"), content, OnHide));
    }

    protected override float CloseTime => 0.25f;

    /// <param name="art">A picture of what is locked.</param>
    public static void Show(Phrase message, string art) => new ItemMessagePanel(message, art).Open();

    /// <summary>
    /// When no unlock message exists for the booster, its title stands in.
    /// </summary>
    public static void Show(ItemType booster) =>
        Show(DataController.Instance.GetItemUnlockMessage(booster) ?? booster.Title(), booster.Icon());
}
