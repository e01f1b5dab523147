namespace Zestova.Services.Login;

public sealed partial class GDPRPopup
{
    readonly TextButton btnNoThanks;

    public GDPRPopup()
    {
        btnNoThanks = new TextButton(Phrase.Of("consent_decline"), Faces.Orange, OnClickDeny, 300, 96)
            .Named("decline")
            .Hidden();
        var content = new Column(
            28,
            new Row(28, new Sprite("people/chef", 250, 350), Kit.Body(Phrase.Of("consent_question"), 720, lines: 7)),
            // The middle button holds its place when the last one arrives.
            new Row(
                28,
                new TextButton(Phrase.Of("consent_privacy"), Faces.Blue, OnclickPrivacy, 300, 96).Named("privacy"),
                new TextButton(Phrase.Of("consent_agree"), Faces.Green, OnClickAgree).Named("agree"),
                new Node().Sized(300, 96).With(btnNoThanks)
            )
        );
        Body.Add(new DialogFrame(Phrase.Of("consent_title"), content, onClose: null));
    }
}
