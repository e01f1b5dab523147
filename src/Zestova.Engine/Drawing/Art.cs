/*
 * Turns sprite names into pictures in stages, each cached. A name is checked against the index of
 * its sheet and against the palette, which gives a light SvgPicture. Its first Paint builds a
 * small SVG document from the symbol, whatever it links to and the gradients in use, then parses
 * it and keeps the recorded strokes. Sheets are read with regular expressions, not an XML parser,
 * so their markup must keep to the exact form that those expect.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Zestova.Engine.Drawing;

/// <summary>
/// The sprites of content/Art, named <c>sheet/id</c> or <c>sheet/id:paint</c> (see docs/art.md).
/// Naming one only indexes its sheet; no SVG is parsed until it is drawn.
/// </summary>
public sealed partial class Art(Content content)
{
    const string Outline = """stroke="#4a2a1c" stroke-width="5" stroke-linejoin="round" stroke-linecap="round" """;
    const string DefaultPaint = "steel";

    /// <summary>
    /// Static, so parsing runs one document at a time across every Art.
    /// </summary>
    static readonly Lock Parser = new();

    readonly ConcurrentDictionary<string, Dictionary<string, Symbol>> sheets = new();
    readonly ConcurrentDictionary<string, Picture> pictures = new();
    /// <summary>
    /// Keyed by the record's value, not by name: "a/b" and "a/b:steel" make two pictures with the
    /// same symbol and fill, which can share one entry.
    /// </summary>
    readonly ConcurrentDictionary<SvgPicture, SKPicture> strokes = new();
    readonly Lazy<Dictionary<string, string>> palette = new(() =>
        Gradients()
            .Matches(content.ReadText("Art/palette.svg"))
            .ToDictionary(match => match.Groups[1].Value, match => match.Value)
    );

    public Picture this[string name] => pictures.GetOrAdd(name, static (name, art) => art.Resolve(name), this);

    /// <summary>Every sprite of every sheet.</summary>
    public IEnumerable<string> Names =>
        content
            .List("Art")
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .SelectMany(sheet => Sheet(sheet).Keys.Select(id => $"{sheet}/{id}"));

    /// <summary>
    /// Ignores the paint, which Resolve checks for itself. A name without exactly one slash before
    /// the colon gives false, and so does an unknown sheet, whose index is empty.
    /// </summary>
    public bool Has(string name) =>
        name.Split(':')[0].Split('/') is [var sheet, var id] && Sheet(sheet).ContainsKey(id);

    /// <summary>The first SVG takes far longer to parse than any later one, so a host may get that done early.</summary>
    public static void WarmUp() =>
        Parse("""<svg xmlns="http://www.w3.org/2000/svg"><path d="M0 0H1V1Z"/></svg>""").Dispose();

    SvgPicture Resolve(string name)
    {
        // "ui/star:gold" splits into three parts and is filled with url(#gold), "ui/star:#ff0000"
        // keeps its colour as it is, and "ui/star" has two parts and takes the default paint.
        var parts = name.Split('/', ':');
        var paint = parts is [_, _, var given] ? given : DefaultPaint;
        return Has(name) && (paint.StartsWith('#') || palette.Value.ContainsKey(paint))
            ? new SvgPicture(this, Sheet(parts[0])[parts[1]], paint.StartsWith('#') ? paint : $"url(#{paint})")
            : throw new KeyNotFoundException($"There is no sprite '{name}'.");
    }

    Dictionary<string, Symbol> Sheet(string sheet) => sheets.GetOrAdd(sheet, Index);

    /// <summary>
    /// A repeated id within a sheet makes ToDictionary throw, so ids must be unique there.
    /// </summary>
    Dictionary<string, Symbol> Index(string sheet) =>
        content
            .List("Art")
            .Where(path => Path.GetFileNameWithoutExtension(path) == sheet)
            .SelectMany(path => Symbols().Matches(content.ReadText(path)))
            .ToDictionary(
                match => match.Groups["id"].Value,
                match => new Symbol(
                    sheet,
                    ParseBox(match.Groups["box"].Value),
                    match.Groups["bleeds"].Success,
                    match.Groups["body"].Value
                )
            );

    static SKRect ParseBox(string box) =>
        box.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var w, var h]
            ? SKRect.Create(x, y, w, h)
            : throw new InvalidDataException($"'{box}' is not a viewBox.");

    /// <summary>A document of the sprite alone, with only the symbols and fills that it uses.</summary>
    string Document(Symbol symbol, string fill)
    {
        var definitions = new StringBuilder();
        var defined = new HashSet<string>();
        string Link(Symbol user) =>
            Uses()
                .Replace(user.Body, use =>
                {
                    // A link without a file name means the user's own sheet. Within sheet "ui",
                    // "#star" becomes "#ui.star", while "icons.svg#star" becomes "#icons.star", so
                    // equal ids from two sheets do not clash in one document.
                    var sheet = use.Groups["sheet"].Success ? use.Groups["sheet"].Value : user.Sheet;
                    var id = use.Groups["id"].Value;
                    var used = Sheet(sheet).GetValueOrDefault(id)
                        ?? throw new KeyNotFoundException($"There is no sprite '{sheet}/{id}'.");
                    // Marked before its own links are followed, so a sprite used twice is defined
                    // once and sprites that link in a circle do not recurse for ever.
                    if (defined.Add($"{sheet}.{id}"))
                    {
                        // Must be finished before the Append: an interpolated string is written
                        // into the builder piece by piece, so linking inside it would put nested
                        // definitions in the middle of this one.
                        var linked = Link(used);
                        definitions.Append($"""<g id="{sheet}.{id}">{linked}</g>""");
                    }
                    return $"href=\"#{sheet}.{id}\"";
                });

        // Linking also fills the definitions, so it has to come before the search for gradients
        // below, which reads both.
        var body = $"""<g fill="{fill}" {Outline}>{Link(symbol)}</g>""";
        foreach (var gradient in Fills().Matches(body + definitions).Select(match => match.Groups[1].Value).Distinct())
            definitions.Append(palette.Value[gradient]);
        var box = symbol.Bounds;
        // Keeps the decimal point in the numbers whatever the system's culture, as SVG needs.
        return FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{box.Width}" height="{box.Height}" viewBox="{box.Left} {box.Top} {box.Width} {box.Height}"><defs>{definitions}</defs>{body}</svg>"""
        );
    }

    /// <summary>Parsing costs far more than painting, and its result is small, so it is done once and kept.</summary>
    SKPicture StrokesOf(SvgPicture sprite) => strokes.GetOrAdd(sprite, static sprite =>
        {
            using var svg = Parse(sprite.Art.Document(sprite.Symbol, sprite.Fill));
            using var recorder = new SKPictureRecorder();
            // The parsed drawing has its viewBox corner at 0,0, so it is moved back to the
            // symbol's own coordinates: a box of "-50 -50 100 100" is drawn from -50,-50.
            recorder.BeginRecording(sprite.Bounds).DrawPicture(svg.Picture, sprite.Bounds.Left, sprite.Bounds.Top);
            return recorder.EndRecording();
        });

    static SKSvg Parse(string document)
    {
        lock (Parser)
            return SKSvg.CreateFromSvg(document);
    }

    /// <summary>
    /// The attributes must come in just this order and spacing, or the symbol is passed over
    /// without an error. The body ends at the first closing tag, so symbols cannot nest.
    /// </summary>
    [GeneratedRegex(
        """<symbol id="(?<id>[^"]+)" viewBox="(?<box>[^"]+)"(?<bleeds> overflow="hidden")?>(?<body>.*?)</symbol>""",
        RegexOptions.Singleline
    )]
    private static partial Regex Symbols();

    [GeneratedRegex("""href="(?:(?<sheet>[\w-]+)\.svg)?#(?<id>[\w-]+)["]""")]
    private static partial Regex Uses();

    [GeneratedRegex(@"url\(#([\w-]+)\)")]
    private static partial Regex Fills();

    /// <summary>
    /// The dot stops at a line's end and the match is greedy, so each gradient needs one line to
    /// itself.
    /// </summary>
    [GeneratedRegex("""<\w+Gradient id="([^"]+)".*</\w+Gradient>""")]
    private static partial Regex Gradients();

    sealed class Symbol(string sheet, SKRect bounds, bool bleeds, string body)
    {
        public string Sheet => sheet;
        public SKRect Bounds => bounds;
        public bool Bleeds => bleeds;
        public string Body => body;
    }

    sealed record SvgPicture(Art Art, Symbol Symbol, string Fill) : Picture
    {
        public override SKRect Bounds => Symbol.Bounds;
        public override bool Bleeds => Symbol.Bleeds;

        public override void Paint(SKCanvas canvas) => canvas.DrawPicture(Art.StrokesOf(this));
    }
}
