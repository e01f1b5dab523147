/*
 * Decides whether a level is played, current or locked, and marks its key, stars or extra job
 * once, at construction. A click loads the level, then passes the button to the selector.
 */
namespace Zestova.Menu.Levels;

/// <summary>A level of a restaurant's list.</summary>
public sealed class LevelBtnController : LevelButton
{
    readonly LevelSelectorController levelSelector;

    public LevelBtnController(LevelSelectorController levelSelector, int chapter, int index)
        : base(index, StandingOf(chapter, index))
    {
        (this.levelSelector, this.chapter) = (levelSelector, chapter);
        Clicked += OnSelectLevel;
        Key.Active = canInteract && !LevelDataController.Instance.GetLevelData(chapter, index).IsKeyGranted();
        var wins = Data.GetLevelState(chapter, index);
        if (wins == LevelData.Stages && Data.ExtraJobData.IsExtraJob(chapter, index))
            Add(new Sprite("restaurant/extra-job", 120, 72).At(0, -74).Named("extra-job-mark"));
        else
            ShowStars(wins);
    }

    public int chapter { get; }

    static DataController Data => DataController.Instance;

    public void OnSelectLevel()
    {
        if (!canInteract || levelSelector.isLockUI)
            return;
        // Loading comes first, since the selector's OnSelectLevel displays Levels.currentLevel.
        LevelDataController.Instance.LoadLevel(chapter, index);
        levelSelector.OnSelectLevel(this);
    }

    static LevelStanding StandingOf(int chapter, int index)
    {
        var (highest, next) = (Data.GetHighestLevel(chapter), Data.GetNextLevel(chapter));
        // With highest 4 and next 5, level 5 is current and 6 locked; with both at 20, every level
        // counts as played. The floor of 2 keeps level 1 current when both are 1.
        var isFirstPassOver = highest >= Math.Max(next, 2);
        if (isFirstPassOver || index < next)
            return LevelStanding.Played;
        return index == next ? LevelStanding.Current : LevelStanding.Locked;
    }
}
