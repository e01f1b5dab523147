namespace Zestova.Playtest.Clocks;

/// <summary>
/// A wait that runs on the wall clock, granted as the game grants it, and what is left of it as the player
/// would see it.
/// </summary>
/// <param name="Length">How long it runs from its grant, in seconds.</param>
/// <param name="IsOverOrNot">The game tells only whether it is over; it answers 0 or its whole length.</param>
/// <param name="Renews">Once over, it starts again by itself.</param>
sealed record GrantedWait(
    string Name,
    double Length,
    Action Grant,
    Func<double> Left,
    bool IsOverOrNot = false,
    bool Renews = false
)
{
    const int EventRestaurant = 52;
    const string AdSlot = "x2Win";

    static DataController Data => DataController.Instance;

    /// <summary>Every wait of a player in the menu who is past level 2-6.</summary>
    public static IReadOnlyList<GrantedWait> All(TestGame game) =>
        [
            new(
                "unlimited energy",
                90 * 60,
                () => EnergyController.GrantUnlimitedEnergy(90),
                () => DataController.SecondsLeft(Data.UnlimitedEnergyTimeStamp, Data.UnlimitedEnergyDuration)
            ),
            new(
                "energy",
                EnergyController.ENERGY_REPLENISH_TIME,
                () => (Data.Energy, Data.Energy) = (CorePrefs.MaxEnergy.Value, CorePrefs.MaxEnergy.Value - 1),
                () =>
                    Data.Energy < CorePrefs.MaxEnergy.Value
                        ? EnergyController.ENERGY_REPLENISH_TIME - (DataController.UtcStamp - Data.EnergyTimeStamp)
                        : 0
            ),
            Stamped(
                "video track",
                2400,
                (length, now) => (Data.VideoRewardTimeStamp, Data.VideoRewardDuration) = (now, (int)length),
                () => Progression.Videos.VideoCooldown.SecondsLeft()
            ),
            Stamped(
                "daily offer's video",
                2400,
                (length, now) => (Data.VideoDailyTimeStamp, Data.VideoDailyDuration) = (now, (int)length),
                () => DataController.SecondsLeft(Data.VideoDailyTimeStamp, Data.VideoDailyDuration)
            ),
            new(
                "ad cooldown",
                AdsCooldown(),
                () => AdsController.Instance.OnWatchAdsCompleted(AdSlot),
                () => AdsController.Instance.CanShowAds(AdSlot) ? 0 : AdsCooldown(),
                IsOverOrNot: true
            ),
            new(
                "quest set",
                12 * 3600,
                () => game.WithQuests(105, 201, 302),
                () => game.Quests.TimeLeft.TotalSeconds,
                Renews: true
            ),
            Stamped(
                "ice-cream truck",
                4 * 3600,
                (length, now) =>
                {
                    Data.AddItem(ItemType.IceCream, -Data.GetItemQuantity(ItemType.IceCream));
                    (Data.IceCreamDuration, Data.IceCreamTimeStamp) = ((int)length, now);
                },
                () => Data.IceCreamDuration - Math.Max(0, DataController.UtcStamp - Data.IceCreamTimeStamp)
            ),
            new(
                "piggy bank",
                86_400,
                () => (Data.PbTimeDuration, Data.PbTimeStamp) = (86_400, DataController.LocalStamp),
                () => PiggyBank.SecondsLeft(),
                Renews: true
            ),
            Started("starter pack", ShopPrefs.StarterStart, isLocal: false),
            Started("winter pack", ShopPrefs.WinterStart, isLocal: true) with
            {
                Renews = true,
            },
            Started("flash sale's pause", ShopPrefs.FlashSaleShown, isLocal: false),
            Started("sale packs' pause", ShopPrefs.SaleOpened, isLocal: false),
            Ending("seasonal pack", new NoelSeason().Clock),
            Ending("event pass", PassPrefs.Season.End),
            Ending("orange harvest", HarvestPrefs.Season.End),
            new(
                "event restaurant's week",
                7 * 86_400,
                () => EventRestaurantPrefs.WeekStart(EventRestaurant).Value = DataController.UtcStamp,
                () => EventDataController.SecondsToReset(EventRestaurant),
                Renews: true
            ),
        ];

    static int AdsCooldown() => AdsController.Instance.GetAdsSettingByName(AdSlot).adsCooldown;

    static GrantedWait Stamped(string name, double length, Action<double, double> grant, Func<double> left) =>
        new(name, length, () => grant(length, DataController.UtcStamp), left);

    /// <summary>An offer's clock that starts at a stamp; the offer's own length does not matter here.</summary>
    static GrantedWait Started(string name, Pref<double> start, bool isLocal)
    {
        const double Length = 3 * 86_400;
        return new(
            name,
            Length,
            () => start.Value = (float)(isLocal ? DataController.LocalStamp : DataController.UtcStamp),
            () => Length - ((isLocal ? DataController.LocalStamp : DataController.UtcStamp) - start.Value)
        );
    }

    /// <summary>A clock kept as the moment it ends, on the local clock.</summary>
    static GrantedWait Ending(string name, Pref<double> end)
    {
        const double Length = 5 * 86_400;
        return new(
            name,
            Length,
            () => end.Value = (DataController.LocalStamp + Length),
            () => end.Value - DataController.LocalStamp
        );
    }
}
