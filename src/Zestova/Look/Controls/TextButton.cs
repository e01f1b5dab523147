namespace Zestova.Look.Controls;

/// <summary>A raised button with words on it, and perhaps a picture before them: a price's coin, a video.</summary>
public class TextButton : ButtonClickAudio
{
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
        Label = new Label(text, style, width - iconSize - height * 0.4f);
        Icon = new Sprite(icon, iconSize).Shown(icon is not null);
        Add(new Row(0, Icon, Label));
    }

    public Label Label { get; }
    public Sprite Icon { get; }
}
