/*
 * Runs the pass's menu button: its badge, its panel and the ticket flight after a win. Showing the
 * button arms the revert of the energy cap, and the end of the season carries it out once and
 * saves.
 */
namespace Zestova.Events.Pass;

/// <summary>The pass's button in the menu. When the season ends it takes back the energy cap that the pass raised.</summary>
public sealed class EventPassController : TimedEventController
{
    public EventPassController(MainMenuController menu)
        : base(menu, PassPrefs.Season, "pass/tickets", Faces.Gold) => Button.Name = "pass";

    protected override EventSchedule Schedule => EventPassDataController.Instance.Schedule;
    protected override TimeSpan Duration => TimeSpan.FromDays(20);
    protected override Phrase Introduction => Phrase.Of("pass_lesson_open");

    public override void OpenPackPanel()
    {
        new EventPassPanelController(this).OnShow(Menu.cameraCanvas);
        // Opening the panel unlocks the tiers reached, so the badge is worked out again after it.
        CheckNoti();
    }

    public void CheckNoti() => Button.Badge.Active = EventPass.HasRewardWaiting;

    /// <summary>Flies a win's tickets home. They were counted when the level ended.</summary>
    public void IncreaseEvPass(Vector2 position, int count) =>
        FlyIn.Stream("pass/ticket", count, position, Button.WorldPosition, _ => Button.Play(Clips.Bump));

    protected override void Start()
    {
        if (!Schedule.active)
            return;
        CheckDoneEvent();
        CheckNoti();
    }

    /// <summary>
    /// Replaces the old count, so a season starts with one win's worth, 3 tickets.
    /// </summary>
    protected override void Begin() => PassPrefs.Tickets.Value = EventPass.TicketsPerWin;

    /// <summary>
    /// EventPass.IsCollecting needs this value too, so tickets stop being shown once the revert is
    /// done.
    /// </summary>
    protected override void OnButtonShown() => PassPrefs.EnergyRevert.Value = CapRevert.Armed;

    protected override void CheckTimeEndEvent()
    {
        // Lets the revert run once per arming: a later call finds Done and leaves cap and energy
        // alone.
        if (PassPrefs.EnergyRevert.Value != CapRevert.Armed)
            return;
        var data = DataController.Instance;
        PassPrefs.EnergyRevert.Value = CapRevert.Done;
        CorePrefs.MaxEnergy.Value = CorePrefs.UsualMaxEnergy;
        // Energy above the usual cap is cut down to it; a lower amount is kept.
        if (data.Energy > CorePrefs.UsualMaxEnergy)
            data.Energy = CorePrefs.UsualMaxEnergy;
        Menu.energyController.SetTextEnergyCount();
        data.SaveData(true);
    }

    protected override Phrase CountdownText(TimeSpan left) => TimeText.PaddedDays(left);
}
