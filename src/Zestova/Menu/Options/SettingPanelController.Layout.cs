/*
 * Builds the contents of the settings dialog from the present state: switches, a grid of actions,
 * shortcuts for test users and a last line for the version. LayOut runs before each opening and
 * again when a language is chosen, so the sign-in state, the switches and the language code are
 * read afresh each time.
 */
namespace Zestova.Menu.Options;

public sealed partial class SettingPanelController
{
    void LayOut()
    {
        var switches = new Row(
            48,
            new SettingSwitch("music", Audio.Music, isOn => Audio.Music = isOn),
            new SettingSwitch("sound", Audio.SFX, isOn => Audio.SFX = isOn),
            new SettingSwitch("vibration", Audio.Vibration, isOn => Audio.Vibration = isOn)
        );
        // A null or empty preference shows as EN.
        var languageCode = CorePrefs.LanguageCode.Value is { Length: > 0 } code ? code : "EN";
        var actions = new Grid(
            3,
            24,
            Entry("language", "icons/language", OnClickLanguageBtn, languageCode),
            DatabaseController.Instance.IsSignedIn
                ? Entry("log_out", "icons/account", OnClickLogOut)
                : Entry("sign_in", "icons/account", OnLoginClick),
            Entry("save", "icons/cloud", OnClickSaveProcess),
            Entry("gift_code", "icons/gift:red", OnClickGiftCodeBtn).Shown(Milestones.GiftCodes.IsWon),
            Entry("rate", "icons/star", OnClickRateUs),
            Entry("contact", "icons/mail", OnClickContactUs),
            Entry("privacy", "icons/info", OnclickPrivacy),
            Entry("delete", "icons/warning", OnClickDelete),
            Entry("update", "icons/upgrade", OnClickNewVersion)
                .With(new Badge("!").At(200, 40))
                .Shown(Data.CheckVersion())
        );
        var well = new Box(actions.Size.X, switches.Size.Y + 48, Faces.Well).With(switches);
        var content = new Column(28, well, actions);
        if (Data.IsTestUser())
            content.Add(new TestGroup());
        content.Add(new EnableVersionApp(Texts.Caption));
        // The dialog is reused, so the former frame has to go first or frames would pile up with
        // each opening.
        Body.DestroyChildren();
        Body.Add(new DialogFrame(Phrase.Of("settings_title"), content, OnHide));
    }

    /// <summary>
    /// The name serves both as the node's name and in the phrase key: "save" looks up
    /// settings_save.
    /// </summary>
    static TextButton Entry(string name, string icon, Action onClick, params object[] arguments) =>
        new TextButton(Phrase.Of($"settings_{name}", arguments), Faces.Blue, onClick, 440, 88, icon).Named(name);
}
