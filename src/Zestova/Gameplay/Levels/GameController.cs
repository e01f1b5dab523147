/*
 * Drives a level from its opening to its result through coroutines. Start runs GameLoop at once,
 * except in a lesson, where ManualStartGameLoop does so later. GameLoop sends the first wave, then
 * alternates a round of GamePlay with a rescue offer, until the level is won, the rescues run out
 * or an offer is left unused, and hands over to GameEnd. GamePlay leaves Time.Scale at 0, so
 * whatever follows a round must start the clock again.
 */
namespace Zestova.Gameplay.Levels;

/// <summary>Runs one level: starts the waves, stops play at its limit or broken condition, offers rescues and ends it.</summary>
public sealed partial class GameController : Node, IKitchenHost
{
    const float StartDelay = 0.5f;
    const float GetReadyTime = 2.3f;
    const float WindDownTime = 1;

    public readonly LevelData levelData;
    public readonly bool isTut;
    public float playTime;
    public bool isEndGame;
    public bool isGameWin;
    public bool isCheat;
    public bool isPuddingActive;

    /// <summary>A hint covers the level, so losing focus opens no pause panel.</summary>
    public bool isShowAds;

    readonly LevelScene scene;
    readonly DateTime timeStart;

    /// <summary>
    /// Runs inside the LevelScene constructor, when Setup and Level are set but Kitchen, Customers
    /// and Board are still null, so those must not be read here.
    /// </summary>
    public GameController(LevelScene scene)
    {
        this.scene = scene;
        levelData = scene.Level;
        isTut = scene.Setup.IsTut;
        timeStart = App.UtcNow;
        instructionController = Add(new InstructionController());
        itemPanel = new EndGameItemPanel(this);
    }

    public bool isPlaying { get; private set; }

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>The level as analytics know it.</summary>
    int LevelNumber => Data.LevelCountChange(levelData.chapter, levelData.id);

    /// <summary>A lesson is over, and the level proper begins.</summary>
    public void ManualStartGameLoop()
    {
        // Undoes the lock that Start puts on the back key for a lesson.
        UIController.Instance.CanBack = true;
        Run(GameLoop());
    }

    public void OnClickPause() => OpenPausePanel()?.ShowInterstitialPause();

    /// <summary>Shows the boosters in force, and reports them.</summary>
    public void DisplayActiveIcon()
    {
        var boosters = LevelDataController.Boosters.Where(Levels.CheckItemActive).ToList();
        scene.Board.ShowBoosters(boosters);
        boosters.ForEach(LogItemUse);
    }

    public void LogItemUse(ItemType item)
    {
        APIController.Instance.LogEventUseItem(Data.GetItemName(item), LevelNumber, levelData.TimesWon);
        APIController.Instance.LogEventUseVipItem(Data.GetItemName(item), LevelNumber, levelData.TimesWon);
    }

    protected override void OnCreated() => UIController.Instance.ClearStack();

    protected override void Start()
    {
        AudioController.Instance.PlayMusic(
            levelData.IsEvent ? Tunes.Event : Tunes.ForIsland(Zone.Of(levelData.chapter).Index),
            loop: true
        );
        DisplayActiveIcon();
        APIController.Instance.LogEventLevelStart(LevelNumber, levelData.TimesWon);
        idle.Restart();
        After(HintSetUpDelay, FindStations);
        if (isTut)
            UIController.Instance.CanBack = false;
        else
            Run(GameLoop());
    }

    protected override void Update()
    {
        ShowHand();
        if (UIController.Instance.PollBackKey())
            OpenPausePanel();
    }

    protected override void OnAppPaused(bool isPaused)
    {
        if (Time.Scale != 0 && !isShowAds && !AdsController.Instance.IsShowingAd)
            OpenPausePanel();
    }

    // However the level is left, the next scene must not inherit a stopped clock or a locked back key.
    protected override void OnDestroyed()
    {
        Time.Scale = 1;
        UIController.Instance.CanBack = true;
    }

    IEnumerable<Wait> GameLoop()
    {
        yield return Wait.Seconds(StartDelay);
        playTime = 0;
        if (!BeginFirstWave())
            yield break;
        while (true)
        {
            // Iterated here instead of being run as its own coroutine, so that its waits hold this
            // loop until the round has stopped.
            foreach (var wait in GamePlay())
                yield return wait;
            if (itemUsed == MostRescues || IsWon())
                break;
            // Taken before the offer to tell whether it was used: 1 before and 2 after plays
            // another round, 1 before and 1 after ends the level.
            var rescuesBefore = itemUsed;
            OfferRescue();
            yield return Wait.Until(() => !waiting);
            Time.Scale = 1;
            if (itemUsed == rescuesBefore)
                break;
        }
        // The break before the offer arrives here with the clock still stopped by GamePlay.
        Time.Scale = 1;
        Run(GameEnd());
    }

    /// <summary>Sends the first customers, which is where the level begins and its price is spent.</summary>
    bool BeginFirstWave()
    {
        try
        {
            scene.Customers.SpawnWave();
        }
        catch (InvalidDataException fault)
        {
            SceneController.Instance.LeaveBroken(fault);
            return false;
        }
        // Reached only once the wave has spawned, so a level with broken data is not charged for,
        // and GameLoop stops without running GameEnd.
        Levels.OnLevelBegun();
        return true;
    }

    IEnumerable<Wait> GamePlay()
    {
        if (!isTut)
            yield return Wait.Seconds(GetReadyTime);
        isPlaying = true;
        while (PlayFrame())
            yield return Wait.Frame;
        // When the customer limit ended play, this second comes on top of the one below, 2 in all,
        // and isPlaying stays true through it.
        if (levelData.LimitType == Limit.Customers && !CheckGameLimit())
            yield return Wait.Seconds(WindDownTime);
        isPlaying = false;
        yield return Wait.Seconds(WindDownTime);
        Time.Scale = 0;
    }

    /// <summary>One frame of play. False when play must stop.</summary>
    bool PlayFrame()
    {
        // The pudding holds back only playTime; waves and both checks go on.
        if (!isPuddingActive)
            playTime += Time.Delta;
        if (CanSpawnNewWave())
            scene.Customers.SpawnWave();
        scene.Board.DisplayGameLimit(LimitLeft);
        return CheckGameLimit() && CheckGameCondition();
    }

    PausePanelController? OpenPausePanel()
    {
        // At most one panel is open, and none during a rescue offer or after the end. The null
        // also makes OnClickPause skip its interstitial.
        if (isEndGame || waiting || App.Scenes.Find<PausePanelController>() is not null)
            return null;
        var panel = new PausePanelController(this);
        panel.Init();
        return panel;
    }
}
