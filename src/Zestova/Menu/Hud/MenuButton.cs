namespace Zestova.Menu.Hud;

/// <summary>A button at the menu's edge: a picture on a disc, perhaps a caption or a countdown under it, and a badge.</summary>
public class MenuButton : ButtonClickAudio
{
    public static readonly Vector2 Cell = new(152, 136);

    readonly Box strip;
    readonly Label caption;

    public MenuButton(string art, Action? onClick = null, BoxStyle? face = null)
        : base(onClick)
    {
        Size = Cell;
        Add(new Box(112, 112, (face ?? Faces.Gold).Round()).At(0, 10));
        Icon = Add(new Sprite(art, 96).At(0, 14));
        strip = Add(new Box(Cell.X, 38, Faces.Trough with { OutlineWidth = 4 }).At(0, -48).Hidden());
        caption = strip.Add(new Label("", new TextStyle(26, Palette.White), Cell.X - 10));
        Badge = Add(new Badge("!").At(46, 48).Hidden());
    }

    public Sprite Icon { get; }

    /// <summary>Hidden until its owner has something to announce.</summary>
    public Badge Badge { get; }

    /// <summary>A word or a countdown; null for none.</summary>
    public Phrase? Caption
    {
        get => strip.Active ? caption.Text : default(Phrase?);
        set => (strip.Active, caption.Text) = (value is not null, value ?? "");
    }

    /// <summary>Makes room for a long caption. It grows to the left, as a button on the right rail needs.</summary>
    public void WidenCaption(float width)
    {
        var extra = new Vector2(width - strip.Size.X, 0);
        strip.Size += extra;
        caption.Size += extra;
        strip.Position -= extra / 2;
    }

    /// <summary>A word to pin askew on the disc's upper left.</summary>
    protected static Box Tag(Phrase word, BoxStyle face) =>
        new Box(100, 36, face.Flat().Round().Matte() with { OutlineWidth = 4 })
            .With(new Label(word, Texts.OnColor(26), 94))
            .At(-24, 58)
            .Rotated(10);
}
