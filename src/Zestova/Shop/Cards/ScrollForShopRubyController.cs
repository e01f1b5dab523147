namespace Zestova.Shop.Cards;

/// <summary>The complete ruby list. It opens a card along, to show that there is more on both sides.</summary>
public sealed class ScrollForShopRubyController : ScrollView
{
    const float posX = -342.8111f;

    public ScrollForShopRubyController(float width, IEnumerable<Node> cards)
        : base(width, PackCard.Height + 16, new Row(20, cards), isHorizontal: true) => Padding = 120;

    protected override void OnCreated()
    {
        base.OnCreated();
        Offset = -posX;
    }
}
