namespace Zestova.Shop.Cards;

/// <summary>Which helpings of rubies are put before a player: larger ones the higher their ads class.</summary>
public static class RubyShelf
{
    /// <summary>Between the cards of a short shelf.</summary>
    public const float Gap = 24;

    static readonly int[][] ByClass =
    [
        [1, 2, 3],
        [1, 2, 4],
        [1, 3, 4],
        [2, 3, 5],
        [4, 5, 6],
    ];

    public static IReadOnlyList<int> Helpings => ByClass[PlayerClassifyController.Instance.GetPlayerClassifyLevel()];

    /// <summary>The cards of the player's class, and a button for the rest.</summary>
    public static Row Short(IEnumerable<Node> cards, Action onMore) =>
        new(
            Gap,
            cards.Append(
                new ButtonClickAudio(onMore)
                    .Named("more")
                    .Sized(220, 260)
                    .With(
                        new Box(220, 260, Faces.Orange),
                        new Sprite("shop/heap", 160).At(0, 30),
                        new Label(Phrase.Of("shop_more"), Texts.OnColor(40), 196).At(0, -76)
                    )
            )
        );

    /// <summary>In the menu, ads classes 1 and 2 are offered rubies for a video too.</summary>
    public static IEnumerable<Node> AllCards(ShopPlace place)
    {
        // The list opens one card along, so the second place is the first in sight.
        yield return new ShopRubyBtnController(1, place);
        if (place == ShopPlace.Menu && PlayerClassifyController.Instance.GetPlayerClassifyLevel() is 1 or 2)
            yield return new ShopVideoController();
        for (var helping = 2; helping <= 6; helping++)
            yield return new ShopRubyBtnController(helping, place);
    }
}
