namespace Zestova.Core.Definitions;

/// <summary>The order in which the game unfolds: the level whose win brings each thing, unless it says otherwise.</summary>
public static class Milestones
{
    public static readonly Milestone FirstLevel = new(1, 1);
    public static readonly Milestone HintHand = new(1, 2);
    public static readonly Milestone SignInReward = new(1, 2);
    public static readonly Milestone Videos = new(1, 3);
    public static readonly Milestone WinterPack = new(1, 4);
    public static readonly Milestone DailyReward = new(1, 6);
    public static readonly Milestone StarterPack = new(1, 6);
    public static readonly Milestone StarterReminder = new(1, 7);
    public static readonly Milestone DailyOffer = new(1, 7);
    public static readonly Milestone Advice = new(1, 7);
    public static readonly Milestone Rating = new(1, 7);
    public static readonly Milestone HouseAds = new(1, 7);
    public static readonly Milestone IceCreamTruck = new(1, 9);

    /// <summary>The first level that gives its key only at the second win. The list holds the player there until then.</summary>
    public static readonly Milestone LateKey = new(1, 11);

    /// <summary>After this win the harvest waits for a starter pack that has yet to be offered.</summary>
    public static readonly Milestone OverdueStarterPack = new(1, 12);
    public static readonly Milestone Christmas = new(1, 12);
    public static readonly Milestone GiftCodes = new(1, 15);
    public static readonly Milestone Quests = new(2, 1);
    public static readonly Milestone Harvest = new(2, 4);
    public static readonly Milestone Pass = new(2, 5);
    public static readonly Milestone FlashSales = new(2, 6);
    public static readonly Milestone EventRestaurants = new(2, 10);
}
