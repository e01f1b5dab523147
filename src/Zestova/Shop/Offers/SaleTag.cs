/*
 * Lays a two-line discount label over a tilted red burst. The text grows with the burst but keeps
 * at least 26: size 200 gives 50, size 80 gives 26.
 */
namespace Zestova.Shop.Offers;

/// <summary>The starburst that says how deep a discount is.</summary>
public sealed class SaleTag : Node
{
    public SaleTag(int percent, float size)
    {
        Rotation = -12;
        this.With(
            new Sprite("shop/burst:red", size),
            new Label(
                Phrase.Of("offer_discount", percent),
                new TextStyle(Math.Max(26, MathF.Round(size / 4)), Palette.White),
                size * 0.86f,
                lines: 2
            )
        );
    }
}
