/*
 * Runs the menu's daily offer, whose button stays up while any of the three day flags is off.
 * Opening the panel calls SetupDailyOffer first, because the cards read their flags as they are
 * built and must see today's. Until that first opening, IsNewDay alone keeps the button up,
 * whatever the old flags say.
 */
namespace Zestova.Shop.Daily;

/// <summary>The button of the day's two packs and video, which counts down to midnight.</summary>
public sealed class DailyOfferController : Offer
{
    static readonly Pref<int>[] DayFlags =
    [
        ShopPrefs.DailyCardBought(0),
        ShopPrefs.DailyCardBought(1),
        ShopPrefs.DailyVideoWatched,
    ];

    OfferButton dailyOfferBtn =>
        field ??= Menu.leftRail.Add(
            new OfferButton(
                "daily-offer",
                "shop/pack-basket",
                Faces.Purple,
                OnClickShowPanel,
                SecondsToMidnight,
                TimeText.FullClock
            )
        );

    bool IsNewDay => !DataController.IsToday(CorePrefs.DayOfYear.Value);

    /// <summary>Also shows or hides the button to match.</summary>
    public bool CanDisplayDailyOffer() =>
        dailyOfferBtn.Active = Milestones.DailyOffer.IsWon && (IsNewDay || DayFlags.Any(flag => !flag.IsOn));

    public void OnClickShowPanel()
    {
        SetupDailyOffer();
        Present(new DailyOfferPanelController(this));
    }

    public double SecondsToMidnight() => DataController.SecondsToNextDay();

    protected override void Start() => CanDisplayDailyOffer();

    void SetupDailyOffer()
    {
        Data.isFirstOpenDailyOffer = false;
        if (!IsNewDay)
            return;
        // Stamping the date makes IsNewDay false, so later openings on the same day return early
        // and keep the flags of what was taken.
        CorePrefs.DayOfYear.Value = DataController.Today;
        foreach (var flag in DayFlags)
            flag.IsOn = false;
    }
}
