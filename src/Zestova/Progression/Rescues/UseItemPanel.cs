/*
 * Shows a single rescue beside the chef; its button goes to UseFromStock, which closes the panel,
 * applies the rescue and only then takes one item from stock.
 */
namespace Zestova.Progression.Rescues;

/// <summary>Offers a rescue from the player's stock.</summary>
public sealed class UseItemPanel : RescuePanel
{
    public UseItemPanel(GameController gameController, ItemType itemId)
        : base(gameController, itemId) =>
        LayOut([
            new Sprite("people/chef", 310, 460),
            Offer(
                Rescue.Full(itemId),
                new TextButton(Phrase.Of("rescue_use"), Faces.Green, OnClickUseItem).Named("use"),
                Stock
            ),
        ]);

    public void OnClickUseItem() => UseFromStock();
}
