using System.Globalization;

namespace Zestova.Engine.Language;

/// <summary>Something to read. It is put into the player's language when shown, so a change of language shows at once.</summary>
public readonly struct Phrase : IEquatable<Phrase>, IFormattable
{
    readonly Kind kind;
    readonly string? text;
    readonly object[]? arguments;

    Phrase(Kind kind, string text, object[]? arguments = null) =>
        (this.kind, this.text, this.arguments) = (kind, text, arguments);

    enum Kind
    {
        Literal,
        Named,
        English,
    }

    /// <summary>The phrase with this name in content/Text. Its {0}, {1}... take the arguments, which may be phrases too.</summary>
    public static Phrase Of(string name, params object[] arguments) => new(Kind.Named, name, arguments);

    /// <summary>English that comes out of data, such as a dish's name: translated where names.txt has that wording.</summary>
    public static Phrase Translated(string english) => new(Kind.English, english);

    public static implicit operator Phrase(string literal) => new(Kind.Literal, literal);

    public static implicit operator Phrase(int number) => number.ToString(CultureInfo.InvariantCulture);

    public override string ToString() =>
        (kind, text) switch
        {
            (_, null) => "",
            (Kind.Named, _) => string.Format(CultureInfo.InvariantCulture, App.Current.Phrases[text], arguments ?? []),
            (Kind.English, _) => App.Current.Phrases.Translate(text),
            _ => text,
        };

    /// <summary>As an argument, <c>{0:lower}</c> sets a name in small letters, for the middle of a sentence.</summary>
    string IFormattable.ToString(string? format, IFormatProvider? formatProvider) =>
        format == "lower" ? ToString().ToLowerInvariant() : ToString();

    public bool Equals(Phrase other) =>
        kind == other.kind && text == other.text && (arguments ?? []).SequenceEqual(other.arguments ?? []);

    public override bool Equals(object? obj) => obj is Phrase other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(kind, text);
}
