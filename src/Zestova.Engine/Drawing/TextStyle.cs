/*
 * Holds lettering settings compared by value; unset, the alignment is Center and the outline
 * transparent.
 */
using SkiaSharp;

namespace Zestova.Engine.Drawing;

public enum Align
{
    Center,
    Left,
    Right,
}

public sealed record TextStyle(float Size, SKColor Color)
{
    public SKColor Outline { get; init; }
    public Align Align { get; init; }
    public bool IsStruckThrough { get; init; }
}
