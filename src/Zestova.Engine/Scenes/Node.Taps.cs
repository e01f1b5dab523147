namespace Zestova.Engine.Scenes;

public partial class Node
{
    /// <summary>Whether a pointer over the node stops here, rather than going on to what lies behind.</summary>
    public bool Tappable { get; set; }

    /// <summary>When false, the node and all below it still stop the pointer, but are told nothing.</summary>
    public bool AcceptsInput { get; set; } = true;

    internal bool IsListening => IsShown && AcceptsInput && (Parent?.IsListening ?? true);

    /// <summary>Whether a point, relative to the node's middle, is on it.</summary>
    protected virtual bool Covers(Vector2 point) => new Area(Vector2.Zero, Size).Contains(point);

    protected virtual void OnPress() { }

    /// <summary>The press has ended, as a tap or otherwise.</summary>
    protected virtual void OnRelease() { }

    /// <summary>The pointer went down and up on this node.</summary>
    protected virtual void OnTap() { }

    internal void NotifyPress() => OnPress();

    internal void NotifyRelease() => OnRelease();

    internal void NotifyTap() => OnTap();

    /// <summary>The nearest tappable node at a point of the parent's space.</summary>
    internal Node? HitTest(Vector2 parentPoint)
    {
        if (!Active || (!Tappable && children.Count == 0) || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        var point = Vector2.Transform(parentPoint, inverse);
        if (ClipsChildren && !Covers(point))
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].HitTest(point) is { } hit)
                return hit;
        return Tappable && Covers(point) ? this : null;
    }
}
