namespace Zestova.Events.Harvest;

/// <summary>The harvest's button in the menu. It opens the grove by itself when a box is due, and after the first lost level.</summary>
public sealed class OrangeHarvestEventController : TimedEventController
{
    const int GroveShown = OrangeHarvest.Boxes + 1;

    readonly ProgressBar bar = new(112, 32, Faces.Orange);
    readonly Sprite nextBox = new(null, 48);
    readonly LifeDrops lives = new(size: 30, columns: 1);

    public OrangeHarvestEventController(MainMenuController menu)
        : base(menu, HarvestPrefs.Season, "grove/basket", Faces.Green)
    {
        Button.Name = "harvest";
        Button.Icon.Sized(72, 72).At(0, 36);
        Button.With(lives.At(-56, 38), bar.At(-12, -14), nextBox.At(50, -6));
    }

    /// <summary>From the grove opening for a box until that box is granted. Other popups wait for it.</summary>
    public bool IsHandingOver { get; set; }

    protected override EventSchedule Schedule => OrangeHarvestDataController.Instance.Schedule;
    protected override TimeSpan Duration => TimeSpan.FromDays(2);
    protected override Phrase Introduction => Phrase.Of("harvest_lesson_open");

    public override void OpenPackPanel()
    {
        if (App.Scenes.Find<OrangeHarvestPanelController>() is not { IsOpen: true })
            new OrangeHarvestPanelController(this).OnShow(Menu.cameraCanvas);
    }

    /// <summary>Opens the grove if a box is waiting, unless another popup must come first; that one asks again as it closes.</summary>
    public bool CheckClaimRewardPreCountLevel()
    {
        if (PiggyBank.TryGoFirst() || StarterPackController.TryGoFirst() || LevelPrefs.IsIceTut.Value == 1)
            return false;
        var isDue = Button.Badge.Active = OrangeHarvest.IsBoxDue;
        if (!isDue)
        {
            Button.Icon.Animator.Stop();
            return false;
        }
        Button.Icon.Play(Clips.Wiggle);
        Menu.isOpenEventPanel = true;
        OpenPackPanel();
        return true;
    }

    /// <summary>Hands the next box to the reward dialog, and moves on once that has granted it.</summary>
    public void GrantBox()
    {
        var index = OrangeHarvest.NextBox;
        var box = OrangeHarvest.Box(index);
        Menu.UiRewardPanel.Init(
            rubyAmount: App.Random.Next(box.rubyMin, box.rubyMax),
            unlimitEnergyTime: box.energyTime,
            items: box.itemId == ItemType.None ? [] : [new(box.itemId, box.itemQuantity)],
            closeCallBack: () => OnBoxGranted(index)
        );
    }

    protected override void Start()
    {
        if (!Schedule.active)
            return;
        CheckDoneEvent();
        if (HarvestPrefs.Season.IsDone)
            return;
        OrangeHarvest.CheckCountLevelLose();
        FillButtonPreLevelPlay();
        if (HarvestPrefs.FirstLoss.Value == LessonState.Pending && Button.Active)
            OpenPackPanel();
        CheckClaimRewardPreCountLevel();
    }

    protected override void Begin()
    {
        HarvestPrefs.Lives.Value = OrangeHarvest.FullLives;
        Menu.isOpenEventPanel = true;
        FillButtonPreLevelPlay();
    }

    void FillButtonPreLevelPlay()
    {
        var (won, needed) = OrangeHarvest.Segment;
        bar.Show(won, needed);
        nextBox.Art = HarvestBox.ClosedArt(OrangeHarvest.NextBox);
        lives.Show(HarvestPrefs.Season.HasBegun ? HarvestPrefs.Lives.Value : OrangeHarvest.FullLives);
    }

    void OnBoxGranted(int box)
    {
        IsHandingOver = false;
        OrangeHarvest.MarkClaimed(box);
        FillButtonPreLevelPlay();
        if (OrangeHarvest.NextBox == OrangeHarvest.Boxes)
        {
            (HarvestPrefs.NextBox.Value, HarvestPrefs.Season.Shown.Value) = (GroveShown, EventStage.Finished);
            OpenPackPanel();
        }
        else if (!CheckClaimRewardPreCountLevel())
            Menu.DisplayMenuPanel();
    }
}
