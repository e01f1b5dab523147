/*
 * Builds the gift dialog and keeps the item and callback for OnClickClaimFreeItem. The frame gets
 * no close handler, because the claim button and OnHide both lead to that claim.
 */
namespace Zestova.Progression.Rescues;

public sealed partial class FreeItemPanel
{
    public FreeItemPanel(ItemType itemId, Action onClaimed)
    {
        (this.itemId, this.onClaimed) = (itemId, onClaimed);
        var gift = Kit.Radiant(itemId.Icon(), 230).With(new Label($"x{Gift}", Texts.Golden(68), 140).At(-110, -90));
        var content = new Column(
            24,
            new Row(
                0,
                new Sprite("people/chef", 270, 400),
                new Column(44, gift, Kit.Heading(Rescue.Full(itemId).Title, 540))
            ),
            Kit.GreenButton("claim", OnClickClaimFreeItem, 420)
        );
        Body.Add(new DialogFrame(Phrase.Of("rescue_gift"), content, onClose: null));
    }
}
