using System.Buffers;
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
    const string Replacement = "\uFFFD";

    readonly List<Word> words = [new()];
    readonly Fonts fonts;
    readonly string language;
    Rune previous;

    // The run being read: what it took over from an earlier piece of the text, and a stretch of the piece in hand. It
    // is cut out and measured once it ends.
    (string Before, string Piece, int Start, int End, SKTypeface Face, SKColor Color)? reading;

    public TextLayout(string text, string language, TextStyle style, Vector2 box, Fonts fonts)
    {
        (this.fonts, this.language) = (fonts, language);
        Split(text, style.Color);
        JoinLoneLastLetter();
        Size = style.Size;
        var lines = Wrap(box.X / Size);
        while (Size > TiniestSize && (lines.Count * LineHeight * Size > box.Y + 1 || Widest(lines) * Size > box.X))
        {
            Size -= 1;
            lines = Wrap(box.X / Size);
        }

        if (style.Align == Align.Center)
            lines = Balanced(lines);
        Width = Widest(lines) * Size;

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

    // Summed as wide as the sums have always been, so that a text wraps where it always did.
    static float WidthOf(List<Word> line)
    {
        var width = 0d;
        foreach (var word in line)
            width += word.Width + word.Space;
        return (float)width - line[^1].Space;
    }

    static float Widest(List<List<Word>> lines)
    {
        var widest = float.MinValue;
        foreach (var line in lines)
            widest = Math.Max(widest, WidthOf(line));
        return widest;
    }

    void Split(string text, SKColor plain)
    {
        if (!text.Contains('<'))
        {
            AppendAll(text, plain);
            return;
        }
        var colors = new Stack<SKColor>();
        foreach (var piece in Tags().Split(text))
        {
            if (!Tags().IsMatch(piece))
                AppendAll(piece, colors.TryPeek(out var color) ? color : plain);
            else if (piece == "</color>")
                colors.TryPop(out _);
            else if (piece.StartsWith("<color=", StringComparison.Ordinal))
                colors.Push(SKColor.TryParse(piece[7..^1], out var tagged) ? tagged : plain);
        }
    }

    void AppendAll(string piece, SKColor color)
    {
        for (var at = 0; at < piece.Length; )
        {
            // A broken letter reads as the replacement character, as it always has.
            if (Rune.DecodeFromUtf16(piece.AsSpan(at), out var letter, out var length) == OperationStatus.Done)
                Append(piece, at, letter, color);
            else
                Append(Replacement, 0, letter, color);
            at += length;
        }
        EndRun();
    }

    void Append(string piece, int at, Rune letter, SKColor color)
    {
        if (letter.Value == '\n')
        {
            EndRun();
            words.Add(new Word { StartsLine = true });
            return;
        }
        var face = fonts.FaceFor(letter, language);
        LacksGlyphs |= face is null;
        face ??= fonts.Main;
        if (letter.Value == ' ')
        {
            EndRun();
            words[^1].Space += fonts.Measure(face, " ");
            return;
        }
        var hasLetters = words[^1].Runs.Count > 0 || reading is not null;
        if (words[^1].Space > 0 || (hasLetters && LineBreaks.MayFallBetween(previous, letter, language)))
        {
            EndRun();
            words.Add(new Word());
        }
        previous = letter;
        var end = at + letter.Utf16SequenceLength;
        if (reading is { } run && (run.Piece, run.End) == (piece, at) && run.Face == face && run.Color == color)
        {
            reading = run with { End = end };
            return;
        }
        EndRun();
        var runs = words[^1].Runs;
        var before = "";
        if (runs is [.., var last] && last.Face == face && last.Color == color)
        {
            // The word goes on past a tag in the same face and colour: the two runs are one.
            runs.RemoveAt(runs.Count - 1);
            before = last.Text;
        }
        reading = (before, piece, at, end, face, color);
    }

    void EndRun()
    {
        if (reading is not { } run)
            return;
        reading = null;
        var text = run.Before + run.Piece[run.Start..run.End];
        words[^1].Runs.Add(new Run(text, run.Face, run.Color, fonts.Measure(run.Face, text)));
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
        for (var width = Widest(lines) - BalancingStep; lines.Count > 1 && width > 0; width -= BalancingStep)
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
        public float Width
        {
            get
            {
                var width = 0d;
                foreach (var run in Runs)
                    width += run.Width;
                return (float)width;
            }
        }
    }
}
