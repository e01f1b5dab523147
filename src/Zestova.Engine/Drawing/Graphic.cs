/*
 * Draws the picture that a subclass supplies, passing the Painter its placement, its scale and a
 * raster kept from one draw to the next. When Fill is below 1 the canvas is first clipped to a
 * strip or a clock wedge of the picture's bounds, and restored afterwards so that later drawing is
 * not cut.
 */
using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>A node that shows one picture, whole or filled part of the way like a bar or a clock.</summary>
public abstract class Graphic : Node
{
    const int WedgeSteps = 180;
    const float WedgeReach = 1000;

    /// <summary>
    /// Built on first use and shared by every Graphic, so a clock fill moves in steps of 2 degrees.
    /// </summary>
    static readonly Lazy<SKPath[]> Wedges = new(() => [.. Enumerable.Range(0, WedgeSteps).Select(Wedge)]);

    Raster? raster;
    float lastScale = float.NaN;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public FillMode FillMode { get; init; }

    protected abstract Picture? Picture { get; }

    /// <summary>Where the picture lies in the node. It may only move it and scale it evenly.</summary>
    protected virtual Matrix3x2 Placement => Matrix3x2.Identity;

    protected override void Draw(Painter painter)
    {
        if (Fill <= 0 || Picture is not { } picture)
            return;
        var placement = Placement;
        var scale = painter.RestScale * placement.M11;
        // True on the first draw, or when the scale is just what it was at the last one.
        var isStill = float.IsNaN(lastScale) || scale == lastScale;
        lastScale = scale;
        if (Fill < 1)
        {
            painter.Canvas.Save();
            ClipToFill(
                painter.Canvas,
                SKMatrix
                    .CreateScaleTranslation(placement.M11, placement.M22, placement.M31, placement.M32)
                    .MapRect(picture.Bounds)
            );
        }
        painter.Draw(picture, ref raster, placement, scale, isStill);
        if (Fill < 1)
            painter.Canvas.Restore();
    }

    static SKPath Wedge(int step)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(0, 0);
        // Starts at the top and sweeps clockwise. Without a forced move, a line joins the centre
        // to the arc, which makes a slice.
        wedge.ArcTo(
            new SKRect(-WedgeReach, -WedgeReach, WedgeReach, WedgeReach),
            -90,
            360f * step / WedgeSteps,
            forceMoveTo: false
        );
        return wedge.Detach();
    }

    void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        // With a left edge at -50, a width of 100 and a Fill of 0.3, the strip ends at -20.
        if (FillMode == FillMode.LeftToRight)
            canvas.ClipRect(bounds with { Right = bounds.Left + bounds.Width * Fill });
        else if (FillMode == FillMode.BottomToTop)
            canvas.ClipRect(bounds with { Top = bounds.Bottom - bounds.Height * Fill });
        else
        {
            // The wedges reach 1000 units out, so the bounds have to limit them.
            canvas.ClipRect(bounds);
            canvas.Translate(bounds.MidX, bounds.MidY);
            // Fill is below 1 here, so the index stops at 179; a Fill of 0.25 picks step 45, a
            // quarter turn.
            canvas.ClipPath(Wedges.Value[(int)(Fill * WedgeSteps)], antialias: true);
        }
    }
}
