/*
 * Chooses which segment of a restaurant to list, which level to select in it, and where to go
 * after a box opens. Init and OnClickOpenLevelBox both go through ShowSegment, which rebuilds the
 * buttons and selects the focused one after a short delay. That button loads its level and calls
 * back OnSelectLevel, which moves the halo and fills in the details. chapter, set by Init, is what
 * the other methods work on, so Init must run first.
 */
namespace Zestova.Menu.Levels;

/// <summary>The restaurant panel's first page: the list of levels, and what the selected one asks.</summary>
public sealed partial class LevelSelectorController : Node
{
    const float FocusDelay = 0.1f;

    int chapter;
    int focusLevelIndex;

    public LevelBtnController? currentLevelBtn { get; private set; }

    /// <summary>A level is starting or a key box is opening, and the panel must stay as it is until then.</summary>
    public bool isLockUI { get; set; }

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;
    MainMenuController Menu => App.Scenes.Require<MainMenuController>();

    public void Init(int chapter)
    {
        this.chapter = chapter;
        details.Active = false;
        Active = true;
        var segment = Segment.Of(chapter);
        var keyLevel = Data.GetFocusKeyLevel(chapter);
        var furthest = Math.Max(Data.GetNextLevel(chapter), keyLevel);
        var isBoxWaiting = segment.IsComplete && !Data.HasRestaurantRewarded(chapter);
        // With End 10 and the next key at 7, a next level of 8 gives focus 8, but a next level of
        // 12 lies off the list and falls back to 7. ShowSegment's argument then caps the result at
        // End.
        var focus = furthest <= segment.End ? furthest : keyLevel;
        ShowSegment(segment, isBoxWaiting ? segment.End : Math.Min(focus, segment.End));

        if (isBoxWaiting)
            List.FocusLevel(segment.End);
        else if (Levels.lastestPassedLevel is { } won && won.chapter == chapter)
            List.FocusLevel(won.id);
    }

    public void HidePanel()
    {
        Active = isLockUI = false;
        List.Clear();
    }

    public LevelBtnController? GetLevelBtn(int chapter, int id) =>
        List.Find<LevelBtnController>(button => button.chapter == chapter && button.index == id);

    /// <summary>
    /// Besides reading the focus this can change it: it steps back from the level after the late
    /// key to the late key's own level while that has been won at most once.
    /// </summary>
    public int GetFocusLevelIndex()
    {
        var lateKey = Milestones.LateKey;
        if (chapter == lateKey.Chapter && focusLevelIndex == lateKey.Level + 1 && lateKey.TimesWon <= 1)
            focusLevelIndex = lateKey.Level;
        return focusLevelIndex;
    }

    public void OnSelectLevel(LevelBtnController levelBtn)
    {
        // Boosters hear of a change only when another button was selected before; the first
        // selection and a repeated one leave them alone.
        if (currentLevelBtn is not null && currentLevelBtn != levelBtn)
            boosters.FindAll<ItemBtnController>().ForEach(toggle => toggle.OnSelectLevelChange());
        currentLevelBtn?.OnLostFocus();
        (currentLevelBtn = levelBtn).OnFocus();
        ShowDetailLevel(Levels.currentLevel);
        if (!List.isScrollDirty)
            List.FocusLevel(levelBtn.index);
        MessageManager.Instance.SendMessage(CookingMessageType.OnOpenLevelSelect, chapter, levelBtn.index);
    }

    /// <summary>Scrolls to the first level that still holds its key.</summary>
    public void FocusCurrentLevel()
    {
        List.FocusLevel(Data.GetFocusKeyLevel(chapter));
        MessageManager.Instance.SendMessage(
            CookingMessageType.OnFocusLevel,
            Levels.currentLevel.chapter,
            Levels.currentLevel.id
        );
    }

    /// <summary>Goes on from an opened key box: to the next segment, or after the last one to the restaurant's reward.</summary>
    public void OnClickOpenLevelBox()
    {
        // The mark must go before Segment.Of is asked: with bounds 10 and 20, a mark of 10 would
        // keep the segment at 10, and without it the segment grows to 20.
        RestaurantPrefs.WaitingKeyBox(chapter).Delete();
        if (Segment.Reached(chapter).End == Data.GetTotalLevelsPerRestaurant(chapter))
        {
            isLockUI = false;
            Menu.UnlockResAndCollectReward();
            return;
        }

        ShowSegment(Segment.Of(chapter), focus: Data.GetNextLevel(chapter));
        List.FocusLevel(focusLevelIndex);
    }

    /// <summary>Leads from a finished level to something that is left to do.</summary>
    public void OnFindExtraJob()
    {
        var job = Data.ExtraJobData.GetExtraJobId(chapter);
        // An extra job beyond the highest level won is passed over in favour of the next key
        // level, or of the box if that level has no button in the list.
        if (Data.GetHighestLevel(chapter) >= job)
        {
            List.FocusLevel(job);
            GetLevelBtn(chapter, job)?.OnSelectLevel();
            return;
        }

        FocusCurrentLevel();
        if (GetLevelBtn(chapter, Data.GetFocusKeyLevel(chapter)) is { } keyLevel)
            keyLevel.OnSelectLevel();
        else
            List.Find<KeyBoxBtnController>()?.OnClickBox();
    }

    void ShowSegment(Segment segment, int focus)
    {
        var hasKeyBox = !segment.IsComplete || !Data.HasRestaurantRewarded(chapter);
        List.Show(
            Enumerable.Range(1, segment.End).Select(id => new LevelBtnController(this, chapter, id)),
            hasKeyBox ? new KeyBoxBtnController(this, chapter, segment) : null
        );
        // The field is set first because GetFocusLevelIndex reads it and may step it back.
        focusLevelIndex = focus;
        if (GetLevelBtn(chapter, GetFocusLevelIndex()) is { } focused)
            focused.After(FocusDelay, focused.OnSelectLevel);
    }
}
