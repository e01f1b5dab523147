namespace Zestova.Shop.Cards;

/// <summary>The complete ruby list. It opens a card along, to show that there is more on both sides.</summary>
public sealed class ScrollForShopRubyController : ScrollView
{
    const float posX = -342.8111f;
    const float Gap = 20;
    const float Pitch = ShopRubyBtnController.Width + Gap;

    /// <summary>How much of a card beside those in sight a window shows, to say that the list goes on.</summary>
    const float Sliver = 50;

    readonly float opening = -posX;

    public ScrollForShopRubyController(float width, IEnumerable<Node> cards)
        : base(width, PackCard.Height + 16, new Row(Gap, cards), isHorizontal: true) => Padding = 120;

    ScrollForShopRubyController(int cardsInSight, IEnumerable<Node> cards)
        : this(cardsInSight * Pitch - Gap + 2 * (Gap + Sliver), cards) =>
        (Padding, CellSize, opening) = (Gap + Sliver, Pitch, Pitch);

    /// <summary>A narrow window onto the list, which comes to rest on whole cards with a sliver of the next at each edge.</summary>
    public static ScrollForShopRubyController Window(int cardsInSight, IEnumerable<Node> cards) =>
        new(cardsInSight, cards);

    protected override void OnCreated()
    {
        base.OnCreated();
        Offset = opening;
    }
}
