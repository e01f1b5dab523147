namespace Zestova.Look.Dialogs;

/// <summary>
/// A panel over a dimmed scene. It pops up, joins the panel stack, blocks what lies behind it, and takes
/// no more taps once it has begun to close. A subclass puts its looks into <see cref="Body"/>.
/// </summary>
public abstract class Dialog : UIView
{
    Tween? closing;

    protected Dialog()
    {
        Z = Depth.Dialog;
        Active = false;
        Backdrop = Add(new Shade(Palette.Dim));
        Body = Add(new Node { Name = "Body" });
    }

    public override bool IsOpen => IsShown && AcceptsInput;

    protected Shade Backdrop { get; }
    protected Node Body { get; }

    /// <summary>Real seconds from the start of closing until the dialog is gone.</summary>
    protected virtual float CloseTime => 0.2f;

    /// <summary>Whether closing only hides the dialog, to be shown again, rather than destroying it.</summary>
    protected virtual bool IsReused => false;

    protected virtual bool JoinsStack => true;

    public override void OnShow() => Open();

    public override void OnHide() => Close();

    /// <summary>Shows the dialog in front of its siblings; one without a parent goes into the scene in play.</summary>
    protected void Open()
    {
        closing?.Cancel();
        (Parent ?? App.Scenes.Active).Add(this);
        AcceptsInput = Active = true;
        Backdrop.Play(Clips.FadeIn);
        Body.Play(Clips.Appear);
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
}
