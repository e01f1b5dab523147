namespace Zestova.Events.Christmas;

/// <summary>Christmas in the menu: a button while the season lasts and a card is left, and a panel that opens by itself once a run.</summary>
public sealed class ChristmasEventController : Node
{
    const int LastDayOfJanuary = 5;
    const int LastDayBeforeSeason = 330;
    const float CountdownWidth = 204;

    readonly MainMenuController mainMenu;
    readonly ChristmasPackController[] packControllers = [new(1), new(2), new(3)];
    readonly ChristmasPanel eventPanel;
    readonly MenuButton eventBtn;

    public ChristmasEventController(MainMenuController mainMenu)
    {
        this.mainMenu = mainMenu;
        eventPanel = new(packControllers, OnPanelClosed);
        eventBtn = mainMenu.rightRail.Add(
            new MenuButton("christmas/tree", OnClickOpenPanel, Faces.Red).Named("christmas").Hidden()
        );
        eventBtn.WidenCaption(CountdownWidth);
        eventBtn.Add(new Countdown(SecondsLeft, left => eventBtn.Caption = TimeText.WithDays(left)));
        eventBtn.Add(new Deadline(SecondsLeft, () => eventBtn.Active = false));
    }

    bool HasCardLeft => packControllers.Any(card => !card.HasPurchased());

    /// <summary>Whether the panel is still to open by itself in this run; it outlives the menu scene.</summary>
    public static bool IsFirstOpen
    {
        get => Memory.isFirstOpen;
        set => Memory.isFirstOpen = value;
    }

    static ThisRun Memory => App.Current.TryGet<ThisRun>() ?? App.Current.Register(new ThisRun());

    /// <summary>The season follows the device's local date, as the countdown to its end does.</summary>
    public static bool IsEventActive() =>
        App.Current.Now.DayOfYear is <= LastDayOfJanuary or > LastDayBeforeSeason && Milestones.Christmas.IsWon;

    /// <summary>
    /// Until the last day of the season is over where the player is now. In the calendar's last December the
    /// season runs to its end.
    /// </summary>
    public static double SecondsLeft()
    {
        var now = App.Current.Now;
        var year = now.Month == 1 ? now.Year : now.Year + 1;
        var over = year <= DateTime.MaxValue.Year ? new DateTime(year, 1, LastDayOfJanuary + 1) : DateTime.MaxValue;
        return DataController.SecondsUntilLocal(over);
    }

    public void OnClickOpenPanel() => mainMenu.Present(eventPanel);

    protected override void Start()
    {
        if (!IsEventActive())
            Memory.isFirstOpen = false;
        else if (HasCardLeft)
            Run(Announce());
    }

    IEnumerable<Wait> Announce()
    {
        yield return Wait.Seconds(1);
        eventBtn.Active = true;
        while (Memory.isFirstOpen && !mainMenu.IsStill)
            yield return Wait.Seconds(0.25f);
        if (Memory.isFirstOpen)
            OnClickOpenPanel();
    }

    void OnPanelClosed()
    {
        if (Memory.isFirstOpen && Milestones.DailyReward.TimesWon > 1)
            mainMenu.OfferDailyReward();
        Memory.isFirstOpen = false;
        eventBtn.Active = HasCardLeft && SecondsLeft() > 0;
    }

    sealed class ThisRun
    {
        public bool isFirstOpen = true;
    }
}
