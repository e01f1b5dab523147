namespace Zestova.Menu;

// Which one popup follows a won level.
public sealed partial class MainMenuController
{
    /// <summary>An event's panel has been opened in this visit, after which the restaurant panel stays shut.</summary>
    public bool isOpenEventPanel;

    /// <summary>How long the menu stays busy after taking the player back to the restaurant, while its panel settles.</summary>
    const float ReturnTime = 2;

    /// <summary>Real seconds without a press or the back key before a popup may open by itself.</summary>
    const float StillTime = 1;

    Routine? returning;
    Routine? nextPopup;
    float lastPress = float.NegativeInfinity;

    /// <summary>The bare map is on show and nothing is about to open, so whatever has waited for its turn may.</summary>
    public bool IsIdle => !isRewarding && IsMapClear && App.Scenes.Find<Dialog>() is null;

    /// <summary>
    /// Idle, with the side menu shut, and the player has not pressed anything for a while: a popup that opens
    /// by itself now cannot take a tap that was meant for something else.
    /// </summary>
    public bool IsStill => !isRewarding && IsQuiet;

    /// <summary>
    /// Nothing is open or closing over the map, the side menu is shut, the player has not pressed anything for a
    /// while, and nothing has just ended where a finger on its way may land; the menu's own sequence after a win may
    /// be under way.
    /// </summary>
    bool IsQuiet =>
        IsMapClear
        && App.Scenes.Find<Dialog>() is null
        && !sandwichPanel.isSandwichOpen
        && App.Time.Real - lastPress >= StillTime
        && !App.Input.IsWithholding;

    /// <summary>How many popups wait for a still screen to open by themselves.</summary>
    int waiting;

    /// <summary>Some popup is waiting for the player's hands to be off to open by itself.</summary>
    public bool IsPopupWaiting => waiting > 0;

    /// <summary>Opens a popup that comes by itself once the screen is still, so that it takes no tap meant for what was there.</summary>
    public void WhenStill(Action open) => Run(AfterQuiet(() => IsStill, open));

    /// <summary>At once if the screen is already still, else as soon as it is.</summary>
    IEnumerable<Wait> AfterQuiet(Func<bool> isQuiet, Action open)
    {
        waiting++;
        try
        {
            while (!isQuiet())
                yield return Wait.Frame;
        }
        finally
        {
            waiting--;
        }
        open();
    }

    /// <summary>No panel or lesson is open that the restaurant panel would bury.</summary>
    static bool IsMapClear => Panels.CanBack && Panels.GetCurrentUi() is null;

    /// <summary>What may come before <see cref="PopupChain"/>, once, as soon as the won gold has landed.</summary>
    Func<LevelData, bool>[] FirstPopups => [AskForRating, offers.piggyBank.TryIntroduce, _ => TryStarterReminder()];

    /// <summary>In order of priority. Each entry opens its popup and answers true, or lets the next one try.</summary>
    Func<LevelData, bool>[] PopupChain =>
        [
            _ => orangeHarvestEventController.IsHandingOver,
            offers.starterPack.TryBegin,
            _ => offers.flashSale.CanShowFlashSale(),
            _ => TrySeason(),
            _ => orangeHarvestEventController.TryFirstShow(),
            _ => eventPassController.TryFirstShow(),
            _ => offers.noelDay.TryFirstShow(),
            iceCreamTruck.IntroduceAfter,
            ReturnToRestaurant,
        ];

    public void Present(UIView popup)
    {
        popup.OnShow(cameraCanvas);
        setIndexTab(Tab.Popup);
    }

    /// <summary>
    /// Opens the first popup that is due, once the screen is still. Popups call it again as they close, so that the
    /// next one follows when the last has gone and the player's hands are off.
    /// </summary>
    public void DisplayMenuPanel()
    {
        if (nextPopup is not { IsRunning: true })
            nextPopup = Run(AfterQuiet(() => IsQuiet, DisplayNow));
    }

    void DisplayNow()
    {
        if (!orangeHarvestEventController.IsGroveOpen && !TryFullPiggyBank() && LevelWin.Latest is { } won)
        {
            var isPlayLessonDue = IsPlayLessonDue;
            OpenFirst(PopupChain, won);
            // Nothing may close the way to the lesson on Play before it has come; the lesson gives the key back.
            if (isPlayLessonDue)
                Panels.CanBack = false;
        }
        if (returning is not { IsRunning: true })
            isRewarding = false;
    }

    static bool IsPlayLessonDue =>
        EventManager
            .Instance.registerEvents.OfType<PlayBtnTutorial>()
            .Any(lesson =>
                !Data.GetTutorialData().Contains(lesson.id) && new Milestone(lesson.chapter, lesson.level).TimesWon == 0
            );

    static bool OpenFirst(Func<LevelData, bool>[] popups, LevelData won) => popups.Any(tryOpen => tryOpen(won));

    bool ReturnToRestaurant(LevelData won)
    {
        if (!isOpenEventPanel && !OrangeHarvest.HasJustReachedBox && IsMapClear)
            detailPanel.OpenDetailPanel(Tab.Levels);
        isRewarding = true;
        returning = Run(Return());
        return true;
    }

    IEnumerable<Wait> Return()
    {
        yield return Wait.Seconds(ReturnTime);
        isRewarding = false;
    }

    bool AskForRating(LevelData won)
    {
        if (MenuPrefs.RateUs.IsOn || !Milestones.Rating.Is(won) || Milestones.Rating.TimesWon != 1)
            return false;
        new RateUsController().Spawn(cameraCanvas, forceSpawn: false);
        setIndexTab(Tab.Popup);
        isRewarding = false;
        return true;
    }
}
