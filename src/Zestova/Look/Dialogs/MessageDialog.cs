namespace Zestova.Look.Dialogs;

/// <summary>A dialog that is one picture and one message over its answers. A subject names its phrases, SUBJECT_title and SUBJECT_message.</summary>
public abstract class MessageDialog : Dialog
{
    protected void LayOut(string subject, string art, Phrase answer, Action onAnswer, bool canClose = true) =>
        LayOut(subject, art, new TextButton(answer, Faces.Green, onAnswer, 420).Named("answer"), canClose);

    /// <summary>Asks before something is done, which SUBJECT_yes puts into words. The green answer is the one that does nothing.</summary>
    protected void LayOutQuestion(string subject, string art, BoxStyle yesFace, Action onYes)
    {
        var answers = new Row(
            40,
            new TextButton(Phrase.Of($"{subject}_yes"), yesFace, onYes).Named("yes"),
            new TextButton(Phrase.Of("cancel"), Faces.Green, OnHide).Named("no")
        );
        LayOut(subject, art, answers, canClose: true);
    }

    void LayOut(string subject, string art, Node answers, bool canClose)
    {
        var message = new Row(
            36,
            Kit.Boxed(Faces.Well, new Sprite(art, 230)),
            Kit.Body(Phrase.Of($"{subject}_message"), 600, lines: 6)
        );
        Body.Add(
            new DialogFrame(Phrase.Of($"{subject}_title"), new Column(32, message, answers), canClose ? OnHide : null)
        );
    }
}
