/*
 * Moves Content by way of Offset, whose setter clamps, places the content and raises Moved.
 * Dragging changes Offset directly while Update measures the speed; after the drop, Update glides
 * on or, with cells, ScrollTo runs a tween to the nearest one. The wheel uses ScrollTo as well.
 * Halt ends tween and glide before a new movement, so that two never drive Offset at once.
 */
namespace Zestova.Engine.Widgets;

/// <summary>A window on larger content, moved by dragging, with inertia, or by the wheel. It can snap to cells.</summary>
public class ScrollView : Node, IDraggable
{
    const float Friction = 4;
    const float SlowestGlide = 20;
    const float WheelStep = 160;
    const float SettleTime = 0.25f;

    readonly bool isHorizontal;
    Tween? scrolling;
    float wheelTarget;
    float velocity;
    float draggedThisFrame;

    public ScrollView(float width, float height, Node content, bool isHorizontal = false)
    {
        this.isHorizontal = isHorizontal;
        Size = new(width, height);
        Tappable = ClipsChildren = true;
        Content = content;
        Add(content);
    }

    public event Action? Moved;

    public Node Content { get; }

    /// <summary>Room before and after the content.</summary>
    public float Padding { get; init; }

    /// <summary>When above zero, the view comes to rest only at multiples of this.</summary>
    public float CellSize { get; init; }

    /// <summary>How far the content has moved up, or to the left, from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, MaxOffset);
            // Turns the offset into a distance between centres. A view 400 high with content of
            // 1000 and Padding 20 has a MaxOffset of 640; offset 0 puts the content's centre at y
            // -320 and its top at 180, 20 below the view's top.
            var shift = field + (Along(Size) - Along(Content.Size)) / 2 - Padding;
            Content.Position = isHorizontal ? new(-shift, 0) : new(0, shift);
            if (field != before)
                Moved?.Invoke();
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size) + 2 * Padding - Along(Size));
    public int SelectedCell => CellSize > 0 ? (int)MathF.Round(Offset / CellSize) : 0;
    public bool IsDragged { get; private set; }

    public Tween ScrollTo(float offset, float seconds, Ease ease = Ease.CubicOut)
    {
        Halt();
        // The target is clamped and kept, so that further wheel notches add to where the scroll
        // will end.
        var (from, to) = (Offset, wheelTarget = Math.Clamp(offset, 0, MaxOffset));
        return scrolling = Tween(seconds, ease, t => Offset = float.Lerp(from, to, t)).Real();
    }

    /// <summary>The offset that brings a node of the content to the middle of the view.</summary>
    public float OffsetOf(Node node)
    {
        var place = ToLocal(node.WorldPosition);
        return Offset + (isHorizontal ? place.X : -place.Y);
    }

    protected override void OnCreated() => OnChildrenChanged();

    /// <summary>
    /// Assigning the same offset is not idle: the setter clamps and places again for the content's
    /// current size.
    /// </summary>
    protected override void OnChildrenChanged() => Offset = Offset;

    protected override void Update()
    {
        if (IsDragged && Time.RealDelta > 0)
        {
            // Blends 0.4 of the newest speed into the old one. Holding still before letting go
            // feeds in zeros, so 1000 falls to 600, then 360, and the glide fades.
            velocity = float.Lerp(velocity, draggedThisFrame / Time.RealDelta, 0.4f);
            draggedThisFrame = 0;
        }
        else if (Math.Abs(velocity) > SlowestGlide)
        {
            Offset += velocity * Time.RealDelta;
            velocity *= MathF.Exp(-Friction * Time.RealDelta);
        }
    }

    void IDraggable.Drag(Vector2 pointer, Vector2 moved)
    {
        if (!IsDragged)
            Halt();
        IsDragged = true;
        // Divided by the world scale to get the view's own units: at scale 2, a pointer move of
        // 100 scrolls 50.
        var distance = (isHorizontal ? -moved.X : moved.Y) / Along(WorldScale);
        draggedThisFrame += distance;
        Offset += distance;
    }

    void IDraggable.Drop()
    {
        IsDragged = false;
        if (CellSize > 0)
        {
            // Velocity over Friction is how far the decaying glide would go. With cells of 100,
            // offset 130 and velocity 800, the 200 is cut to 50, and 180 rounds to the cell at
            // 200.
            var glide = Math.Clamp(velocity / Friction, -CellSize / 2, CellSize / 2);
            ScrollTo(MathF.Round((Offset + glide) / CellSize) * CellSize, SettleTime);
        }
    }

    void IDraggable.Wheel(float notches)
    {
        // With cells, a notch moves one cell whatever its size, and is ignored while a scroll
        // still runs.
        if (CellSize > 0 && scrolling is not { IsRunning: true })
            ScrollTo((SelectedCell + Math.Sign(notches)) * CellSize, SettleTime);
        else if (CellSize == 0)
            ScrollTo((scrolling is { IsRunning: true } ? wheelTarget : Offset) + notches * WheelStep, SettleTime);
    }

    void Halt()
    {
        scrolling?.Cancel();
        velocity = draggedThisFrame = 0;
    }

    float Along(Vector2 extent) => isHorizontal ? extent.X : extent.Y;
}
