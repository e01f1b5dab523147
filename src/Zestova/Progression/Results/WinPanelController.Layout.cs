/*
 * Builds the win panel in two stages. LayOut prepares the frame hidden and puts the fanfare and
 * the enlarged cards over the middle of the body; ShowFrame later reveals the frame and moves the
 * cards into the gap kept for them. The nodes are fields because Appearance in the other half of
 * the class shows, hides and animates them after LayOut has returned.
 */
namespace Zestova.Progression.Results;

public partial class WinPanelController
{
    readonly Node endPanelFrame = new Node().Hidden();
    readonly Node fanfare = new Node().At(0, 90);
    readonly Node cards = new Node().At(0, 90).Scaled(1.2f);
    /// <summary>
    /// Holds no cards itself: it reserves 600 by 320 in the column and marks where ShowFrame sends
    /// them.
    /// </summary>
    readonly Node cardsPlace = new Node().Sized(600, 320);
    readonly Row buttons = new Row(40).Hidden();
    readonly Label goldText = new Label("", Texts.Golden(60), 200).Hidden();

    /// <summary>
    /// Made on first use, since a field initializer cannot refer to the instance method
    /// OnClickShowRewardedVideo. Later reads return the same button, so changes made to it last.
    /// </summary>
    TextButton videoRewardBtn =>
        field ??= new TextButton("", Faces.Blue, OnClickShowRewardedVideo, 340, icon: "icons/video").Named("video");

    protected void Celebrate()
    {
        AudioController.Instance.PlaySfx(Sfx.Confetti);
        Add(new Particles(Effects.Confetti).At(0, -120));
        Add(
            new Particles(
                Effects.Confetti with
                {
                    Source = new(1900, 200),
                    Direction = -90,
                    Speed = 160,
                    Gravity = 200,
                    Life = 3.2f,
                }
            ).At(0, 640)
        );
    }

    void LayOut(int gold, HarvestStrip? harvest)
    {
        goldText.Text = gold;
        // The video doubles the gold, so what it adds equals the gold already won.
        videoRewardBtn.Label.Text = $"+{gold}";
        videoRewardBtn.Add(new Sprite("icons/coin", 64).At(156, 44));
        buttons.With(videoRewardBtn, Kit.GreenButton("continue", OnClickContinue, 420));

        fanfare.With(
            new Sprite("effects/rays:gold", 640).Playing(Clips.Spin),
            new Label(Phrase.Of("win_title"), Texts.Golden(96), 1000).At(0, 290)
        );
        var events = new Row(24);
        if (harvest is not null)
            events.Add(harvest);
        if (EventPass.IsCollecting)
            events.Add(Tickets());
        var content = new Column(
            20,
            new Row(10, new Sprite("people/chef-cheer", 290, 440), new Column(14, Stars(), cardsPlace)),
            events.Shown(events.Children.Count > 0),
            new Node().Sized(820, 116).With(buttons)
        );
        Body.Add(endPanelFrame).Add(new DialogFrame(Phrase.Of("win_title"), content, onClose: null, Faces.Green));

        Body.With(fanfare, cards.With(Cards()));
    }

    /// <summary>The cards have been dealt before the frame was there to hold them, and now move into it.</summary>
    void ShowFrame()
    {
        fanfare.Active = false;
        endPanelFrame.Shown(true).Play(Clips.Appear);
        // The cards are a child of Body, not of the frame, so the target's world position is
        // converted to Body's space. The move and the scaling last as long as the frame's own
        // appearance, so they end together.
        cards.MoveTo(Body.ToLocal(cardsPlace.WorldPosition), Clips.Appear.Duration);
        cards.ScaleTo(1, Clips.Appear.Duration);
    }

    /// <summary>
    /// Stages count from 0: at Level.Stage 1 the first two stars are lit, and the second beckons
    /// because it is the one just won.
    /// </summary>
    Row Stars() =>
        new(
            16,
            Enumerable
                .Range(0, LevelData.Stages)
                .Select(stage =>
                    new Sprite(Icons.Star(stage <= Level.Stage), 104).Playing(
                        stage == Level.Stage ? Clips.Beckon : Clips.PopIn
                    )
                )
        );

    /// <summary>The key if the win brings one, and the gold, fanned out like a hand of cards.</summary>
    Node[] Cards()
    {
        Node[] dealt =
        [
            .. GrantsKey ? [new ResultCard("icons/key", Figure("+1")).Named("key")] : Array.Empty<Node>(),
            new ResultCard("icons/coins", goldText),
        ];
        // Centres the fan on x = 0. Two cards have a middle of 0.5, giving x of -130 and 130 with
        // rotations of 4 and -4; a single card stays upright at 0.
        var middle = (dealt.Length - 1) / 2f;
        for (var i = 0; i < dealt.Length; i++)
            dealt[i].At((i - middle) * 260, 0).Rotated((middle - i) * 8);
        return dealt;
    }

    static Label Figure(string text) => new(text, Texts.Golden(60), 200);

    static Box Tickets() =>
        Kit.Boxed(
                Faces.Well,
                new Row(
                    0,
                    new Sprite("pass/ticket", 100, 84).Playing(Clips.Wiggle),
                    new Label($"+{EventPass.TicketsPerWin}", Texts.OnCream(44), 90)
                ),
                10
            )
            .Named("tickets");
}
