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

    readonly Dictionary<(Rune Letter, string Language), SKTypeface?> faces = [];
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
    public SKTypeface? FaceFor(Rune letter, string language)
    {
        if (!faces.TryGetValue((letter, language), out var face))
        {
            // Many faces have only some of the Vietnamese letters, and a word must not change face halfway.
            var usual = language == "vi" ? Find('ệ', Main, language) ?? Main : Main;
            faces[(letter, language)] = face = Find(letter.Value, usual, language);
        }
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

    /// <summary>The language matters to the system's choice: China, Japan and Korea draw the same character differently.</summary>
    SKTypeface? Find(int letter, SKTypeface usual, string language) =>
        Sized(usual, MeasuringSize).ContainsGlyph(letter)
            ? usual
            : SKFontManager.Default.MatchCharacter(
                null,
                SKFontStyle.Bold,
                [language == "zh" ? "zh-CN" : language],
                letter
            );
}
