namespace Zestova.Menu;

// The live events, each of which puts its own button on the right rail.
public sealed partial class MainMenuController
{
    public EventPassController eventPassController => field ??= new(this);
    public OrangeHarvestEventController orangeHarvestEventController => field ??= new(this);

    void AddEvents()
    {
        hud.With(eventPassController, orangeHarvestEventController, new ChristmasEventController(this));
        EventRestaurantButton[] doors = [new(EventDataController.Festival), new(EventDataController.Moonlight)];
        rightRail.With(doors);
        Run(RefreshOnceCredited(doors));
        if (Data.IsTestUser())
            hud.Add(new Row(12, TicketCheat(1), TicketCheat(5)).At(0, -484).Anchored(0, -1));
    }

    static TextButton TicketCheat(int tickets) =>
        new($"+{tickets}", Faces.Purple, () => PassPrefs.Tickets.Value += tickets, 130, 80);

    // The win that is being credited may be the one that opens the event restaurants.
    IEnumerable<Wait> RefreshOnceCredited(EventRestaurantButton[] doors)
    {
        yield return Wait.Until(() => !isRewarding);
        foreach (var door in doors)
            door.Refresh();
    }

    void FlyTickets(Vector2 from)
    {
        if (Levels.collectedGold > 0 && EventPass.IsCollecting)
            eventPassController.IncreaseEvPass(from, EventPass.TicketsPerWin);
    }
}
