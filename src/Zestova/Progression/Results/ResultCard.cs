using static Zestova.Engine.Animation.Channel;

namespace Zestova.Progression.Results;

/// <summary>One outcome of a level on a card that flips into view: a picture over its figure.</summary>
public sealed class ResultCard : Box
{
    static readonly Clip Deal = new("Deal", 0.55f, ScaleX(0, 1.1f, 1).At(0, 0.65f, 1), Y(-120, 14, 0).At(0, 0.65f, 1));

    public ResultCard(string? art, Label figure)
        : base(240, 290, Faces.Bubble with { Shadow = Palette.Ink.WithAlpha(60) })
    {
        this.With(
            new Box(204, 176, Faces.Well with { Radius = 18 }).At(0, 39),
            new Sprite(art, 146).At(0, 39),
            figure.At(0, -96)
        );
        Play(Deal);
    }

    /// <summary>Stamps the card with a tick or a cross.</summary>
    public ResultCard Marked(bool isMet) =>
        this.With(new Sprite(isMet ? "icons/tick" : "icons/cross", 84).Named(isMet ? "met" : "missed").At(104, 128));
}
