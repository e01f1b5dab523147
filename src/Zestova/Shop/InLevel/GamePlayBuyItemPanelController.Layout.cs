namespace Zestova.Shop.InLevel;

public sealed partial class GamePlayBuyItemPanelController
{
    GamePlayBuyItemPanelController(ItemType itemId)
    {
        this.itemId = itemId;
        var booster = Kit.Radiant(itemId.Icon(), 220)
            .With(new Label($"x{BoosterSale.Bundle}", Texts.OnColor(68), 140).At(-112, -96));
        var content = new Column(
            30,
            new Row(30, new Node().Sized(340, 320).With(booster), Kit.Body(itemId.Description(), 480, lines: 5)),
            new TextButton(Price, Faces.Green, OnClickBuy, 300, icon: "icons/ruby").Named("buy")
        );
        Body.With(
            new DialogFrame(Phrase.Translated(DataController.Instance.GetItemName(itemId)), content, OnHide),
            new RubyCounter(OnClickBuyRuby).At(0, 470)
        );
    }
}
