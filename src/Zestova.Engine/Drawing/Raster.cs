using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>A picture in pixels, with its tint baked in. <paramref name="Origin"/> is its top left corner, in pixels from the pivot.</summary>
sealed record Raster(Picture Picture, SKColorFilter? Filter, float Scale, SKImage Image, SKPoint Origin)
{
    public long LastUsed { get; set; }
    public bool IsReleased { get; set; }

    public bool IsAt(float scale) => Math.Abs(Scale - scale) <= scale * 0.002f;
}
