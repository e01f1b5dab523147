namespace Zestova.Events.Restaurants;

/// <summary>What an event restaurant's key boxes hold. One follows every block of five levels.</summary>
public static class EventKeyBoxes
{
    public const int BlockSize = 5;

    static readonly ItemType[] Assortment =
    [
        ItemType.Anti_OverCook,
        ItemType.Double_Coin,
        ItemType.Instant_Cook,
        ItemType.Add_Customers,
        ItemType.Add_Seconds,
        ItemType.Second_Chance,
        ItemType.Pudding,
    ];

    /// <summary>The block that a level belongs to, counted from 0.</summary>
    public static int StepOf(int level) => (level - 1) / BlockSize;

    /// <summary>The box that follows a level; nothing if none does.</summary>
    public static Items[] After(int level) =>
        level switch
        {
            5 => [new(ItemType.UnlimitedEnergy, 60), new(ItemType.Second_Chance, 3)],
            10 => LargeBox(ofEach: 1),
            15 => LargeBox(ofEach: 2),
            _ => [],
        };

    /// <summary>The first box of a restaurant that has not been opened this week.</summary>
    public static Items[] Coming(int chapter) =>
        After((EventRestaurantPrefs.RewardedStep(chapter).Value + 2) * BlockSize);

    static Items[] LargeBox(int ofEach) =>
        [
            new(ItemType.Ruby, 50),
            new(ItemType.UnlimitedEnergy, 120),
            .. Assortment.Select(item => new Items(item, ofEach)),
        ];
}
