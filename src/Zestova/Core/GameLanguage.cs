namespace Zestova.Core;

/// <summary>A language that the game speaks.</summary>
/// <param name="Code">What the preferences keep and the settings show.</param>
/// <param name="Iso">The system's name for it, and its folder in content/Text.</param>
public sealed record GameLanguage(string Name, string Code, string Iso)
{
    public static readonly IReadOnlyList<GameLanguage> All =
    [
        new("English", "EN", "en"),
        new("French", "FR", "fr"),
        new("Indonesian", "ID", "id"),
        new("German", "DE", "de"),
        new("Spanish", "ES", "es"),
        new("Italian", "IT", "it"),
        new("Chinese", "CN", "zh"),
        new("Korean", "KR", "ko"),
        new("Japanese", "JP", "ja"),
        new("Russian", "RU", "ru"),
        new("Portuguese", "PT", "pt"),
        new("Vietnamese", "VN", "vi"),
    ];

    /// <summary>The player's choice, else the system's language; null if the game speaks neither.</summary>
    public static GameLanguage? Preferred =>
        All.FirstOrDefault(language => language.Code == CorePrefs.LanguageCode.Value)
        ?? All.FirstOrDefault(language => language.Iso == App.Current.Get<IDevice>().Language);

    /// <summary>Shows every text in this language, now and in later runs.</summary>
    public void Choose()
    {
        App.Current.Phrases.Language = Iso;
        CorePrefs.LanguageCode.Value = Code;
    }
}
