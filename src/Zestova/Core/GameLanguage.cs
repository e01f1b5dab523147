namespace Zestova.Core;

/// <summary>A language that the game speaks.</summary>
/// <param name="Code">What the preferences keep and the settings show.</param>
/// <param name="Iso">The system's name for it, and its folder in content/Text.</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record GameLanguage(string Name, string Code, string Iso, string OwnName)
{
    public static readonly IReadOnlyList<GameLanguage> All =
    [
        new("English", "EN", "en", "English"),
        new("French", "FR", "fr", "Français"),
        new("Indonesian", "ID", "id", "Indonesia"),
        new("German", "DE", "de", "Deutsch"),
        new("Spanish", "ES", "es", "Español"),
        new("Italian", "IT", "it", "Italiano"),
        new("Chinese", "CN", "zh", "中文"),
        new("Korean", "KR", "ko", "한국어"),
        new("Japanese", "JP", "ja", "日本語"),
        new("Russian", "RU", "ru", "Русский"),
        new("Portuguese", "PT", "pt", "Português"),
        new("Vietnamese", "VN", "vi", "Tiếng Việt"),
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
