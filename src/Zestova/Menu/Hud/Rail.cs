namespace Zestova.Menu.Hud;

/// <summary>
/// The buttons along one side of the menu, from the top down and then in further columns inwards. It closes
/// up as they show and hide; a child without a size, such as a controller that only keeps time, takes no place.
/// </summary>
public sealed class Rail : Node
{
    const int ButtonsPerColumn = 5;
    static readonly Vector2 Pitch = MenuButton.Cell + new Vector2(6, 10);

    readonly int side;

    /// <param name="side">-1 for the left edge, 1 for the right.</param>
    public Rail(int side)
    {
        this.side = side;
        Position = new(side * 878, 336);
        Anchor = new(side, 1);
    }

    protected override void OnChildrenChanged()
    {
        foreach (var (place, button) in Children.Where(child => child.Active && child.Size != Vector2.Zero).Index())
            button.Position = new Vector2(-side * (place / ButtonsPerColumn), -(place % ButtonsPerColumn)) * Pitch;
    }
}
