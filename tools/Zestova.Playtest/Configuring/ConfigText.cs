namespace Zestova.Playtest.Configuring;

/// <summary>A wrong text for a key, with the kind of mistake in it and a name that its game goes by.</summary>
/// <param name="Beside">Texts of other keys that the mistake needs beside it, such as the switch that makes an update a must.</param>
/// <param name="Day">The month and day on which the text is played, if it is about one.</param>
/// <param name="NeverShows">A dialog that the text gives the menu no cause to open.</param>
/// <param name="Season">The key of a season that the text must open on that day, and whose packs are bought.</param>
sealed record ConfigText(
    ConfigTarget Target,
    string Kind,
    string Content,
    string Name,
    IReadOnlyDictionary<string, string>? Beside = null,
    (int Month, int Day)? Day = null,
    string? Season = null,
    Type? NeverShows = null
)
{
    /// <summary>Every text that the game is given, by key.</summary>
    public Dictionary<string, string> Remote =>
        new((Beside ?? new Dictionary<string, string>()).Append(new(Target.Key, Content)));
}
