namespace Zestova.Services.Popups;

/// <summary>A dialog that is one picture, one message and one button.</summary>
public abstract class MessageDialog : Dialog
{
    /// <param name="subject">Names its phrases: SUBJECT_title and SUBJECT_message.</param>
    protected void LayOut(string subject, string icon, Phrase answer, Action onAnswer, bool canClose = true)
    {
        var content = new Column(
            32,
            new Row(
                36,
                Kit.Boxed(Faces.Well, new Sprite(icon, 190)),
                Kit.Body(Phrase.Of($"{subject}_message"), 540, lines: 5)
            ),
            new TextButton(answer, Faces.Green, onAnswer, 420).Named("answer")
        );
        Body.Add(new DialogFrame(Phrase.Of($"{subject}_title"), content, canClose ? OnHide : null));
    }
}
