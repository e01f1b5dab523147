using SkiaSharp;

namespace Zestova.Engine.Drawing;

/// <summary>The looks of a rounded box of any size, shaded from <paramref name="Top"/> to <paramref name="Bottom"/>.</summary>
public sealed record BoxStyle(SKColor Top, SKColor Bottom)
{
    public BoxStyle(SKColor flat)
        : this(flat, flat) { }

    /// <summary>Cut down to what fits, so a large one makes a pill or a disc.</summary>
    public float Radius { get; init; } = 28;
    public SKColor Outline { get; init; }
    public float OutlineWidth { get; init; } = 5;

    /// <summary>The colour of the edge that shows under a raised box.</summary>
    public SKColor Lip { get; init; }
    public SKColor Shadow { get; init; }

    /// <summary>The colour of the shine across the top.</summary>
    public SKColor Glint { get; init; }
}
