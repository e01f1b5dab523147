/*
 * Runs one clock, counted from StarterStart, through two stages with a product id each. TryBegin
 * sets the start; CalculateTimeAndDisplay then chooses the stage and its end, and the button's
 * countdown and clicks go by what it stored. It must run again when a stage ends, which the button
 * sees to through onEnded. OpenPanel puts the pack together and presents it.
 */
namespace Zestova.Shop.Sales;

/// <summary>The offer to a new player: at 80% off, and for a while longer at 90%.</summary>
public sealed class StarterPackController : Offer
{
    public const string AnalyticsName = "starter_pack";
    const int FirstDiscount = 80;
    const int SecondDiscount = 90;

    static readonly string FirstStage = IAPPackHelper.ProductId("starterpack");
    static readonly string SecondStage = IAPPackHelper.ProductId("starterpack90");

    bool IsOpenStarterPack90;
    float packLifeTime;

    /// <summary>As the first stage ends, the second shows.</summary>
    OfferButton starterPackBtn =>
        field ??= AddButton(
            "starter",
            OfferLook.Starter,
            OnClickOpenPanel,
            SecondsLeft,
            onEnded: CalculateTimeAndDisplay
        );

    static double Age => DataController.SecondsSince(ShopPrefs.StarterStart);
    /// <summary>
    /// Turns false once TryBegin stamps the start, which keeps the offer from beginning twice.
    /// </summary>
    static bool IsYetToBegin => ShopPrefs.StarterStart.Value == 0 && Data.UserIapValue == 0;
    static float FirstLifeTime => IAPPackHelper.GetPackLifeTime(FirstStage);
    static float WholeLifeTime => FirstLifeTime + IAPPackHelper.GetPackLifeTime(SecondStage);

    /// <summary>
    /// A player who has spent keeps the offer only while it is younger than SpenderGrace.
    /// </summary>
    public bool CanDisplayPack() =>
        (Data.UserIapValue == 0 || Age < SpenderGrace)
        && Milestones.StarterPack.IsWon
        && Age < WholeLifeTime
        && !ShopPrefs.StarterBought.IsOn;

    /// <summary>
    /// Asks for spending below 0.1, so a player who buys something else during the first stage is
    /// not moved on to the second.
    /// </summary>
    public bool ShouldOffer90PercentSale() =>
        ShopPrefs.StarterStart.Value != 0 && Age > FirstLifeTime && Data.UserIapValue < 0.1f;

    /// <summary>Begins the offer after the win of its level, for a player who has spent nothing.</summary>
    public bool TryBegin(LevelData won)
    {
        if (!Milestones.StarterPack.Is(won) || !IsYetToBegin)
            return false;
        // Age is counted from this stamp, so it is set before the display is worked out.
        ShopPrefs.StarterStart.Value = DataController.UtcStamp;
        CalculateTimeAndDisplay();
        OpenPackPanel();
        return true;
    }

    /// <summary>Whether the harvest is to wait for an offer that should have begun long ago.</summary>
    public static bool TryGoFirst()
    {
        var isAwaited = !ShopPrefs.StarterGoesFirst.IsOn && IsYetToBegin;
        if (!isAwaited || !Milestones.OverdueStarterPack.Is(LevelDataController.Instance.lastestPassedLevel))
            return false;
        // Written before answering, so that the harvest is held back once and not at each later
        // call.
        ShopPrefs.StarterGoesFirst.IsOn = true;
        return true;
    }

    public void CalculateTimeAndDisplay()
    {
        IsOpenStarterPack90 = ShouldOffer90PercentSale();
        // Both ends are measured from the start of the offer. With stages of 24 and 12 hours, at
        // hour 30 the second has 36 - 30 = 6 hours left. A spender past the first stage stays with
        // its 24, so the time left is negative and the button hides.
        packLifeTime = IsOpenStarterPack90 ? WholeLifeTime : FirstLifeTime;
        starterPackBtn.ShowDiscount(IsOpenStarterPack90 ? SecondDiscount : FirstDiscount);
        starterPackBtn.Active = CanDisplayPack() && SecondsLeft() > 0;
    }

    public void OnClickOpenPanel()
    {
        if (!tapGuard.Accepts())
            return;
        if (IsOpenStarterPack90)
            OpenStarterPackSale90();
        else
            OpenPackPanel();
    }

    public void OpenPackPanel()
    {
        LogOpened(AnalyticsName);
        OpenPanel(FirstStage, FirstDiscount);
    }

    public void OpenStarterPackSale90() => OpenPanel(SecondStage, SecondDiscount);

    public double SecondsLeft() => packLifeTime - Age;

    protected override void Start() => CalculateTimeAndDisplay();

    void OpenPanel(string productId, int discount)
    {
        var boosters = Data.GetAllItemIds();
        // Both stages hold the same goods. The amounts run parallel to the boosters, two of each.
        var pack = new Pack
        {
            id = productId,
            price = IAPPackHelper.GetPackPrice(productId),
            rubyAmount = 200,
            unlimitedEnergyTime = 30,
            itemIds = boosters,
            itemAmounts = [.. boosters.Select(_ => 2)],
        };
        // The rotation reads this stamp in CanOpenPackPanel to space out its reminders.
        ShopPrefs.StarterOpened.Value = DataController.UtcStamp;
        Present(new StarterPackPanelController(this, pack, discount));
    }
}
