namespace Zestova.Engine.Interaction;

/// <summary>Takes pointer and key events at any time, in canvas units, and hands them to the scene as the next frame begins.</summary>
public sealed class Input(App app)
{
    const float DragThreshold = 18;

    readonly Queue<Action> events = new();
    readonly Dictionary<long, Touch> touches = [];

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

    readonly record struct Touch(Node Target, Vector2 Point, IDraggable? Dragged);
}
