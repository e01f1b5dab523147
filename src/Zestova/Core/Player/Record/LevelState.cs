namespace Zestova.Core.Player.Record;

/// <summary>How often a level has been won, up to three times.</summary>
public sealed class LevelState
{
    public int chapterId;
    public int id;
    public int level;
}
