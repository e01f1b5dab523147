namespace Zestova.Menu.Options;

/// <summary>The languages, each under its own name and flag. A choice shows at once.</summary>
public sealed partial class LanguagesPanel : Dialog
{
    readonly Action onChosen;

    void Choose(GameLanguage language)
    {
        language.Choose();
        MarkCurrent();
        onChosen();
    }
}
