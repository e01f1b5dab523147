namespace Zestova.Shop.Cards;

/// <summary>The looks of a card: a name, a picture in rays of light, and all that is in a pack. Its foot is left for a button.</summary>
public class CardFace : Box
{
    public const float Height = 600;
    const float Cell = 88;

    public CardFace(Pack pack, Phrase title, string? art, BoxStyle face, float width)
        : base(width, Height, Faces.Bubble)
    {
        Artwork = new Sprite(art, width - 64, 176).At(0, 132);
        this.With(
            new Box(width - 20, 250, face.Flat().Matte() with { Radius = 20, Outline = default }).At(0, 165),
            new Sprite("effects/rays:white", 240) { Alpha = 0.6f }.At(0, 160),
            Artwork,
            new Label(title, Texts.OnColor(34), width - 36).At(0, 256),
            ContentsOf(pack, width).At(0, -54)
        );
    }

    protected Sprite Artwork { get; }

    /// <summary>Money needs no "x" before it.</summary>
    public static Phrase ShortAmount(Items entry) =>
        entry.itemId is ItemType.Ruby or ItemType.Gold ? entry.itemQuantity : entry.itemId.Times(entry.itemQuantity);

    static Grid ContentsOf(Pack pack, float width)
    {
        var contents = pack.Contents.ToList();
        var fitting = (int)((width - 24) / Cell);
        return contents.Count > 3
            ? new Grid(Math.Min(fitting, (contents.Count + 1) / 2), 2, contents.Select(Small))
            : new Column(0, contents.Select(entry => Line(entry, Math.Min(80, 174 / contents.Count))));
    }

    static Node Small(Items entry) =>
        new Node()
            .Sized(Cell, Cell - 2)
            .With(
                new Sprite(entry.itemId.Icon(), 58).At(0, 15),
                new Label(ShortAmount(entry), Texts.OnCream(26), Cell + 6).At(0, -27)
            );

    static Row Line(Items entry, float height) =>
        new(
            14,
            new Sprite(entry.itemId.Icon(), height - 4),
            new Label(entry.itemId.Amount(entry.itemQuantity), Texts.OnCream(MathF.Round(height * 0.62f)).Left(), 150)
        );
}
