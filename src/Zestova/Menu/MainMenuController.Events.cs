namespace Zestova.Menu;

// The live events, each of which puts its own button on the right rail.
public sealed partial class MainMenuController
{
    public EventPassController eventPassController => field ??= new(this);
    public OrangeHarvestEventController orangeHarvestEventController => field ??= new(this);

    void AddEvents() => hud.With(eventPassController, orangeHarvestEventController);

    void FlyTickets(Vector2 from)
    {
        if (Levels.collectedGold > 0 && EventPass.IsCollecting)
            eventPassController.IncreaseEvPass(from, EventPass.TicketsPerWin);
    }
}
