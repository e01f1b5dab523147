using System.Globalization;

namespace Zestova.Shop.Cards;

/// <summary>What a pack is worth, struck through, over the button that gives it for nothing.</summary>
public sealed class PriceTag : Column
{
    static readonly TextStyle Struck = new(30, Palette.SoftInk) { IsStruckThrough = true };

    public PriceTag(float worth, Action onClick, float width, float height = 84)
        : base(2)
    {
        Add(new Label(worth > 0 ? "$" + worth.ToString("0.00", CultureInfo.InvariantCulture) : "", Struck, width));
        Button = Add(new TextButton(Phrase.Of("free"), Faces.Green, onClick, width, height).Named("buy"));
    }

    public TextButton Button { get; }
}
