using SkiaSharp;

namespace Zestova.Engine.Scenes;

/// <summary>
/// Anything in a scene: a named box in a tree, placed by its middle relative to its parent. Game
/// classes derive from it and override the callbacks they need.
/// </summary>
public partial class Node
{
    readonly List<Node> children = [];

    public App App { get; } = App.Current;

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }

    /// <summary>From the farthest to the nearest.</summary>
    public IReadOnlyList<Node> Children => children;

    public Vector2 Position { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The screen edge that the node keeps its distance from in a wider or taller window: (1, 1) is the top right corner.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Depth among siblings: smaller is nearer, and of equals the one added last.</summary>
    public float Z
    {
        get;
        set
        {
            field = value;
            BringToFront();
        }
    }

    /// <summary>The box that is tapped, clipped to and laid out.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
        }
    }

    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Drains the colour from the node and all below it.</summary>
    public bool IsGreyed { get; set; }
    public bool ClipsChildren { get; set; }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorShift;
    }

    /// <summary>Where <see cref="Size"/> lies on the screen.</summary>
    public Area WorldArea => new(WorldPosition, Vector2.Abs(Size * WorldScale));

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    internal Vector2 AnchorShift => Anchor * App.Screen.Margin;
    internal Matrix3x2 LocalMatrix => Compose(Scale, Rotation, Position + AnchorShift);
    Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>Takes a child, from its old parent if it has one. Its local position stays as it is.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Detach();
        child.Parent = this;
        Insert(child);
        child.RefreshLife();
        return child;
    }

    /// <summary>Goes in front of the siblings of the same depth.</summary>
    public void BringToFront()
    {
        Parent?.children.Remove(this);
        Parent?.Insert(this);
    }

    public T? FindAbove<T>()
        where T : class => this as T ?? Parent?.FindAbove<T>();

    /// <summary>The first node of a type at or below this one.</summary>
    public T? Find<T>(Func<T, bool>? match = null, bool includeInactive = false)
        where T : class
    {
        if (this is T self && (match?.Invoke(self) ?? true))
            return self;
        foreach (var child in children)
            if ((child.Active || includeInactive) && child.Find(match, includeInactive) is { } found)
                return found;
        return null;
    }

    public Node? Find(string name, bool includeInactive = false) =>
        Find<Node>(node => node.Name == name, includeInactive);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>Adds every node of a type at or below this one to a list that the caller keeps, so that a search each frame allocates nothing.</summary>
    public void FindAll<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var child in children)
            if (child.Active || includeInactive)
                child.FindAll(found, includeInactive);
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Draws the node itself, behind its children. It must change nothing.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>A child came, went, or changed its size.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void DrawOn(Painter painter) => Draw(painter);

    internal static Matrix3x2 Compose(Vector2 scale, float degrees, Vector2 position)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    void Insert(Node child)
    {
        var index = children.Count;
        while (index > 0 && children[index - 1].Z < child.Z)
            index--;
        children.Insert(index, child);
        OnChildrenChanged();
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
