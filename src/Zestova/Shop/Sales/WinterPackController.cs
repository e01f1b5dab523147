namespace Zestova.Shop.Sales;

/// <summary>The offer begun from December to February: two stages, and a follow-up for whoever took either. Local time.</summary>
public sealed class WinterPackController : Offer
{
    public const string AnalyticsName = "winter_pack";

    static readonly Stage First = new(1, 85);
    static readonly Stage Second = new(2, 95);
    static readonly Stage AfterFirst = new(3, 99);
    static readonly Stage AfterSecond = new(4, 99);

    Stage stage = First;
    float packLifeTime;

    /// <summary>Settled on entering the menu, so a follow-up waits for the visit after the buy.</summary>
    Stage? followUp;

    /// <summary>As a stage ends, the next one shows, if there is one.</summary>
    OfferButton winterPackBtn =>
        field ??= AddButton(
            "winter",
            OfferLook.Winter,
            OnClickOpenPanel,
            SecondsLeft,
            onEnded: CalculateTimeAndDisplay
        );

    bool IsWinter => App.Now.Month is 12 or 1 or 2;

    static double Age => DataController.LocalSecondsSince(ShopPrefs.WinterStart);

    public bool CanDisplayPack()
    {
        if (followUp is not null)
            return !AfterFirst.IsBought && !AfterSecond.IsBought;
        return (Data.UserIapValue == 0 || Age < SpenderGrace)
            && Milestones.WinterPack.IsWon
            && Age < First.LifeTime + Second.LifeTime
            && !ShopPrefs.WinterBought.IsOn;
    }

    public void CalculateTimeAndDisplay()
    {
        winterPackBtn.Active = CanDisplayPack();
        if (!winterPackBtn.Active)
            return;
        // The months say when a stage may begin, never how long a begun one runs: its countdown is its end. Only
        // a follow-up begins at the first visit after its buy, whatever the month.
        if (followUp is null && !ShopPrefs.WinterSecondStage.IsOn && Age > First.LifeTime && IsWinter)
        {
            ShopPrefs.WinterSecondStage.IsOn = true;
            RestartClock();
        }
        stage = followUp ?? (ShopPrefs.WinterSecondStage.IsOn ? Second : First);
        packLifeTime = stage.LifeTime;
        if (stage != First && SecondsLeft() <= 0 && (IsWinter || ShopPrefs.WinterStart.Value == 0))
            RestartClock();
        winterPackBtn.ShowDiscount(stage.Discount);
        winterPackBtn.Active = SecondsLeft() > 0;
    }

    public void OnClickOpenPanel()
    {
        if (tapGuard.Accepts())
            OpenPackPanel();
    }

    public void OpenPackPanel()
    {
        LogOpened(AnalyticsName);
        ShopPrefs.WinterOpened.Value = DataController.LocalStamp;
        Present(new WinterPackPanelController(this, IAPPackHelper.BuiltIn(stage.ProductId), stage.Discount));
    }

    public void OnBuy()
    {
        ShopPrefs.WinterBought.IsOn = true;
        ShopPrefs.WinterStart.Value = 0;
        ShopPrefs.WinterFollowUpShown.IsOn = false;
        winterPackBtn.Active = false;
    }

    public double SecondsLeft() => packLifeTime - Age;

    protected override void Start()
    {
        followUp =
            First.IsBought ? AfterFirst
            : Second.IsBought ? AfterSecond
            : null;
        if (followUp is not null)
            ShopPrefs.WinterFollowUpShown.IsOn = true;
        else if (IsWinter && Milestones.WinterPack.IsWon && ShopPrefs.WinterStart.Value < ThisWinterBegan)
        {
            // Each winter the offer begins afresh, at its first stage.
            ShopPrefs.WinterSecondStage.IsOn = false;
            RestartClock();
        }
        CalculateTimeAndDisplay();
    }

    /// <summary>
    /// The first of December that began the winter now running, or else the last one. The calendar's first winter
    /// began before its first day.
    /// </summary>
    double ThisWinterBegan =>
        App.Now.Month == 12 || App.Now.Year > 1
            ? DataController.LocalStampOf(new DateTime(App.Now.Month == 12 ? App.Now.Year : App.Now.Year - 1, 12, 1))
            : double.NegativeInfinity;

    static void RestartClock() => ShopPrefs.WinterStart.Value = DataController.LocalStamp;

    sealed record Stage(int Number, int Discount)
    {
        public string ProductId => IAPPackHelper.ProductId($"winter{Number}");
        public float LifeTime => IAPPackHelper.GetPackLifeTime(ProductId);
        public bool IsBought => ShopPrefs.Bought(ProductId).IsOn;
    }
}
