namespace Zestova.Menu.Hud;

/// <summary>The buttons in the menu's bottom left corner, side by side.</summary>
public sealed class Dock : Node
{
    static readonly float Pitch = MenuButton.Cell.X + 22;

    public Dock() => (Position, Anchor) = (new(-878, -456), new(-1, -1));

    protected override void OnChildrenChanged()
    {
        foreach (var (place, button) in Children.Where(child => child.Active).Index())
            button.Position = new(place * Pitch, 0);
    }
}
