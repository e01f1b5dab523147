namespace Zestova.Events.Harvest;

/// <summary>The harvest's button in the menu. It opens the grove by itself when a box is due, and after the first lost level.</summary>
public sealed class OrangeHarvestEventController : TimedEventController
{
    const int GroveShown = OrangeHarvest.Boxes + 1;

    readonly HarvestTag tag = new();

    public OrangeHarvestEventController(MainMenuController menu)
        : base(menu, HarvestPrefs.Season, "grove/basket", Faces.Green)
    {
        Button.Name = "harvest";
        Button.Add(tag.At(-140, 18).AtDepth(1));
    }

    /// <summary>From the grove opening for a box until that box is granted. Other popups wait for it.</summary>
    public bool IsHandingOver { get; set; }

    public bool IsGroveOpen => App.Scenes.Find<OrangeHarvestPanelController>() is { IsOpen: true };

    protected override EventSchedule Schedule => OrangeHarvestDataController.Instance.Schedule;
    protected override TimeSpan Duration => TimeSpan.FromDays(2);
    protected override Phrase Introduction => Phrase.Of("harvest_lesson_open");

    public override void OpenPackPanel()
    {
        if (!IsGroveOpen)
            new OrangeHarvestPanelController(this).OnShow(Menu.cameraCanvas);
    }

    /// <summary>Opens the grove if a box is waiting, unless another popup must come first; that one asks again as it closes.</summary>
    public bool CheckClaimRewardPreCountLevel()
    {
        if (PiggyBank.TryGoFirst() || StarterPackController.TryGoFirst() || LevelPrefs.IsIceTut.IsOn)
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
        tag.FillButtonPreLevelPlay();
        if (HarvestPrefs.FirstLoss.Value == LessonState.Pending && Button.Active)
            OpenPackPanel();
        CheckClaimRewardPreCountLevel();
    }

    protected override void Begin()
    {
        HarvestPrefs.Lives.Value = OrangeHarvest.FullLives;
        Menu.isOpenEventPanel = true;
        tag.FillButtonPreLevelPlay();
    }

    void OnBoxGranted(int box)
    {
        IsHandingOver = false;
        OrangeHarvest.MarkClaimed(box);
        tag.FillButtonPreLevelPlay();
        if (OrangeHarvest.NextBox == OrangeHarvest.Boxes)
        {
            (HarvestPrefs.NextBox.Value, HarvestPrefs.Season.Shown.Value) = (GroveShown, EventStage.Finished);
            OpenPackPanel();
        }
        else if (!CheckClaimRewardPreCountLevel())
            Menu.DisplayMenuPanel();
    }
}
