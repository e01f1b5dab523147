namespace Zestova.Engine.Language;

/// <summary>The texts of content/Text/LANGUAGE/, written as <c>name = text</c> lines, with English for what a language lacks.</summary>
public sealed class Phrases(Content content)
{
    public const string English = "en";

    /// <summary>The folder of the current language.</summary>
    public string Language { get; set; } = English;

    public string this[string name] =>
        In(Language).GetValueOrDefault(name)
        ?? In(English).GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"There is no phrase '{name}'.");

    /// <summary>The English of names.txt. Other phrases are never found by their wording, which may have another sense there.</summary>
    public IReadOnlyDictionary<string, string> NamesByWording =>
        content.Shared(
            () => Read([$"Text/{English}/names.txt"]).ToDictionary(phrase => phrase.Value, phrase => phrase.Key),
            nameof(NamesByWording)
        );

    public IReadOnlyDictionary<string, string> In(string language) =>
        content.Shared(() => Read(content.List($"Text/{language}")), language);

    internal string Translate(string english) =>
        NamesByWording.TryGetValue(english, out var name) ? this[name] : english;

    Dictionary<string, string> Read(IEnumerable<string> files)
    {
        var phrases = new Dictionary<string, string>();
        foreach (var file in files)
        foreach (var line in content.ReadText(file).Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line is "" or ['#', ..])
                continue;
            if (
                line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, var text]
                || !phrases.TryAdd(name, text.Replace("\\n", "\n"))
            )
                throw new InvalidDataException($"{file}: '{line}' is not a phrase, or its name is taken.");
        }
        return phrases;
    }
}
