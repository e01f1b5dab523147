namespace Zestova.Engine.Drawing.Lettering;

/// <summary>Text that wraps and shrinks to fit its box. <c>&lt;color=#RRGGBB&gt;</c> tags colour a part of it.</summary>
public class Label : Graphic
{
    TextPicture? picture;
    Phrase shown;
    TextPicture? measured;

    public Label(Phrase text, TextStyle style, float width, int lines = 1)
    {
        Text = text;
        Style = style;
        Size = new(width, style.Size * TextLayout.LineHeight * lines);
    }

    public Phrase Text { get; set; }
    public TextStyle Style { get; set; }

    /// <summary>How much of the box's width the words take up.</summary>
    public float TextWidth
    {
        get
        {
            var current = Current;
            if (!ReferenceEquals(measured, current))
                (measured, field) = (
                    current,
                    new TextLayout(current.Text, current.Language, Style, Size, App.Fonts).Width
                );
            return field;
        }
    }

    /// <summary>The size at which the words are drawn, once shrunk to fit.</summary>
    public float ShownSize
    {
        get
        {
            var current = Current;
            return new TextLayout(current.Text, current.Language, Style, Size, App.Fonts).Size;
        }
    }

    protected override Picture Picture => Current;

    TextPicture Current
    {
        get
        {
            var language = App.Phrases.Language;
            if (
                picture is null
                || !shown.Equals(Text)
                || picture.Language != language
                || picture.Style != Style
                || picture.Box != Size
            )
                (picture, shown) = (new TextPicture(Text.ToString(), language, Style, Size, App.Fonts), Text);
            return picture;
        }
    }
}
