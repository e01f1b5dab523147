namespace Zestova.Core.Views;

/// <summary>The stack of open panels, which decides what the back key closes.</summary>
public sealed partial class UIController : Singleton<UIController>
{
    readonly List<UIView> uiStack = [];

    /// <summary>While false, as during a lesson, nothing is pushed or popped and the back key does nothing.</summary>
    public bool CanBack { get; set; } = true;
    public bool IsShowSandwichBtn { get; set; }

    /// <summary>Bottom first. A panel that closed while the stack was frozen no longer counts.</summary>
    public IEnumerable<UIView> UiStack => uiStack.Where(view => view.IsOpen);
    public int StackLenght => UiStack.Count();

    public UIView? GetCurrentUi() => UiStack.LastOrDefault();

    public void PushUitoStack(UIView view)
    {
        if (!CanBack)
            return;
        uiStack.RemoveAll(entry => entry == view || entry.IsDestroyed);
        uiStack.Add(view);
    }

    public void PopUiOutStack(UIView view)
    {
        if (CanBack)
            uiStack.Remove(view);
    }

    public void ClearStack()
    {
        uiStack.Clear();
        IsShowSandwichBtn = false;
    }

    /// <summary>
    /// For a scene's controller to call every frame: the back key closes the top panel. True when it was
    /// pressed with none open, which is the scene's own to answer.
    /// </summary>
    public bool PollBackKey()
    {
        if (!App.Input.WasBackReleased || !CanBack)
            return false;
        var top = GetCurrentUi();
        top?.OnHide();
        if (top is { IsOpen: false })
            AudioController.Instance.PlaySfx(Sfx.Close);
        return top is null;
    }
}
