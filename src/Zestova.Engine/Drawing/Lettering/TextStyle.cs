/*
 * Describes by value how TextPicture draws; an unset outline is transparent and skipped.
 */
using SkiaSharp;

namespace Zestova.Engine.Drawing.Lettering;

public sealed record TextStyle(float Size, SKColor Color)
{
    public SKColor Outline { get; init; }
    public Align Align { get; init; }
    public bool IsStruckThrough { get; init; }
}
