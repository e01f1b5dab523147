using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zestova.Engine.Drawing.Lettering;

/// <summary>Breaks tagged text into lines, at the largest size up to its style's that fits the box.</summary>
sealed partial class TextLayout
{
    public const float LineHeight = 1.22f;
    const float BaselineDrop = 0.36f;
    const float TiniestSize = 8;
    const float LetterAndStopWidth = 2.1f;
    const float BalancingStep = 0.5f;

    readonly List<Word> words = [new()];
    readonly Fonts fonts;
    readonly string language;
    Rune previous;

    public TextLayout(string text, string language, TextStyle style, Vector2 box, Fonts fonts)
    {
        (this.fonts, this.language) = (fonts, language);
        Split(text, style.Color);
        JoinLoneLastLetter();
        Size = style.Size;
        var lines = Wrap(box.X / Size);
        while (Size > TiniestSize && (lines.Count * LineHeight * Size > box.Y + 1 || lines.Max(WidthOf) * Size > box.X))
        {
            Size -= 1;
            lines = Wrap(box.X / Size);
        }

        if (style.Align == Align.Center)
            lines = Balanced(lines);
        Width = lines.Max(WidthOf) * Size;

        var y = ((1 - lines.Count) * LineHeight / 2 + BaselineDrop) * Size;
        foreach (var line in lines)
        {
            var spare = box.X - WidthOf(line) * Size;
            var x =
                -box.X / 2
                + style.Align switch
                {
                    Align.Left => 0,
                    Align.Right => spare,
                    _ => spare / 2,
                };
            foreach (var word in line)
            {
                foreach (var run in word.Runs)
                {
                    Placed.Add((run, new(x, y)));
                    x += run.Width * Size;
                }
                x += word.Space * Size;
            }
            y += LineHeight * Size;
        }
    }

    public float Size { get; }
    public float Width { get; }
    public bool LacksGlyphs { get; private set; }
    public List<(Run Run, SKPoint At)> Placed { get; } = [];

    static float WidthOf(List<Word> line) => line.Sum(word => word.Width + word.Space) - line[^1].Space;

    void Split(string text, SKColor plain)
    {
        var colors = new Stack<SKColor>();
        foreach (var piece in Tags().Split(text))
        {
            if (!Tags().IsMatch(piece))
                foreach (var letter in piece.EnumerateRunes())
                    Append(letter, colors.TryPeek(out var color) ? color : plain);
            else if (piece == "</color>")
                colors.TryPop(out _);
            else if (piece.StartsWith("<color=", StringComparison.Ordinal))
                colors.Push(SKColor.TryParse(piece[7..^1], out var tagged) ? tagged : plain);
        }
    }

    void Append(Rune letter, SKColor color)
    {
        if (letter.Value == '\n')
        {
            words.Add(new Word { StartsLine = true });
            return;
        }
        var face = fonts.FaceFor(letter, language);
        LacksGlyphs |= face is null;
        face ??= fonts.Main;
        if (letter.Value == ' ')
        {
            words[^1].Space += fonts.Measure(face, " ");
            return;
        }
        if (words[^1].Space > 0 || (words[^1].Runs.Count > 0 && LineBreaks.MayFallBetween(previous, letter, language)))
            words.Add(new Word());
        previous = letter;
        var runs = words[^1].Runs;
        var joined = letter.ToString();
        if (runs is [.., var last] && last.Face == face && last.Color == color)
        {
            joined = last.Text + joined;
            runs.RemoveAt(runs.Count - 1);
        }
        runs.Add(new Run(joined, face, color, fonts.Measure(face, joined)));
    }

    /// <summary>Where there are no spaces, the last line would often hold one letter and its full stop.</summary>
    void JoinLoneLastLetter()
    {
        if (words is not [.., { Space: 0 } before, { StartsLine: false, Width: < LetterAndStopWidth } last])
            return;
        before.Runs.AddRange(last.Runs);
        words.Remove(last);
    }

    List<List<Word>> Wrap(float width)
    {
        List<List<Word>> lines = [];
        var used = 0f;
        foreach (var word in words)
        {
            if (lines.Count == 0 || word.StartsLine || used + word.Width > width)
            {
                lines.Add([]);
                used = 0;
            }
            lines[^1].Add(word);
            used += word.Width + word.Space;
        }
        return lines;
    }

    /// <summary>The same number of lines at their narrowest, so that no word is left alone on the last.</summary>
    List<List<Word>> Balanced(List<List<Word>> lines)
    {
        for (var width = lines.Max(WidthOf) - BalancingStep; lines.Count > 1 && width > 0; width -= BalancingStep)
        {
            var narrower = Wrap(width);
            if (narrower.Count > lines.Count)
                break;
            lines = narrower;
        }
        return lines;
    }

    [GeneratedRegex("(</?(?:color|size|b|i|s|u)(?:=[^>]*)?>)")]
    private static partial Regex Tags();

    /// <summary>Letters of one face and colour. Its width is for a text size of 1.</summary>
    public sealed record Run(string Text, SKTypeface Face, SKColor Color, float Width);

    sealed class Word
    {
        public List<Run> Runs { get; } = [];
        public bool StartsLine { get; init; }
        public float Space { get; set; }
        public float Width => Runs.Sum(run => run.Width);
    }
}
