/*
 * Paints one block of text, centred on its pivot, through a TextLayout made afresh in each Paint.
 * The size that the layout settles on, rather than the style's, sets the font, stroke and
 * strike-through, while Bounds is reckoned from the style's size and the box alone.
 */
using SkiaSharp;

namespace Zestova.Engine.Drawing.Lettering;

sealed record TextPicture(string Text, string Language, TextStyle Style, Vector2 Box, Fonts Fonts) : Picture
{
    const float SmallestReadable = 22;
    const float OutlineShare = 0.22f;

    /// <summary>Room above and below the box for a capital with two accents, as in Vietnamese, and its outline.</summary>
    const float HeadroomShare = 0.4f;

    public override SKRect Bounds =>
        SKRect.Inflate(
            SKRect.Create(-Box.X / 2, -Box.Y / 2, Box.X, Box.Y),
            Style.Size * OutlineShare,
            Style.Size * HeadroomShare
        );

    public override void Paint(SKCanvas canvas)
    {
        var layout = new TextLayout(Text, Language, Style, Box, Fonts);
        // A style smaller than 22 is held to its own size: one of 18 is noted only once the layout
        // goes below 18.
        if (layout.Size < Math.Min(SmallestReadable, Style.Size) || layout.LacksGlyphs)
            Fonts.Overflows.Add(Text);

        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = layout.Size * OutlineShare,
        };
        void DrawRuns(SKColor? outline)
        {
            paint.IsStroke = outline is not null;
            foreach (var (run, at) in layout.Placed)
            {
                paint.Color = outline ?? run.Color;
                canvas.DrawText(run.Text, at, SKTextAlign.Left, Fonts.Sized(run.Face, layout.Size), paint);
                if (Style.IsStruckThrough)
                    canvas.DrawRect(
                        at.X,
                        at.Y - layout.Size * 0.42f,
                        run.Width * layout.Size,
                        layout.Size * 0.1f,
                        paint
                    );
            }
        }

        // The whole outline goes down before any fill, so that no run's outline covers its
        // neighbour's letters.
        if (Style.Outline.Alpha > 0)
            DrawRuns(Style.Outline);
        DrawRuns(null);
    }
}
