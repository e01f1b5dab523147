namespace Zestova.Look;

/// <summary>The looks of the game's boxes.</summary>
public static class Faces
{
    /// <summary>A radius larger than any box.</summary>
    const float Pill = 999;

    // Raised, for what can be pressed. Green is kept for the one thing to do next.
    public static readonly BoxStyle Green = Raised(0xff9be05a, 0xff45a833, 0xff2f7d24);
    public static readonly BoxStyle Orange = Raised(0xffffb347, 0xfff2762e, 0xffb8501a);
    public static readonly BoxStyle Blue = Raised(0xff7cc4ff, 0xff3b82e0, 0xff2559a8);
    public static readonly BoxStyle Red = Raised(0xffff7d6b, 0xffdc3545, 0xff9c1f2e);
    public static readonly BoxStyle Purple = Raised(0xffc9a2f2, 0xff8352c7, 0xff5b3396);
    public static readonly BoxStyle Gold = Raised(0xffffe36e, 0xfff5a623, 0xffc47a10);
    public static readonly BoxStyle Steel = Raised(0xfff1f5f8, 0xffaab8c4, 0xff7f8d99);

    public static readonly BoxStyle Frame = new(0xffeab676, 0xffc98443)
    {
        Radius = 56,
        Outline = Palette.Ink,
        Shadow = Palette.Ink.WithAlpha(77),
    };
    public static readonly BoxStyle Page = new(0xfffffaf0, 0xffffe9c4) { Radius = 36, Outline = 0xffa9632f };

    /// <summary>A hollow in a page, for a list.</summary>
    public static readonly BoxStyle Well = new(0xfff3d6a2);

    /// <summary>A slip of paper on a page.</summary>
    public static readonly BoxStyle Card = new(Palette.White) { Outline = 0xffe8c88f };

    /// <summary>Cream with the dark outline, for what floats over a scene: an order, a speech, a notice.</summary>
    public static readonly BoxStyle Bubble = Page with { Radius = 28, Outline = Palette.Ink };

    /// <summary>The dark pill behind a counter or a bar.</summary>
    public static readonly BoxStyle Trough = new(0xff6b4630) { Radius = Pill, Outline = Palette.Ink };

    public static BoxStyle Raised(SKColor top, SKColor bottom, SKColor lip) =>
        new(top, bottom)
        {
            Radius = 36,
            Outline = Palette.Ink,
            Lip = lip,
            Glint = Palette.White.WithAlpha(90),
        };

    public static BoxStyle Round(this BoxStyle face) => face with { Radius = Pill };

    /// <summary>Without the shine across the top.</summary>
    public static BoxStyle Matte(this BoxStyle face) => face with { Glint = default };

    /// <summary>Without the edge that shows under a raised box.</summary>
    public static BoxStyle Flat(this BoxStyle face) => face with { Lip = default };
}
