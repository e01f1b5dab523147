/*
 * Lays out a reward's picture and amount by shares of the tile's size, so that a tile of another
 * size keeps its proportions, apart from a lower limit on the text.
 */
namespace Zestova.Look.Controls;

/// <summary>One reward: its picture on a card, over its amount.</summary>
public class RewardTile : Box
{
    public RewardTile(string art, Phrase amount, float size = 180)
        : base(size, size, Faces.Card with { Radius = size * 0.17f })
    {
        Icon = Add(new Sprite(art, size * 0.6f).At(0, size * 0.13f));
        // At size 180 the text is 39.6, rounded to 40; at 100 it would be 22 and is held at 28.
        Amount = Add(
            new Label(amount, Texts.OnCream(MathF.Round(Math.Max(28, size * 0.22f))), size * 0.88f).At(0, size * -0.31f)
        );
    }

    public RewardTile(Items reward, float size = 180)
        : this(reward.itemId.Icon(), reward.itemId.Amount(reward.itemQuantity), size) { }

    public Sprite Icon { get; }
    public Label Amount { get; }
}
