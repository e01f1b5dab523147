/*
 * Builds a button from a box, a label and an icon sprite that is hidden when no icon is given. The
 * label is placed once, while the icon is placed again each frame from the label's measured width,
 * so it follows words that change.
 */
namespace Zestova.Look.Controls;

/// <summary>A raised button with words on it, and perhaps a picture before them: a price's coin, a video.</summary>
public class TextButton : ButtonClickAudio
{
    const float IconGap = 12;

    public TextButton(
        Phrase text,
        BoxStyle face,
        Action onClick,
        float width = 360,
        float height = 112,
        string? icon = null
    )
        : base(onClick)
    {
        Size = new(width, height);
        Add(new Box(width, height, face with { Radius = height * 0.32f }));
        var iconSize = icon is null ? 0 : height * 0.62f;
        var style = Texts.OnColor(MathF.Round(height * 0.45f));
        var indent = icon is null ? 0 : iconSize + IconGap;
        Label = Add(new Label(text, style, width - indent - height * 0.4f).At(indent / 2, 0));
        Icon = Add(new Sprite(icon, iconSize).Shown(icon is not null));
        KeepIconByWords();
    }

    public Label Label { get; }
    public Sprite Icon { get; }

    protected override void Update() => KeepIconByWords();

    void KeepIconByWords()
    {
        // The label sits half of icon plus gap to the right, so the icon's width cancels out here.
        // Words 200 wide put its centre at -106.
        if (Icon.Active)
            Icon.Position = new(-(Label.TextWidth + IconGap) / 2, 0);
    }
}
