namespace Zestova.Engine.Interaction;

/// <summary>Takes pointer and key events at any time, in canvas units, and hands them to the scene as the next frame begins.</summary>
public sealed class Input(App app)
{
    const float DragThreshold = 18;

    readonly Queue<Action> events = new();
    readonly Dictionary<long, Touch> touches = [];
    readonly List<Gap> gaps = [];

    /// <summary>Whether a pointer went down anywhere this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>What the latest press landed on, if anything.</summary>
    public Node? LastPressed { get; private set; }

    /// <summary>Whether the back key was released this frame.</summary>
    public bool WasBackReleased { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus
    {
        get => field is { IsListening: true } ? field : null;
        set;
    }

    /// <summary>What a press at this point would land on; null also where it would only be swallowed.</summary>
    public Node? NodeAt(Vector2 point) => app.Scenes.Root.HitTest(point) is { IsListening: true } node ? node : null;

    /// <summary>
    /// Whether a tap at the point would reach the node, as a player would find by trying. This is the one answer that
    /// lessons, bots and checks all go by: see <see cref="IsOn"/>. Nothing hidden, and nothing off the screen, is reached.
    /// </summary>
    public bool Reaches(Vector2 point, Node node) => node.IsShown && IsInView(point) && IsOn(NodeAt(point), node);

    /// <summary>Whether a tap on the node's middle would reach it.</summary>
    public bool Reaches(Node node) => Reaches(node.WorldPosition, node);

    public bool IsInView(Vector2 point) => new Area(Vector2.Zero, app.Screen.Size).Contains(point);

    /// <summary>
    /// Whether a press that landed on <paramref name="hit"/> reached the node: it landed on the node or on something of
    /// the node's own. A part that takes no tap itself, and holds nothing that does, is reached through the nearest node
    /// above it that takes taps for it, as a station is through its row.
    /// </summary>
    public static bool IsOn(Node? hit, Node node)
    {
        for (var each = hit; each is not null; each = each.Parent)
            if (each == node)
                return true;
        return hit is not null
            && !node.Tappable
            && node.Find<Node>(inner => inner.Tappable) is null
            && hit == TakerFor(node);
    }

    static Node? TakerFor(Node node)
    {
        var above = node.Parent;
        while (above is not null && !above.Tappable)
            above = above.Parent;
        return above;
    }

    /// <summary>
    /// Something in the area has just gone from the screen. For the next <paramref name="seconds"/> of real time, while
    /// the same scene is in play, a press there reaches nothing that has come into view meanwhile, or lay behind it; it
    /// goes to <paramref name="onPress"/>.
    /// </summary>
    public void Withhold(Area area, float seconds, Action onPress) =>
        gaps.Add(new Gap(area, app.Time.Real + seconds, app.Scenes.Active, onPress));

    /// <summary>Whether some place of the scene in play still keeps its presses for what has just gone from it.</summary>
    public bool IsWithholding
    {
        get
        {
            foreach (var gap in gaps)
                if (gap.Until > app.Time.Real && gap.Scene == app.Scenes.Active)
                    return true;
            return false;
        }
    }

    public void Press(Vector2 point, long pointer = 0) => events.Enqueue(() => OnPress(point, pointer));

    public void Move(Vector2 point, long pointer = 0) => events.Enqueue(() => OnMove(point, pointer));

    public void Release(Vector2 point, long pointer = 0) => events.Enqueue(() => OnRelease(point, pointer));

    /// <summary>Positive notches scroll onward: down a list, or to the right.</summary>
    public void Wheel(Vector2 point, float notches) =>
        events.Enqueue(() => NodeAt(point)?.FindAbove<IDraggable>()?.Wheel(notches));

    public void Type(string text) => events.Enqueue(() => Focus?.Type(text));

    public void Strike(Key key) =>
        events.Enqueue(() =>
        {
            WasBackReleased |= key == Key.Back;
            Focus?.Strike(key);
        });

    internal void Dispatch()
    {
        WasPressed = WasBackReleased = false;
        while (events.TryDequeue(out var next))
            app.Guard(next, static handle => handle());
    }

    void OnPress(Vector2 point, long pointer)
    {
        OnRelease(null, pointer);
        WasPressed = true;
        Focus = null;
        LastPressed = null;
        if (Withheld(point) is { } gap)
        {
            gap.OnPress();
            return;
        }
        if ((LastPressed = NodeAt(point)) is not { } target)
            return;
        touches[pointer] = new Touch(target, point, null);
        target.NotifyPress();
    }

    void OnMove(Vector2 point, long pointer)
    {
        if (!touches.TryGetValue(pointer, out var touch))
            return;
        if (touch.Dragged is null)
        {
            if (
                Vector2.Distance(point, touch.Point) < DragThreshold
                || touch.Target.FindAbove<IDraggable>() is not { } dragged
            )
                return;
            touch.Target.NotifyRelease();
            touch = touch with { Dragged = dragged };
        }
        touches[pointer] = touch with { Point = point };
        touch.Dragged.Drag(point, point - touch.Point);
    }

    void OnRelease(Vector2? point, long pointer)
    {
        if (!touches.Remove(pointer, out var touch))
            return;
        if (touch.Dragged is not null)
            touch.Dragged.Drop();
        else if (!touch.Target.IsDestroyed)
        {
            touch.Target.NotifyRelease();
            if (point is { } end && NodeAt(end) == touch.Target)
                touch.Target.NotifyTap();
        }
    }

    Gap? Withheld(Vector2 point)
    {
        for (var i = gaps.Count - 1; i >= 0; i--)
            if (gaps[i].Until <= app.Time.Real || gaps[i].Scene != app.Scenes.Active)
                gaps.RemoveAt(i);
        for (var i = gaps.Count - 1; i >= 0; i--)
            if (gaps[i].Area.Contains(point))
                return gaps[i];
        return null;
    }

    readonly record struct Gap(Area Area, float Until, Scene Scene, Action OnPress);

    readonly record struct Touch(Node Target, Vector2 Point, IDraggable? Dragged);
}
