/*
 * Runs an event restaurant's map from choosing a level to starting it, and from opening a key box
 * to showing the next block. What is on show is worked out from EventDataController at each read,
 * so progress is recorded first and ShowLevels then rebuilds the buttons. Selecting a button sets
 * the shared currentLevel, which OnClickPlay reads. While isLockUI is on, selecting, playing and
 * hiding are ignored.
 */
namespace Zestova.Events.Restaurants;

/// <summary>An event restaurant's map. Each level is won once, and the next five show when a block's key box has been opened.</summary>
public sealed partial class EventLevelSelectorController : Dialog
{
    const float FocusDelay = 0.1f;
    const float StartDelay = 1;

    public readonly int eventResId;

    EventLevelBtnController? currentLevelBtn;

    /// <summary>A level is starting or the key box is opening, and the map must stay as it is until then.</summary>
    public bool isLockUI { get; set; }

    static EventDataController Store => EventDataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    int HighestLevel => Store.GetHighestLevel(eventResId);
    bool IsBoxOpened => Store.HasRestaurantRewarded(eventResId, EventKeyBoxes.StepOf(HighestLevel));

    /// <summary>The levels on show, and the keys won in them.</summary>
    Segment Shown
    {
        get
        {
            var bounds = Store.GetLevelProgressUnlock(eventResId);
            // Were the bounds 5, 10 and 15, a highest level of 5 would show 1 to 5 until the box
            // is opened, then 1 to 10. At level 6 the box for the new block is unopened, but bound
            // 5 is now passed, so 1 to 10 stays. The cap keeps the last block on show after its
            // box is opened.
            var step = Math.Min(bounds.Count(bound => bound < HighestLevel) + (IsBoxOpened ? 1 : 0), bounds.Length - 1);
            return new(bounds[step], Store.GetRestaurantKeyGranted(eventResId));
        }
    }

    public override void OnShow()
    {
        Open();
        Store.currentChapter = eventResId;
        ShowLevels();
        // A box ready to open comes before the level just won.
        if (Shown.IsComplete && !IsBoxOpened)
            list.FocusBoxKey();
        else if (Levels.lastestPassedLevel is { } won && won.chapter == eventResId)
            list.FocusLevel(won.id);
        // Must follow the read of the win above; it runs whichever branch was taken.
        Levels.ForgetWin();
    }

    public override void OnHide()
    {
        // The lock is tested first, so a locked map is not closed and keeps its current chapter.
        if (!isLockUI && Close())
            Store.currentChapter = EventDataController.NoChapter;
    }

    public void OnClickPlay()
    {
        if (isLockUI)
            return;
        // Stays on through the delay and, if the level is paid for, through the scene load;
        // StartLevel releases it only when payment fails.
        isLockUI = true;
        playBtn.Add(new Particles(Effects.Sparkles));
        var level = Levels.currentLevel;
        if (LevelStart.IsFurthestYet(level))
            APIController.Instance.SetProperty("Level", $"{level.chapter}.{level.id}");
        After(StartDelay, StartLevel);
    }

    /// <summary>The box counts as opened once its rewards are in hand, so quitting in between loses nothing.</summary>
    public void OnClickOpenLevelBox()
    {
        // A level with no box gives an empty list, which skips the reward panel and goes straight
        // on to the next step.
        if (EventKeyBoxes.After(HighestLevel) is [_, ..] rewards)
            App.Scenes.Require<MainMenuController>().UiRewardPanel.Init(items: rewards, closeCallBack: RevealNextStep);
        else
            RevealNextStep();
    }

    void RevealNextStep()
    {
        // Must come before ShowLevels, as this record is what makes IsBoxOpened true and moves
        // Shown on.
        Store.SetRestaurantRewarded(eventResId, EventKeyBoxes.StepOf(HighestLevel));
        ShowLevels();
    }

    void ShowLevels()
    {
        var shown = Shown;
        List<EventLevelBtnController> buttons =
        [
            .. Enumerable.Range(1, shown.End).Select(id => new EventLevelBtnController(eventResId, id, OnSelectLevel)),
        ];
        list.Show(buttons, shown.IsComplete && IsBoxOpened ? null : new EventLevelBoxController(this, shown));
        // The next level may lie beyond the block: if it is 6 while the map ends at 5, button 5 is
        // chosen, at index 4.
        var focused = buttons[Math.Min(Store.GetNextLevel(eventResId), shown.End) - 1];
        focused.After(FocusDelay, () => OnSelectLevel(focused));
    }

    void OnSelectLevel(EventLevelBtnController levelBtn)
    {
        if (isLockUI)
            return;
        // Buttons are compared as objects, and ShowLevels makes new ones, so choosing the same
        // level after a rebuild also counts as a change.
        if (currentLevelBtn is not null && currentLevelBtn != levelBtn)
            boosters.FindAll<ItemBtnController>().ForEach(toggle => toggle.OnSelectLevelChange());
        currentLevelBtn?.OnLostFocus();
        (currentLevelBtn = levelBtn).OnFocus();
        ShowDetails(Levels.currentLevel = Levels.GetEventLevelData(eventResId, levelBtn.index));
        if (!list.isScrollDirty)
            list.FocusLevel(levelBtn.index);
        MessageManager.Instance.SendMessage(CookingMessageType.OnOpenLevelSelect, eventResId, levelBtn.index);
    }

    void StartLevel()
    {
        if (LevelStart.TryPay(isEvent: true))
            SceneController.Instance.LoadScene(Store.CurrentRestaurant.sceneName, saveData: true);
        else
            isLockUI = false;
    }
}
