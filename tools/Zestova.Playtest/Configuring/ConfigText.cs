namespace Zestova.Playtest.Configuring;

/// <summary>A wrong text for a key, with the kind of mistake in it and a name that its game goes by.</summary>
sealed record ConfigText(ConfigTarget Target, string Kind, string Content, string Name);
