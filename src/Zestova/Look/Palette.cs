namespace Zestova.Look;

/// <summary>The colours that code draws with; content/Art/palette.svg has those of the art.</summary>
public static class Palette
{
    public static readonly SKColor Ink = 0xff4a2a1c;
    public static readonly SKColor SoftInk = 0xff8a5a38;
    public static readonly SKColor White = 0xffffffff;
    public static readonly SKColor Gold = 0xffffe36e;
    public static readonly SKColor Green = 0xff2f8d24;
    public static readonly SKColor Dim = 0x802a1810;
    public static readonly SKColor LessonDim = 0xa81c100a;

    /// <summary>A colour as it follows the colon in a sprite's name.</summary>
    public static string AsPaint(this SKColor color) => $"#{(uint)color & 0xffffff:x6}";
}
