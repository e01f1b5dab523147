using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>
/// Something costly to draw, described by value. It is painted once for each scale that it is seen at,
/// and after that only copied. Its coordinates are canvas units around its pivot, y down.
/// </summary>
public abstract record Picture
{
    public abstract SKRect Bounds { get; }

    /// <summary>Whether it is cut off at its bounds, as a backdrop is, and so must fill them to the last pixel.</summary>
    public virtual bool Bleeds => false;

    public abstract void Paint(SKCanvas canvas);
}
