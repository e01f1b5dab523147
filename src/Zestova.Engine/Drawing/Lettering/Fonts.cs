using System.Text;
using SkiaSharp;

namespace Zestova.Engine.Drawing.Lettering;

/// <summary>The system's fonts: a bold, rounded face where one is installed, and whichever has the letters that it lacks.</summary>
sealed class Fonts : IDisposable
{
    const float MeasuringSize = 100;

    static readonly string[] Preferred =
    [
        "Arial Rounded MT Bold",
        "Nunito",
        "Trebuchet MS",
        "DejaVu Sans",
        "Noto Sans",
    ];

    readonly Dictionary<Rune, SKTypeface?> faces = [];
    readonly SKFont font = new()
    {
        Subpixel = true,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    public SKTypeface Main { get; } =
        SKTypeface.FromFamilyName(
            Preferred.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault(),
            SKFontStyle.Bold
        );

    /// <summary>Texts that came out too small to read, or with a letter that no font has.</summary>
    public HashSet<string> Overflows { get; } = [];

    /// <summary>Null when no installed font has the letter.</summary>
    public SKTypeface? FaceFor(Rune letter)
    {
        if (!faces.TryGetValue(letter, out var face))
            faces[letter] = face = Sized(Main, MeasuringSize).ContainsGlyph(letter.Value)
                ? Main
                : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter.Value);
        return face;
    }

    /// <summary>The font is good until the next call.</summary>
    public SKFont Sized(SKTypeface face, float size)
    {
        font.Typeface = face;
        font.Size = size;
        return font;
    }

    public float Measure(SKTypeface face, string text) => Sized(face, MeasuringSize).MeasureText(text) / MeasuringSize;

    public void Dispose() => font.Dispose();
}
