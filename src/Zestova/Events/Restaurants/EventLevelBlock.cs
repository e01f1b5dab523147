namespace Zestova.Events.Restaurants;

/// <summary>The five levels around one just played, each won, next or locked, and the key box that they lead to.</summary>
public sealed class EventLevelBlock : Column
{
    public EventLevelBlock(LevelData played)
        : base(28)
    {
        var first = EventKeyBoxes.StepOf(played.id) * EventKeyBoxes.BlockSize + 1;
        var levels = Enumerable.Range(first, EventKeyBoxes.BlockSize).Select(level => LevelTile(played.chapter, level));
        Add(Kit.Boxed(Faces.Well, new Row(22, [.. levels, new Sprite("icons/chest", 130)]), padding: 32));
        Add(new WeekCountdown(played.chapter));
    }

    static LevelButton LevelTile(int chapter, int level)
    {
        var standing = EventLevelBtnController.StandingOf(chapter, level);
        var tile = new LevelButton(level, standing) { Tappable = false }.Scaled(0.76f);
        if (standing == LevelStanding.Current)
            tile.OnFocus();
        return tile.With(new Sprite("icons/tick", 76).At(52, -56).Shown(standing == LevelStanding.Played));
    }
}
