namespace Zestova.Shop.Seasons;

/// <summary>A holiday's four packs, offered for 48 hours at a time while its window in the schedule is open.</summary>
public abstract class SeasonPackController(Season season) : Offer
{
    const float Period = 2 * TimeSpan.SecondsPerDay;

    /// <summary>Made only for a season that has something to show.</summary>
    OfferButton? packBtn;
    double packTimeStamp;

    public Season Season => season;

    public bool CanDisplayPack() => season.Schedule.IsInSeason;

    /// <summary>Opens the panel unasked, once in a player's life.</summary>
    public bool TryFirstShow()
    {
        if (season.HasShown.IsOn || !IsRunning() || !season.Schedule.Gate.IsWon)
            return false;
        RestartClock();
        OpenPackPanel();
        season.HasShown.IsOn = true;
        return true;
    }

    public void OpenPackPanel()
    {
        LogOpened(season.PackHash);
        RenewClock();
        Present(new SeasonPackPanelController(this));
    }

    public void OnClickOpenPanel()
    {
        if (tapGuard.Accepts())
            OpenPackPanel();
    }

    public void CheckBuyPack()
    {
        packBtn?.Active = false;
        if (!season.HasShown.IsOn || !IsRunning())
            return;

        // A clock left from another year would never catch up by renewals.
        if (season.Clock.Value < DataController.LocalStampOf(season.Schedule.Start))
            RestartClock();
        RenewClock();
        packBtn ??= AddButton(season.PackHash, season.Look, OnClickOpenPanel, SecondsLeft);
        packBtn.Active = SecondsLeft() > 0;
    }

    /// <summary>
    /// Until the period ends, or the season's window if that closes first. The period is a wait; the window ends
    /// at a local date, in the zone that the device is in now.
    /// </summary>
    public double SecondsLeft() =>
        Math.Min(packTimeStamp - DataController.LocalStamp, DataController.SecondsUntilLocal(season.Schedule.End));

    protected override void Start() => CheckBuyPack();

    bool IsRunning() => season.Schedule.eventPack && CanDisplayPack() && season.PacksOnOffer.Any();

    void RestartClock() => season.Clock.Value = DataController.LocalStamp + Period;

    /// <summary>Moves a clock that has run out on by one period, from its old end.</summary>
    void RenewClock()
    {
        if (DataController.LocalStamp >= season.Clock.Value)
            season.Clock.Value += Period;
        packTimeStamp = season.Clock.Value;
    }
}
