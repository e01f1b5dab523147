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
        foreach (var part in scene.Kitchen.Lines.SelectMany(line => line.Parts))
            if (CoverOf(game, part) is { } cover)
                throw new PlaytestException(
                    $"With the clock running in {scene.Level.chapter}-{scene.Level.id}, a tap on {part} lands on {cover}"
                );
    }

    /// <summary>What a tap on the part reaches instead of it; null if it reaches the part, or if the part is out of view.</summary>
    static string? CoverOf(TestGame game, Node part)
    {
        var (input, point) = (game.App.Input, part.WorldPosition);
        if (!part.IsShown || !input.IsInView(point) || input.Reaches(part))
            return null;
        return input.NodeAt(point)?.ToString() ?? "nothing that listens";
    }
}
