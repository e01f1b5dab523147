/*
 * Turns what happens in play into achievement progress. Orders, hearts and coin changes arrive as
 * bus messages through Handle and Listeners, while combos, dishes and level ends come in by direct
 * calls. The For methods map a dish, booster or restaurant to its achievement, or to null where
 * none counts it. Tallies go through AddAchivementProgress; the restaurant achievements write
 * CurrentValue directly, as they hold a stage and not a tally.
 */
using static Zestova.Progression.Achievements.AchivementID;

namespace Zestova.Progression.Achievements;

// What counts towards which achievement. What the bus carries is heard there; the level and the menu report the rest.
public sealed partial class AchivementController : IMessageHandle
{
    const AchivementID WinningStreak = Achivement_2;
    const AchivementID HouseFavourites = Achivement_26;

    /// <summary>
    /// OnCreated subscribes to exactly these keys, so Handle can index by message type without a
    /// check.
    /// </summary>
    static readonly Dictionary<CookingMessageType, Action<AchivementController, Message>> Listeners = new()
    {
        [CookingMessageType.OnOrderCompleted] = (self, _) => self.OnCustomerServed(),
        [CookingMessageType.OnHeartReceived] = (self, _) => self.OnCollectLike(),
        [CookingMessageType.OnCoinChange] = (self, change) => self.OnEarnCoin(change.Get<int>(0)),
    };

    public void OnCustomerServed() => AddAchivementProgress(Achivement_15);

    public void OnCollectLike() => AddAchivementProgress(Achivement_22);

    /// <summary>Counts the times that gold comes in, however much.</summary>
    public void OnEarnCoin(int amount) => Count(amount > 0 ? Achivement_16 : null);

    /// <summary>
    /// Matches the exact length: a combo of 5 counts for Achivement_19 alone, and one of 2 or 6 for
    /// nothing.
    /// </summary>
    public void OnDoCombo(int combo) =>
        Count(
            combo switch
            {
                3 => Achivement_17,
                4 => Achivement_18,
                5 => Achivement_19,
                _ => null,
            }
        );

    public void OnServeFood(int foodId)
    {
        // A dish that no achievement lists leaves HouseFavourites alone too; food 1000 adds one to
        // Achivement_3 and one to HouseFavourites.
        if (ForDish(foodId) is not { } id)
            return;
        AddAchivementProgress(id);
        AddAchivementProgress(HouseFavourites);
    }

    /// <summary>Also saves what the level has counted, which a loss would not.</summary>
    public void OnLevelEnd(bool isWon, IEnumerable<ItemType> itemsUsed)
    {
        // A loss must still make this call, because its 0 is what resets the streak.
        AddAchivementProgress(WinningStreak, isWon ? 1 : 0);
        if (isWon)
            OnWinUseItems(itemsUsed);
        Data.SaveData(false);
    }

    public void OnWinUseItems(IEnumerable<ItemType> items)
    {
        // Distinct makes a booster used three times in one level count as one win with it.
        foreach (var item in items.Distinct())
            Count(ForBooster(item));
    }

    /// <summary>A restaurant's achievement holds the stage that every one of its levels has been won at.</summary>
    public void CheckAchivementWinAllChapter(int restaurantId)
    {
        if (ForRestaurant(restaurantId) is not { } id)
            return;
        // Levels are numbered from 1, and there must be at least one, since Min throws on an empty
        // sequence.
        var levels = Enumerable.Range(1, Data.GetTotalLevelsPerRestaurant(restaurantId));
        var record = GetAchivementData(id);
        // The weakest level decides: states 3, 2 and 3 give 2. Max keeps a stage once reached from
        // falling.
        record.CurrentValue = Math.Max(
            record.CurrentValue,
            levels.Min(level => Data.GetLevelState(restaurantId, level))
        );
    }

    void IMessageHandle.Handle(Message message)
    {
        // Progress lives in the save, so messages that come before it is loaded are dropped, not
        // queued.
        if (Data.IsLoaded)
            Listeners[message.type](this, message);
    }

    protected override void OnCreated()
    {
        foreach (var type in Listeners.Keys)
            MessageManager.Instance.AddSubcriber(type, this);
    }

    static AchivementID? ForDish(int foodId) =>
        foodId switch
        {
            1090 or 1100 or 1105 or 1115 or 1130 or 1165 => Achivement_1, // toast
            1000 => Achivement_3, // tea
            2106 or 2113 or 2114 or 2121 or 23022 or 23029 or 23030 => Achivement_4, // burgers
            2000 => Achivement_5, // cola
            2231 or 2263 => Achivement_6, // sausage rolls
            2300 => Achivement_7, // fries
            3100 or 3111 or 3112 or 3123 or 3125 or 3126 or 3137 => Achivement_8, // waffles
            3200 or 3216 or 3218 or 3233 or 3235 or 3251 => Achivement_9, // crepes
            3000 or 3300 => Achivement_10, // juice and ice cream
            _ => null,
        };

    static AchivementID? ForBooster(ItemType item) =>
        item switch
        {
            ItemType.Anti_OverCook => Achivement_12,
            ItemType.Double_Coin => Achivement_13,
            ItemType.Instant_Cook => Achivement_14,
            ItemType.Add_Customers => Achivement_20,
            ItemType.Add_Seconds => Achivement_21,
            _ => null,
        };

    static AchivementID? ForRestaurant(int restaurantId) =>
        restaurantId switch
        {
            1 => Achivement_23,
            2 => Achivement_24,
            3 => Achivement_25,
            _ => null,
        };

    void Count(AchivementID? achievement)
    {
        if (achievement is { } id)
            AddAchivementProgress(id);
    }
}
