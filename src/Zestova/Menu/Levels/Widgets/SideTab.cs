namespace Zestova.Menu.Levels.Widgets;

/// <summary>A tab that sticks out from behind the left edge of a frame, like a bookmark.</summary>
public sealed class SideTab : ButtonClickAudio
{
    public const float Width = 206;
    const float Height = 184;
    const float Tucked = 60;

    static readonly BoxStyle Open = Faces.Page with { Outline = Palette.Ink };
    static readonly BoxStyle Shut = new(0xffd39a5e, 0xffb06f38) { Radius = 36, Outline = Palette.Ink };

    readonly Box face = new(Width + Tucked, Height, Shut);
    readonly Label caption;
    readonly Node looks;

    public SideTab(string icon, Phrase name, Action onClick)
        : base(onClick)
    {
        Size = new(Width, Height);
        PressScale = 0.96f;
        caption = new Label(name, Texts.OnColor(28), Width - 22);
        looks = Add(
            new Node().With(
                face.At(Tucked / 2, 0),
                new Sprite(icon, 108).At(2, 22),
                caption.At(0, -58),
                Dot.At(-88, 76)
            )
        );
    }

    /// <summary>Shown while something on the tab's page is worth a look.</summary>
    public Badge Dot { get; } = new Badge("!").Playing(Clips.Beckon).Hidden();

    public void Mark(bool isOpen)
    {
        face.Style = isOpen ? Open : Shut;
        caption.Style = isOpen ? Texts.OnCream(28) : Texts.OnColor(28);
        looks.MoveTo(new(isOpen ? -16 : 0, 0), 0.15f).Real();
    }
}
