namespace Zestova.Menu;

// The live events, each of which puts its own button on the right rail.
public sealed partial class MainMenuController
{
    public EventPassController eventPassController => field ??= new(this);
    public OrangeHarvestEventController orangeHarvestEventController => field ??= new(this);

    void AddEvents()
    {
        hud.With(eventPassController, orangeHarvestEventController);
        EventRestaurantButton[] doors = [new(EventDataController.Festival), new(EventDataController.Moonlight)];
        rightRail.With(doors);
        Run(RefreshOnceCredited(doors));
    }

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
