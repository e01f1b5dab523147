using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>A colour over the whole screen, which stops taps from reaching what lies behind. It may have a hole to look through.</summary>
public class Shade : Node
{
    const float HoleRadius = 44;

    public Shade(SKColor color)
    {
        Color = color;
        Size = Screen.Largest * 4;
        Tappable = true;
    }

    public SKColor Color { get; set; }

    /// <summary>In the shade's own space.</summary>
    public Area? Hole { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Color.Alpha == 0)
            return;
        var canvas = painter.Canvas;
        canvas.Save();
        if (Hole is { } hole)
        {
            // Only the hole's own patch pays for a smooth edge.
            var patch = new SKRect(hole.Min.X, -hole.Max.Y, hole.Max.X, -hole.Min.Y);
            var rounded = painter.RoundRect(patch, HoleRadius);
            patch.Inflate(4, 4);
            canvas.Save();
            canvas.ClipRect(patch);
            canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
            canvas.DrawPaint(painter.Paint(Color, isSmooth: false));
            canvas.Restore();
            canvas.ClipRect(patch, SKClipOperation.Difference);
        }
        canvas.DrawPaint(painter.Paint(Color, isSmooth: false));
        canvas.Restore();
    }
}
