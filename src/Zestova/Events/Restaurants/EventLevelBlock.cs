namespace Zestova.Events.Restaurants;

/// <summary>The five levels around one just played, each won, next or locked, and the key box that they lead to.</summary>
public sealed class EventLevelBlock : Column
{
    const float Tile = 112;

    public EventLevelBlock(LevelData played)
        : base(28)
    {
        var first = EventKeyBoxes.StepOf(played.id) * EventKeyBoxes.BlockSize + 1;
        var levels = Enumerable.Range(first, EventKeyBoxes.BlockSize).Select(level => LevelTile(played.chapter, level));
        Add(Kit.Boxed(Faces.Well, new Row(22, [.. levels, new Sprite("icons/chest", 130)]), padding: 32));
        Add(new WeekCountdown(played.chapter));
    }

    static Node LevelTile(int chapter, int level)
    {
        var store = EventDataController.Instance;
        var isWon = store.GetLevelState(chapter, level) > 0;
        var isNext = !isWon && level == store.GetNextLevel(chapter);
        var face =
            isWon ? Faces.Orange
            : isNext ? Faces.Green
            : Faces.Steel;
        var tile = new Box(Tile, Tile, face).With(new Label(level, Texts.OnColor(56), Tile));
        return isNext
            ? tile.Playing(Clips.Beckon)
            : tile.With(new Sprite(isWon ? "icons/tick" : "icons/lock", 56).At(40, -44));
    }
}
