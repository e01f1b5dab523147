namespace Zestova.Services.Account;

/// <summary>Asks before something is done to the account. The green answer is the one that leaves it alone.</summary>
public abstract class AccountQuestion : Dialog
{
    /// <param name="subject">Names its phrases: SUBJECT_title, SUBJECT_message and SUBJECT_yes.</param>
    protected void LayOut(string subject, string art, BoxStyle yesFace, Action onYes)
    {
        var content = new Column(
            32,
            new Row(
                36,
                Kit.Boxed(Faces.Well, new Sprite(art, 230)),
                Kit.Body(Phrase.Of($"{subject}_message"), 600, lines: 6)
            ),
            new Row(
                40,
                new TextButton(Phrase.Of($"{subject}_yes"), yesFace, onYes).Named("yes"),
                new TextButton(Phrase.Of("cancel"), Faces.Green, OnHide).Named("no")
            )
        );
        Body.Add(new DialogFrame(Phrase.Of($"{subject}_title"), content, OnHide));
    }
}
