namespace Zestova.Services.Popups;

public sealed partial class RateUsController
{
    const float StarSize = 124;

    static readonly Clip SlideIn = new(
        "Appear1",
        0.35f,
        Channel.Y(-500, 0).Eased(Ease.BackOut),
        Channel.Alpha(0, 1).At(0, 0.4f)
    )
    {
        IsReal = true,
    };
    static readonly Clip SlideOut = new("Disappear1", 0.2f, Channel.Y(0, -500), Channel.Alpha(1, 0)) { IsReal = true };

    readonly Sprite[] stars = [.. Enumerable.Range(0, FullMarks).Select(_ => new Sprite("icons/star-empty", StarSize))];
    readonly TextButton continueBtn;

    public RateUsController()
    {
        continueBtn = Kit.GreenButton("continue", OnClickContinue);
        var content = new Column(
            28,
            new Row(20, new Sprite("people/chef-cheer", 200, 280), Kit.Body(Phrase.Of("rate_question"), 520, lines: 4)),
            Kit.Boxed(Faces.Well, new Row(20, stars.Select((star, index) => StarButton(star, index + 1)))),
            new Row(28, new TextButton(Phrase.Of("rate_later"), Faces.Orange, OnClickLater).Named("later"), continueBtn)
        );
        Body.Add(new DialogFrame(Phrase.Of("rate_title"), content, OnHide));
    }

    Button StarButton(Sprite star, int number) =>
        new ButtonClickAudio(() => OnClickStar(number)) { BtnClickAudio = Sfx.Star }
            .Named($"star{number}")
            .Sized(StarSize, StarSize)
            .With(star);
}
