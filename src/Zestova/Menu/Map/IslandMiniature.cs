namespace Zestova.Menu.Map;

/// <summary>An island in small, with its restaurants on it.</summary>
public sealed class IslandMiniature : Node
{
    static readonly Vector2 Extent = new(2800, 1120);

    public IslandMiniature(Zone zone, float width)
    {
        (Size, Scale) = (Extent, new(width / Extent.X));
        Add(new Sprite($"{zone.Art}/island"));
        this.With(zone.Plots.Select(plot => new Sprite(RestaurantButton.PictureOf(plot.Chapter)).At(plot.X, plot.Y)));
    }
}
