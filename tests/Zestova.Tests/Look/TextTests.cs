/*
 * Checks the phrase book against the program and its translations. Some tests read source and JSON
 * as plain text, pull names out with regular expressions and compare the sets with the book's
 * keys, so a name must be written in a form the patterns recognise. Others check how times,
 * decimals and a change of language come out. Book is loaded once and shared, and its English
 * phrases are the yardstick for the other languages.
 */
using System.Text.RegularExpressions;

namespace Zestova.Tests.Look;

public class TextTests
{
    static readonly Phrases Book = new(Content.BesideProgram());

    public static TheoryData<string> Languages => [.. GameLanguage.All.Select(language => language.Iso)];

    static IReadOnlyDictionary<string, string> English => Book.In(Phrases.English);

    /// <summary>
    /// Part of a minute counts as a whole one, so 20 seconds past 51 hours read as 51h 1m. Days are
    /// folded into hours: 2 * 24 + 3 = 51.
    /// </summary>
    [Theory]
    [InlineData(46, "0h 1m")]
    [InlineData(0, "0h 0m")]
    [InlineData(2 * 86400 + 3 * 3600, "51h 0m")]
    [InlineData(2 * 86400 + 3 * 3600 + 20, "51h 1m")]
    public void A_clock_in_hours_and_minutes_reads_nought_only_once_the_time_is_up(int seconds, string reads)
    {
        using var game = new TestGame();
        Assert.Equal(reads, TimeText.HoursAndMinutes(TimeSpan.FromSeconds(seconds)).ToString());
    }

    [Fact]
    public void EveryPhraseNamedInCodeExists()
    {
        // Finds a literal name, and both names of a choice such as Phrase.Of(isOpen ? "a" : "b").
        // A name passed in a variable is not seen.
        var named = Captures(Read("src", "*.cs"), """Phrase\.Of\(\s*(?:[^"(),]+\?\s*)?"(\w+)"(?:\s*:\s*"(\w+)")?""");

        // If the pattern or the folder found nothing, the next check would pass without having
        // compared anything.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(English.Keys));
    }

    [Fact]
    public void EveryPhraseIsUsed()
    {
        var source = Read("src", "*.cs") + Read("content", "*.json");
        var spelledOut = Captures(source, "\"(\\w+)\"");
        // A name may be put together, as in $"settings_{name}" or $"{subject}_title".
        var starts = Captures(source, """\$"(\w+_\w*)\{""");
        // For $"{subject}_title" this keeps "_title", and a key with that ending then counts as
        // used.
        var ends = Captures(source, """\$"\{[^"}]+\}(_\w+)"(?!")""");

        var unused = English
            .Keys.Except(spelledOut)
            .Except(Book.NamesByWording.Values)
            .Where(name => !starts.Any(name.StartsWith) && !ends.Any(name.EndsWith));

        Assert.Empty(unused);
    }

    [Fact]
    public void TheNamesAreExactlyThoseOfTheDefinitions()
    {
        var defined = Captures(
            Read("content/Config", "*.json"),
            "\"(?:restaurant|machine|ingredient|item)Name\":\\s*\"([^\"]+)\""
        );

        // The two differences together demand equal sets, and the one that fails lists the names
        // missing on its side.
        Assert.Empty(defined.Except(Book.NamesByWording.Keys));
        Assert.Empty(Book.NamesByWording.Keys.Except(defined));
    }

    [Theory]
    [Trait("Category", "Slow")]
    [MemberData(nameof(Languages))]
    public void ALanguageHasEveryPhraseWithItsArguments(string language)
    {
        var translated = Book.In(language);

        // The union also brings in names that exist only in the translation. Fault gives null for
        // a good phrase, and OfType drops those.
        var faults = English
            .Keys.Union(translated.Keys)
            .Select(name => Fault(name, translated.GetValueOrDefault(name)))
            .OfType<string>()
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void AChangeOfLanguageShowsAtOnce()
    {
        using var game = new TestGame().OpenRestaurant(1, 6).Tap("tab-machines").Wait(1);
        // The labels are collected before the change and read again after it, so the text must
        // change in the labels already on the screen.
        var labels = game.App.Scenes.FindAll<Label>();

        GameLanguage.All.First(language => language.Iso == "ru").Choose();

        Assert.True(game.Reads(Book.In("ru")["res_name_1"]));
        // Two Latin letters in a row are taken for a word left untranslated; a single letter
        // passes.
        Assert.DoesNotContain(labels, label => Regex.IsMatch(label.Text.ToString(), "[A-Za-z]{2}"));
    }

    [Theory]
    [InlineData("en", "3.5s")]
    [InlineData("de", "3,5s")]
    public void ADecimalIsWrittenTheLanguagesWay(string language, string nextWorkTime)
    {
        using var game = new TestGame(new() { Language = language }).OpenRestaurant(1, 6).Tap("tab-machines").Wait(1);

        Assert.True(game.Reads(nextWorkTime));
    }

    static string? Fault(string name, string? text)
    {
        if (!English.TryGetValue(name, out var english))
            return $"{name} is not in English";
        if (string.IsNullOrEmpty(text))
            return $"{name} is missing: {english}";
        // Sets are compared, so arguments may change order or repeat: "{1} of {0}" matches "{0} of
        // {1}", and "{0:N0}" counts as "{0}".
        return Arguments(text).SetEquals(Arguments(english)) ? null : $"{name} needs the arguments of: {english}";
    }

    /// <summary>A stray brace counts as one too, since it would stop the text from being formatted.</summary>
    static HashSet<string> Arguments(string text) => Captures(text, @"\{(\d+)(?::\w+)?\}|([{}])");

    /// <summary>
    /// Skips group 0, which is the whole match, and groups of an alternative that was not taken.
    /// Repeated values collapse into one.
    /// </summary>
    static HashSet<string> Captures(string text, string pattern) =>
        [
            .. from match in Regex.Matches(text, pattern)
            from part in match.Groups.Values.Skip(1)
            where part.Success
            select part.Value,
        ];

    static string Read(string folder, string files) =>
        string.Concat(
            Directory
                .EnumerateFiles(Checkout.PathOf(folder), files, SearchOption.AllDirectories)
                .Select(File.ReadAllText)
        );
}
