/*
 * Draws one fixed scene 600 times on the caller's canvas and returns the meter with the timings.
 * The paint, images and font are made once before the loop, so their cost stays out of the
 * measured frames.
 */
namespace Zestova.Playtest.Bench;

/// <summary>The yardstick, straight on Skia: one opaque backdrop, 80 sprites of which 20 are scaled, and 10 outlined labels.</summary>
static class BareFrame
{
    const int Frames = 600;
    const int SpriteSize = 110;

    public static FrameMeter Measure(SKCanvas canvas)
    {
        var (width, height) = (canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Ink,
            StrokeWidth = 6,
        };
        // Takes the size of the canvas's clip, so that one unscaled draw covers it.
        using var backdrop = Image(width, height, SKAlphaType.Opaque, sheet => sheet.Clear(Palette.Gold));
        using var sprite = Image(SpriteSize, SpriteSize, SKAlphaType.Premul, sheet =>
            sheet.DrawOval(new SKRect(0, 0, SpriteSize, SpriteSize), ink)
        );
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 28);

        var meter = new FrameMeter();
        for (var frame = 0; frame < Frames; frame++)
            meter.Measure(() =>
            {
                canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
                for (var i = 0; i < 80; i++)
                {
                    // Every fourth sprite grows from 110 to 121 and is filtered linearly; the
                    // others keep their own size.
                    var isScaled = i % 4 == 0;
                    var side = SpriteSize * (isScaled ? 1.1f : 1);
                    // Integer division gives the row: sprite 37 lands in column 7, row 3, at (875,
                    // 252).
                    var place = SKRect.Create(i % 10 * 125, i / 10 * 84, side, side);
                    canvas.DrawImage(
                        sprite,
                        place,
                        new SKSamplingOptions(isScaled ? SKFilterMode.Linear : SKFilterMode.Nearest)
                    );
                }
                // Two draws make one label: 6 strokes and 7 fills, both at x = 360, since i / 2
                // drops the remainder.
                for (var i = 0; i < 20; i++)
                {
                    ink.IsStroke = i % 2 == 0;
                    canvas.DrawText("96/150", i / 2 * 120, 40, SKTextAlign.Left, font, ink);
                }
            });
        return meter;
    }

    static SKImage Image(int width, int height, SKAlphaType alpha, Action<SKCanvas> draw)
    {
        // The snapshot outlives the surface, and the caller disposes of it.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
