namespace Zestova.Playtest.Bot;

/// <summary>
/// While a level's clock runs and no dialog has stopped it, every tray, station and plate takes a tap, as a player
/// would find by trying. A shade, panel or lesson that swallows one fails the run, and is named.
/// </summary>
static class KitchenReach
{
    /// <exception cref="PlaytestException">Something covers a part of the kitchen.</exception>
    public static void Check(TestGame game)
    {
        if (
            game.App.Scenes.Find<LevelScene>() is not { } scene
            || game.App.Time.Scale == 0
            || !scene.Controller.isPlaying
            || scene.Controller.isEndGame
            || game.IsSwitching
        )
            return;
        foreach (var part in scene.Kitchen.Lines.SelectMany(Parts))
            if (CoverOf(game, part) is { } cover)
                throw new PlaytestException(
                    $"With the clock running in {scene.Level.chapter}-{scene.Level.id}, a tap on {part} lands on {cover}"
                );
    }

    /// <summary>Every tray, station and plate of a line: what a player may tap in the kitchen.</summary>
    public static IEnumerable<Node> Parts(KitchenLine line) =>
        line.Holders.Concat<Node>(line.Toppings).Concat(line.Machines).Concat(line.Plates);

    /// <summary>What a tap on the part reaches instead of it; null if it reaches the part, or the row that it belongs to.</summary>
    static string? CoverOf(TestGame game, Node part)
    {
        var point = part.WorldPosition;
        if (!part.IsShown || !new Area(Vector2.Zero, game.App.Screen.Size).Contains(point))
            return null;
        var hit = game.App.Input.NodeAt(point);
        var row = part.FindAbove<StationRow>();
        for (var node = hit; node is not null; node = node.Parent)
            if (node == part || node == row)
                return null;
        return hit?.ToString() ?? "nothing that listens";
    }
}
