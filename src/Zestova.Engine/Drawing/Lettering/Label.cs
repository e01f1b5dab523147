namespace Zestova.Engine.Drawing.Lettering;

/// <summary>Text that wraps and shrinks to fit its box. <c>&lt;color=#RRGGBB&gt;</c> tags colour a part of it.</summary>
public class Label : Graphic
{
    TextPicture? picture;
    Phrase shown;

    public Label(Phrase text, TextStyle style, float width, int lines = 1)
    {
        Text = text;
        Style = style;
        Size = new(width, style.Size * TextLayout.LineHeight * lines);
    }

    public Phrase Text { get; set; }
    public TextStyle Style { get; set; }

    protected override Picture Picture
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
