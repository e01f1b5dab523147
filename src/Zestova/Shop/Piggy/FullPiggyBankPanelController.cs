/*
 * Plays a timed scene and then hands on to whoever opened it. Start runs Show, whose waits keep
 * the pig's clips, the ruby stream, the bar and the banner in step; all but the pig start inactive
 * and are switched on at their turn. OnHide does nothing, so the dialog ends with the Close in
 * Show, just before the callback.
 */
namespace Zestova.Shop.Piggy;

/// <summary>The little show of a piggy bank that has filled: it swallows the last rubies, cheers, and hops to its button.</summary>
public sealed class FullPiggyBankPanelController : Dialog
{
    const int Chimes = 25;
    const float PigScale = 1.6f;

    static readonly ParticleStyle Downpour = new("icons/ruby")
    {
        Count = 8,
        Life = 0.55f,
        IsStream = true,
        Source = new(70, 0),
        Direction = 270,
        Spread = 6,
        Speed = 620,
        Spin = 200,
        EndScale = 0.6f,
    };

    readonly Pig pigAnim = new();
    readonly ProgressBar progressImg = new(460, 56, Faces.Red) { Active = false };
    readonly Particles rubies = new(Downpour) { Active = false };
    readonly Ribbon banner = new(Phrase.Of("piggy_filled"), 620) { Active = false };
    readonly Vector2 piggyIcon;
    readonly Action callback;

    public FullPiggyBankPanelController(Vector2 piggyIcon, Action callback)
    {
        (this.piggyIcon, this.callback) = (piggyIcon, callback);
        Backdrop.Color = Palette.LessonDim;
        Body.With(rubies.At(96, 420), pigAnim.Scaled(PigScale), progressImg.At(0, -280), banner.At(0, -290));
    }

    protected override float CloseTime => 0;

    /// <summary>The show plays to its end, whatever the back key says.</summary>
    public override void OnHide() { }

    protected override void Start() => Run(Show());

    IEnumerable<Wait> Show()
    {
        pigAnim.Play(Pig.DropIn);
        yield return Wait.Seconds(1.3f);
        pigAnim.Play(Pig.Swallow);
        rubies.Active = true;
        yield return Wait.Seconds(0.3f);

        progressImg.Active = true;
        // The bar's two seconds outlast the 25 chimes and the pause after them, about 1.3 seconds
        // in all, but easing out has it some 99% full by the time it is hidden.
        Tween(2, Ease.QuintOut, t => progressImg.Value = t);
        for (var i = 0; i < Chimes; i++)
        {
            AudioController.Instance.PlaySfx(Sfx.Ruby);
            yield return Wait.Seconds(0.04f);
        }
        yield return Wait.Seconds(0.3f);

        (rubies.Active, progressImg.Active, banner.Active) = (false, false, true);
        Body.Add(new Particles(Effects.Confetti));
        pigAnim.Play(Pig.Hop);
        yield return Wait.Seconds(1);

        banner.Active = false;
        // Shrinking and moving both take 0.75 seconds and run together, so waiting for the move
        // covers both.
        pigAnim.ScaleTo(0.3f, 0.75f, Ease.QuintOut);
        yield return Wait.For(pigAnim.MoveTo(piggyIcon, 0.75f, Ease.QuintOut));
        yield return Wait.Seconds(0.25f);
        // Closes first, as the callback given by the menu button presents the bank's own panel.
        Close();
        callback();
    }
}
