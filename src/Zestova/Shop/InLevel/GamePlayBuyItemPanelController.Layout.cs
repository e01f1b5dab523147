/*
 * Lays out the sale of one booster in a level, with its picture and description above the ruby
 * counter and price. Both buy buttons end in OnClickBuy, and the counter leads to the ruby popup.
 */
namespace Zestova.Shop.InLevel;

public sealed partial class GamePlayBuyItemPanelController
{
    GamePlayBuyItemPanelController(ItemType itemId)
    {
        // Set first, since Price looks up the cost by this id when the green button is built.
        this.itemId = itemId;
        var booster = Kit.Radiant(itemId.Icon(), 220)
            .With(new Label($"x{BoosterSale.Bundle}", Texts.Golden(68), 140).At(-112, -96));
        var content = new Column(
            30,
            new Row(
                30,
                new Node().Sized(340, 320).With(booster),
                new Column(
                    24,
                    Kit.Body(itemId.Description(), 480, lines: 4),
                    new TextButton(Phrase.Of("buy"), Faces.Blue, OnClickBuyAndUse, 300).Named("buy-and-use")
                )
            ),
            new Row(
                100,
                new RubyCounter(OnClickBuyRuby),
                new TextButton(Price, Faces.Green, OnClickBuy, 340, icon: "icons/ruby").Named("buy")
            )
        );
        Body.Add(new DialogFrame(itemId.Title(), content, OnHide));
    }
}
