namespace Zestova.Look.Controls;

/// <summary>The red disc on a button's corner: a count, or a mark that something is waiting.</summary>
public sealed class Badge : Box
{
    const float Diameter = 46;

    public Badge(Phrase text)
        : base(Diameter, Diameter, Faces.Red.Flat().Round().Matte() with { OutlineWidth = 4 }) =>
        Label = Add(new Label(text, new TextStyle(28, Palette.White), Diameter));

    public Label Label { get; }

    /// <summary>Shows a count, growing wider for a long one.</summary>
    public void Show(int count)
    {
        Label.Text = count;
        Size = new(Math.Max(Diameter, 22 + 20 * $"{count}".Length), Diameter);
        Label.Size = Label.Size with { X = Size.X };
    }
}
