/*
 * Layers a title over a flat banner, a pale stripe and two tails. Children are added back to
 * front, so the order of the Add calls matters.
 */
namespace Zestova.Look.Dialogs;

/// <summary>A title on a banner with folded tails.</summary>
public sealed class Ribbon : Node
{
    const float Height = 98;

    public Ribbon(Phrase title, float width, BoxStyle? face = null)
    {
        face ??= Faces.Red;
        Size = new(width, Height);
        // Takes the tail's colour from the lip, which the banner itself drops through Flat().
        var tail = $"widgets/ribbon-tail:{face.Lip.AsPaint()}";
        Add(new Sprite(tail).At(-width / 2, 0));
        Add(new Sprite(tail) { Scale = new(-1, 1) }.At(width / 2, 0));
        Add(new Box(width, Height, face.Flat().Matte() with { Radius = 22 }));
        Add(new Box(width - 56, 8, new BoxStyle(Palette.White.WithAlpha(77))).At(0, 30));
        Label = Add(new Label(title, Texts.OnColor(52), width - 50).At(0, -2));
    }

    public Label Label { get; }
}
