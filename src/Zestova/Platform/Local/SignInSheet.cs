namespace Zestova.Platform.Local;

/// <summary>Asks for an account name, and answers with an empty one if the player backs out.</summary>
public sealed partial class SignInSheet : Dialog
{
    readonly Action<string> answer;

    protected override void OnCreated() => App.Input.Focus = nameField;

    public override void OnHide() => Close(() => answer(""));

    void OnClickSignIn()
    {
        if (nameField.Text.Trim() is { Length: > 0 } name)
            Close(() => answer(name));
        else
            nameField.Play(Clips.Refuse);
    }
}
