namespace Zestova.Shop.Cards;

/// <summary>The looks of a card: a name, a picture in rays of light, and all that is in a pack. Its foot is left for a button.</summary>
public class CardFace : Box
{
    public const float Height = 600;
    const float Cell = 88;

    /// <param name="extraRoom">Height that the picture gives up, for the contents to be drawn larger.</param>
    public CardFace(Pack pack, Phrase title, string? art, BoxStyle face, float width, float extraRoom = 0)
        : base(width, Height, Faces.Bubble)
    {
        var lift = extraRoom / 2;
        Artwork = new Sprite(art, width - 64, 176 - extraRoom).At(0, 132 + lift);
        this.With(
            new Box(width - 20, 250 - extraRoom, face.Flat().Matte() with { Radius = 20, Outline = default }).At(
                0,
                165 + lift
            ),
            new Sprite("effects/rays:white", 240 - extraRoom) { Alpha = 0.6f }.At(0, 160 + lift),
            Artwork,
            new Label(title, Texts.OnColor(34), width - 36).At(0, 256),
            ContentsOf(pack, width, Cell + lift).At(0, -54 + lift)
        );
    }

    protected Sprite Artwork { get; }

    /// <summary>Money needs no "x" before it.</summary>
    public static Phrase ShortAmount(Items entry) =>
        entry.itemId is ItemType.Ruby or ItemType.Gold ? entry.itemQuantity : entry.itemId.Times(entry.itemQuantity);

    static Grid ContentsOf(Pack pack, float width, float rowHeight)
    {
        var contents = pack.Contents.ToList();
        var fitting = (int)((width - 24) / Cell);
        return contents.Count > 3
            ? new Grid(
                Math.Min(fitting, (contents.Count + 1) / 2),
                2,
                contents.Select(entry => Small(entry, rowHeight))
            )
            : new Column(0, contents.Select(entry => Line(entry, Math.Min(80, 174 / contents.Count))));
    }

    static Node Small(Items entry, float height) =>
        new Node()
            .Sized(Cell, height - 2)
            .With(
                new Sprite(entry.itemId.Icon(), height - 30).At(0, 15),
                new Label(ShortAmount(entry), Texts.OnCream(26), Cell + 6).At(0, 17 - height / 2)
            );

    static Row Line(Items entry, float height)
    {
        const float Width = 150;
        var style = Texts.OnCream(MathF.Round(height * 0.62f)).Left();

        // Every card draws its minutes at the size at which three digits fit, so that 60 and 240 look alike.
        if (entry.itemId == ItemType.UnlimitedEnergy)
            style = style with { Size = new Label(ItemType.UnlimitedEnergy.Amount(888), style, Width).ShownSize };
        return new(
            14,
            new Sprite(entry.itemId.Icon(), height - 4),
            new Label(entry.itemId.Amount(entry.itemQuantity), style, Width)
        );
    }
}
