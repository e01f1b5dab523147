namespace Zestova.Shop.Offers;

/// <summary>All that the menu has on offer, in the order of its buttons.</summary>
public sealed class MenuOffers : Node
{
    public readonly PiggyBankBtnController piggyBank = new();
    public readonly StarterPackController starterPack = new();
    public readonly DailyOfferController dailyOffer = new();
    public readonly PacksLogicController salePacks = new();
    public readonly WinterPackController winterPack = new();
    public readonly FlashSaleController flashSale = new();
    public readonly NoelDayPackController noelDay = new();

    /// <summary>In the order in which the menu tries them. Christmas waits its turn until after the live events.</summary>
    public readonly SeasonPackController[] seasons =
    [
        new ValentinePackController(),
        new WomenDayPackController(),
        new EasterDayPackController(),
        new EarthDayPackController(),
        new FatherDayPackController(),
        new MotherDayPackController(),
        new UsDayPackController(),
        new LammasDayPackController(),
        new CheeseburgerDayPackController(),
        new InternationalChefsDayPackController(),
        new HalloweenDayPackController(),
        new SingleDayPackController(),
        new ThanksGivingDayPackController(),
        new BlackFriDayPackController(),
    ];

    public MenuOffers() =>
        this.With([piggyBank, starterPack, dailyOffer, salePacks, winterPack, flashSale, .. seasons, noelDay]);
}
