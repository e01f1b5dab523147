namespace Zestova.Gameplay.Kitchens;

/// <summary>The faint shapes of a line that a later level opens, with a lock on each station.</summary>
public sealed class LockedLine : Node
{
    public LockedLine(KitchenData art, LineData line)
    {
        var ghosts = Add(new Node { Alpha = Kitchen.GhostAlpha });
        ghosts.With(line.Furniture.Select(piece => art.Layer(piece).At(piece.At)));
        foreach (var station in line.Stations)
        {
            var bodies = station.At is { } shared ? [shared] : station.Units;
            ghosts.With(bodies.Select(place => art.Layer(station).At(place)));
            this.With(bodies.Select(place => Kitchen.Lock(place, ghost: null)));
        }
        if (line.Plates is { } plates)
            ghosts.With(plates.Units.Select(place => art.Layer(plates).At(place)));
        ghosts.With(line.Trays.Select(tray => art.Layer(tray).At(tray.At)));
    }
}
