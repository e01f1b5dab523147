namespace Zestova.Core.Definitions;

/// <summary>A level at which something opens or happens. <see cref="Milestones"/> lists the fixed ones.</summary>
public readonly record struct Milestone(int Chapter, int Level)
{
    public int TimesWon => DataController.Instance.GetLevelState(Chapter, Level);

    public bool IsWon => TimesWon > 0;

    /// <summary>Reads chapter and level joined by "_", as configuration writes them.</summary>
    public static Milestone Parse(string text)
    {
        var (chapter, level) = ToolHelper.ParsePair(text);
        return new(chapter, level);
    }

    public bool Is(LevelData? level) => level?.chapter == Chapter && level.id == Level;
}
