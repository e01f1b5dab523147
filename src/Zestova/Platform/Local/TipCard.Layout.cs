/*
 * Builds the tip card and redraws its countdown. The constructor puts the countdown and the hidden
 * button in one node. Update then lowers the time left and calls ShowTimeLeft, and once the time
 * is out ShowEnd swaps the countdown for the button. Both the button and the frame are given
 * OnHide.
 */
namespace Zestova.Platform.Local;

public sealed partial class TipCard
{
    /// <summary>Each names a phrase, tip_NAME, and a picture, tips/NAME.</summary>
    static readonly string[] Subjects = ["egg", "pasta", "onion", "lemon", "steak", "herbs", "bread", "pan"];

    readonly ProgressBar bar = new(620, 60, Faces.Gold);
    readonly Node countdown;
    readonly TextButton done;
    int shownSeconds;

    /// <summary>
    /// The tip must be from 0 to Tips - 1, as it indexes Subjects unchecked. A null onWatched
    /// leaves out the gift and the caption, and the button says "continue".
    /// </summary>
    public TipCard(int tip, Action? onWatched, Action onClosed)
    {
        (this.onWatched, this.onClosed) = (onWatched, onClosed);
        Backdrop.Color = Palette.Ink.WithAlpha(235);
        var hasReward = onWatched is not null;
        countdown = new Column(
            8,
            new Row(
                16,
                new Sprite("icons/timer", 72),
                bar,
                new Sprite("icons/gift:red", 72).Playing(Clips.Wiggle).Shown(hasReward)
            ),
            Kit.Caption(Phrase.Of("tip_stay"), 900).Shown(hasReward)
        );
        done = new TextButton(Phrase.Of(hasReward ? "claim" : "continue"), Faces.Green, OnHide, 420)
            .Named("tip-done")
            .Hidden();
        var content = new Column(
            28,
            new Row(
                28,
                new Sprite("people/chef", 270, 400),
                Kit.Boxed(
                    Faces.Card,
                    new Row(
                        28,
                        new Sprite($"tips/{Subjects[tip]}", 300),
                        Kit.Body(Phrase.Of($"tip_{Subjects[tip]}"), 600, lines: 7)
                    ),
                    36
                )
            ),
            new Node().Sized(900, 124).With(countdown, done)
        );
        Body.Add(new DialogFrame(Phrase.Of("tip_title"), content, OnHide, Faces.Purple));
        // Fills the bar's label with 5 before the first Update.
        ShowTimeLeft();
    }

    public static int Tips => Subjects.Length;

    void ShowTimeLeft()
    {
        // With 2 of 5 seconds left the bar stands at 0.6.
        bar.Value = 1 - left / Seconds;
        // Rounded up, so 4.2 shows as 5, and 0 appears only when the time is out.
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != shownSeconds)
            bar.Label.Text = shownSeconds = seconds;
    }

    void ShowEnd()
    {
        countdown.Active = false;
        done.Shown(true).Play(Clips.PopIn);
        AudioController.Instance.PlaySfx(Sfx.Ready);
    }
}
