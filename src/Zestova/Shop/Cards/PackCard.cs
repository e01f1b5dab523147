namespace Zestova.Shop.Cards;

/// <summary>A pack on a card: its name, its picture, all that is in it, and the button that takes it.</summary>
public abstract class PackCard : Box
{
    public const float Height = 600;
    const float Cell = 88;

    protected PackCard(Pack pack, Phrase title, string art, BoxStyle face, float width = 300)
        : base(width, Height, Faces.Bubble)
    {
        Pack = pack;
        Name = pack.id[(pack.id.LastIndexOf('.') + 1)..];
        Price = new PriceTag(pack.price, OnClickBuy, width - 48).At(0, -214);
        Artwork = new Sprite(art, width - 64, 176).At(0, 132);
        this.With(
            new Box(width - 20, 250, face.Flat() with { Radius = 20, Outline = default, Glint = default }).At(0, 165),
            new Sprite("effects/rays:white", 240) { Alpha = 0.6f }.At(0, 160),
            Artwork,
            new Label(title, Texts.OnColor(34), width - 36).At(0, 256),
            ContentsOf(pack, width).At(0, -54),
            Price
        );
    }

    public Pack Pack { get; }
    protected Sprite Artwork { get; }
    protected PriceTag Price { get; }

    public abstract void OnClickBuy();

    /// <summary>Greys the card and stamps it with a tick.</summary>
    protected void ShowAsTaken()
    {
        foreach (var part in Children)
            part.IsGreyed = true;
        Price.Button.Interactable = false;
        Price.Button.Label.Text = Phrase.Of("shop_taken");
        Add(new Sprite("icons/tick", 150).At(Artwork.Position).Playing(Clips.PopIn));
    }

    static Grid ContentsOf(Pack pack, float width)
    {
        var contents = pack.Contents.ToList();
        var fitting = (int)((width - 24) / Cell);
        if (contents.Count > 3)
            return new Grid(Math.Min(fitting, (contents.Count + 1) / 2), 2, contents.Select(Small));
        return new Column(0, contents.Select(entry => Line(entry, Math.Min(84, 174 / contents.Count))));
    }

    static Node Small(Items entry) =>
        new Node()
            .Sized(Cell, Cell - 2)
            .With(
                new Sprite(entry.itemId.Icon(), 58).At(0, 15),
                new Label(ShortAmount(entry), Texts.OnCream(26), Cell + 6).At(0, -27)
            );

    static Phrase ShortAmount(Items entry) =>
        entry.itemId switch
        {
            ItemType.Ruby or ItemType.Gold => entry.itemQuantity,
            ItemType.UnlimitedEnergy => Phrase.Of("shop_minutes", entry.itemQuantity),
            _ => $"x{entry.itemQuantity}",
        };

    static Row Line(Items entry, float height) =>
        new(
            12,
            new Sprite(entry.itemId.Icon(), height - 6),
            new Label(entry.itemId.Amount(entry.itemQuantity), Texts.OnCream(MathF.Round(height * 0.62f)).Left(), 156)
        );
}
