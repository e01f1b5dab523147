namespace Zestova.Look.Dialogs;

/// <summary>
/// A panel over a dimmed scene. It pops up, joins the panel stack, blocks what lies behind it, and takes
/// no more taps once it has begun to close. Of several, only the foremost is seen. A subclass puts its looks into <see cref="Body"/>.
/// </summary>
public abstract class Dialog : UIView
{
    const float GiveWayTime = 0.15f;

    Tween? closing;
    Tween? givingWay;
    bool isUp;

    protected Dialog()
    {
        Z = Depth.Dialog;
        Active = false;
        Backdrop = Add(new Shade(Palette.Dim));
        Body = Add(new Node { Name = "Body" });
    }

    public override bool IsOpen => IsShown && AcceptsInput;

    /// <summary>The end of what the dialog offers, if it ends.</summary>
    public Deadline? Deadline { get; private set; }

    protected Shade Backdrop { get; }
    protected Node Body { get; }

    /// <summary>Real seconds from the start of closing until the dialog is gone.</summary>
    protected virtual float CloseTime => 0.2f;

    /// <summary>Whether closing only hides the dialog, to be shown again, rather than destroying it.</summary>
    protected virtual bool IsReused => false;

    protected virtual bool JoinsStack => true;

    public override void OnShow() => Open();

    public override void OnHide() => Close();

    /// <summary>Closes the dialog when its offer ends, by <paramref name="onEnded"/> if it has more to do than close.</summary>
    protected void EndsWith(Func<double> secondsLeft, Action? onEnded = null) =>
        Deadline = Add(new Deadline(secondsLeft, onEnded ?? (() => Close())));

    /// <summary>Shows the dialog in front of its siblings; one without a parent goes into the scene in play.</summary>
    protected void Open()
    {
        closing?.Cancel();
        (Parent ?? App.Scenes.Active).Add(this);
        AcceptsInput = Active = true;
        Backdrop.Play(Clips.FadeIn);
        Body.Play(Clips.Appear);
        Restack(isUp: true);
        AudioController.Instance.PlaySfx(Sfx.PopUp);
        if (JoinsStack)
            UIController.Instance.PushUitoStack(this);
    }

    /// <summary>Begins to close, and calls <paramref name="then"/> once gone. False if it was not open, so a handler can act only once.</summary>
    protected bool Close(Action? then = null)
    {
        if (!IsOpen)
            return false;
        AcceptsInput = false;
        UIController.Instance.PopUiOutStack(this);
        Backdrop.Play(Clips.FadeOut);
        Body.Play(Clips.Disappear);
        Restack(isUp: false);
        closing = AfterReal(CloseTime, () =>
        {
            if (IsReused)
                Active = false;
            else
                Destroy();
            then?.Invoke();
        });
        return true;
    }

    protected override void OnDisabled() => Restack(isUp: false);

    void Restack(bool isUp)
    {
        this.isUp = isUp;
        var dialogs = App.Scenes.FindAll<Dialog>().FindAll(dialog => dialog is { isUp: true, IsShown: true });
        foreach (var dialog in dialogs)
            dialog.GiveWay(dialog != dialogs[^1]);
    }

    void GiveWay(bool isCovered)
    {
        givingWay?.Cancel();
        givingWay = Body.FadeTo(isCovered ? 0 : 1, GiveWayTime).Real();
    }
}
