/*
 * Lays out the sheet: the field starts with the last name used, its submit and the button both
 * lead to OnClickSignIn, and the frame is given OnHide, which answers with an empty name.
 */
namespace Zestova.Platform.Local;

public sealed partial class SignInSheet
{
    const float Width = 640;

    /// <summary>
    /// Made before the constructor body runs, so OnCreated can give it the focus.
    /// </summary>
    readonly TextField nameField = Kit.Field(Phrase.Of("signin_hint"), Width).Named("account-name");

    public SignInSheet(string lastName, Action<string> answer)
    {
        this.answer = answer;
        nameField.Text = lastName;
        nameField.Submitted += OnClickSignIn;
        var form = new Column(
            28,
            Kit.Body(Phrase.Of("signin_message"), Width, lines: 3),
            nameField,
            new TextButton(Phrase.Of("account_sign_in"), Faces.Green, OnClickSignIn).Named("sign-in")
        );
        var content = new Row(36, Kit.Boxed(Faces.Well, new Sprite("account/badge", 240, 330), 36), form);
        Body.Add(new DialogFrame(Phrase.Of("signin_title"), content, OnHide, Faces.Blue));
    }
}
