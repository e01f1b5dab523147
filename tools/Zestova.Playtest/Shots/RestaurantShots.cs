/*
 * Lists the pictures of a restaurant's levels, machines and ingredients, and of the energy and
 * reward panels. Stages that need a special player change the data first and open the restaurant
 * second, so that the screen is built from the changed data. The helpers return the game they were
 * given, which lets taps and waits be chained after them. AtCoinsLevel differs in order: it needs
 * the restaurant to be open already.
 */
namespace Zestova.Playtest.Shots;

sealed class RestaurantShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("restaurant-first-levels", game => game.OpenRestaurant(1, 1)),
            new("restaurant-levels", game => Stocked(game).OpenRestaurant(2, 12).Tap("booster-Instant_Cook")),
            new("restaurant-tip", game => game.OpenRestaurant(1, 6).Tap("objective")),
            new("restaurant-mastered", game => Mastered(game)),
            new("restaurant-extra-job", game => Mastered(game).Tap("find-job")),
            new("restaurant-key-won", game => game.LoadPlayer().WinThrough(1, 3).ReturnFromWin(1, 4).WaitFor<KeyBox>())
            {
                Settle = 0.8f,
            },
            new("restaurant-best", game =>
                WithGold(game, 900)
                    .OpenRestaurant(1, 6)
                    .Tap("tab-machines")
                    .Wait(1)
                    .Tap("upgrade")
                    .Wait(1)
                    .Tap("upgrade")
            ),
            new("restaurant-keys", game => game.OpenRestaurant(1, 3).Tap("key-box")),
            new("restaurant-stations", game => WithGold(game, 100).OpenRestaurant(1, 2).Tap("tab-machines").Wait(1)),
            new("restaurant-stations-late", game =>
                WithGold(game, 900).OpenRestaurant(9, 20).Tap("tab-machines").Wait(1)
            ),
            new("restaurant-ingredients", game =>
                WithGold(game, 900).OpenRestaurant(10, 8).Tap("tab-ingredients").Wait(1)
            ),
            new("restaurant-rubies", game =>
                WithGold(game, 25).OpenRestaurant(1, 2).Tap("tab-machines").Tap("upgrade")
            ),
            new("restaurant-advice-upgrade", game => WithGold(game, 500).OpenRestaurant(1, 8).Tap("play")),
            new("restaurant-advice-booster", game => AtCoinsLevel(Stocked(game).OpenRestaurant(2, 7)).Tap("play")),
            new("energy-offer", game =>
                Drained(game).OpenRestaurant(1, 4).Tap("play").WaitFor<EnergyPanelController>()
            ),
            new("energy-unlimited", game => Reward(game, unlimitEnergyTime: 90).Tap("claim").Wait(1)),
            new("reward-small", game => Reward(game, 0, new Items(ItemType.Pudding, 1))),
            new("reward-large", game =>
                Reward(game, 30, [.. Enum.GetValues<ItemType>().Skip(1).Take(3).Select(item => new Items(item, 2))])
            ),
        ];

    /// <summary>
    /// Sets the balance outright instead of adding to it, so the amount is exact whatever loading
    /// gave: 25 for restaurant-rubies, but 900 for restaurant-best, which taps upgrade twice.
    /// </summary>
    static TestGame WithGold(TestGame game, int gold)
    {
        game.LoadPlayer().Data.Gold = gold;
        return game;
    }

    /// <summary>
    /// Energy has to be gone before play is tapped, since energy-offer then waits for the
    /// EnergyPanelController to come up.
    /// </summary>
    static TestGame Drained(TestGame game)
    {
        game.LoadPlayer().Data.Energy = 0;
        return game;
    }

    static TestGame Stocked(TestGame game)
    {
        game.LoadPlayer().Data.AddItem(ItemType.Double_Coin, 3);
        game.Data.AddItem(ItemType.Instant_Cook, 2);
        return game;
    }

    /// <summary>
    /// Takes the last button, in the order that FindAll gives, which can be used and whose level
    /// has a gold objective. Last throws if there is none, so the list must be open and hold such a
    /// level. The choice is made by a direct call, not a tap, so the list is waited for before the
    /// caller taps play.
    /// </summary>
    static TestGame AtCoinsLevel(TestGame game)
    {
        game.LevelSelector.FindAll<LevelBtnController>()
            .Last(level =>
                level.canInteract
                && LevelDataController.Instance.GetLevelData(level.chapter, level.index).ObjectiveType == Objective.Gold
            )
            .OnSelectLevel();
        return game.WaitForLevelList();
    }

    /// <summary>
    /// Writes the level states directly instead of playing: levels 1 to 15 all get 3 but level 13,
    /// which gets 2.
    /// </summary>
    static TestGame Mastered(TestGame game)
    {
        game.LoadPlayer();
        for (var level = 1; level <= 15; level++)
            game.Data.SetLevelState(1, level, level == 13 ? 2 : 3);
        return game.OpenRestaurant(1, 15).Tap("level-14");
    }

    /// <summary>
    /// The panel belongs to the menu, so the menu is entered before Init. Doubling depends on the
    /// number of item entries, not their quantities: none or one gives false, while the three of
    /// reward-large, two of each, give true.
    /// </summary>
    static TestGame Reward(TestGame game, int unlimitEnergyTime, params Items[] items)
    {
        game.LoadPlayer().WinThrough(1, 3).EnterMenu();
        game.Menu.UiRewardPanel.Init(0, 10, unlimitEnergyTime, items, canDouble: items.Length > 1);
        return game;
    }
}
