/*
 * Builds the shared text styles from a size and the palette's colours; the special ones are copies
 * of the plain ones, so a change to OnColor reaches Golden too.
 */
namespace Zestova.Look;

/// <summary>The game's lettering: dark brown on cream, and white with an outline on colour.</summary>
public static class Texts
{
    public static readonly TextStyle Heading = OnCream(50);
    public static readonly TextStyle Body = OnCream(38);
    public static readonly TextStyle Caption = new(32, Palette.SoftInk);

    /// <summary>
    /// Has to stay below Caption, which it copies: static fields are initialised in the order they
    /// are written.
    /// </summary>
    public static readonly TextStyle SmallPrint = Caption.Left() with { Size = 28 };

    public static TextStyle OnCream(float size) => new(size, Palette.Ink);

    public static TextStyle OnColor(float size) => new(size, Palette.White) { Outline = Palette.Ink };

    public static TextStyle Golden(float size) => OnColor(size) with { Color = Palette.Gold };

    public static TextStyle Left(this TextStyle style) => style with { Align = Align.Left };
}
