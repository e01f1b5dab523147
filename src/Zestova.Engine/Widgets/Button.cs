namespace Zestova.Engine.Widgets;

/// <summary>A box that squashes under a press and calls back on a tap. Its children are its looks.</summary>
public class Button : Node
{
    const float SmallestTarget = 88;

    bool isPressed;

    public Button(Action? onClick = null)
    {
        Tappable = true;
        Clicked += onClick;
    }

    public event Action? Clicked;

    /// <summary>How large the button looks while pressed.</summary>
    public float PressScale { get; set; } = 0.85f;

    /// <summary>A button that is not interactable is greyed and does nothing.</summary>
    public bool Interactable
    {
        get;
        set => (field, IsGreyed) = (value, !value);
    } = true;

    internal override Pose ShownPose => isPressed ? Pose with { Scale = Pose.Scale * PressScale } : Pose;

    protected override bool Covers(Vector2 point) =>
        new Area(Vector2.Zero, Vector2.Max(Size, new(SmallestTarget))).Contains(point);

    protected override void OnPress() => isPressed = Interactable;

    protected override void OnRelease() => isPressed = false;

    protected sealed override void OnTap()
    {
        if (Interactable)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();
}
