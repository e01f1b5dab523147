namespace Zestova.Core.Views;

/// <summary>Something that joins the panel stack while it is open, so that the back key can close it.</summary>
public abstract class UIView : Node
{
    /// <summary>False from the moment it begins to close.</summary>
    public virtual bool IsOpen => IsShown;

    public abstract void OnShow();

    public void OnShow(Node parent) => parent.Add(this).OnShow();

    /// <summary>What the back key does.</summary>
    public abstract void OnHide();
}
