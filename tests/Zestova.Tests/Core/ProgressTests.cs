/*
 * Covers what a player's progress unlocks: levels, keys, restaurants, boosters, ingredients,
 * upgrades and experience levels. Most tests load a fresh player, write level states directly or
 * win levels through TestGame, and then ask the game's data what is open. Keys link many of these
 * rules, since they decide the focus level, the next restaurant and the Double_Coin booster.
 * Tester accounts, named in remote data, get past the locks and are checked here too.
 */
namespace Zestova.Tests.Core;

public class ProgressTests
{
    /// <summary>
    /// Each digit is the number of wins of one level. The next level is the first among those with
    /// the fewest wins, so "222111111121111" gives 4. Level 11 needs two wins for its key: eleven
    /// single wins make ten keys and keep the focus on 11, though the next level is 12. Once every
    /// key is won, the focus equals the next level.
    /// </summary>
    [Theory]
    [InlineData("000000000000000", 1, 1, 1, 0)]
    [InlineData("111110000000000", 6, 5, 6, 5)]
    [InlineData("111111111110000", 12, 11, 11, 10)]
    [InlineData("111111111121111", 1, 15, 1, 15)]
    [InlineData("222111111121111", 4, 15, 4, 15)]
    public void The_next_level_the_highest_the_focus_and_the_keys_follow_the_wins(
        string wins,
        int next,
        int highest,
        int focus,
        int keys
    )
    {
        using var game = new TestGame().LoadPlayer();
        var data = game.Data;
        foreach (var (index, times) in wins.Index())
            data.SetLevelState(1, index + 1, times - '0');

        Assert.Equal(
            (next, highest, focus, keys),
            (data.GetNextLevel(1), data.GetHighestLevel(1), data.GetFocusKeyLevel(1), data.GetTotalKeyGranted())
        );
        Assert.Equal(keys == 15 ? 2 : 1, data.GetHighestRestaurant());
    }

    [Fact]
    public void A_level_plays_its_next_stage_after_each_win_and_stays_at_the_third()
    {
        using var game = new TestGame().LoadPlayer();
        var level = new LevelData { objective = [10, 20, 30] };
        // The level object is shared by the calls, so Objective must look up the saved state each
        // time it is read.
        int ObjectiveAfter(int wins)
        {
            game.Data.SetLevelState(1, 1, wins);
            return level.Objective;
        }

        Assert.Equal([10, 20, 30, 30], [ObjectiveAfter(0), ObjectiveAfter(1), ObjectiveAfter(2), ObjectiveAfter(5)]);
        // The calls above run from left to right, so the last one asked for 5 wins; the state
        // reads back as 3, its upper limit.
        Assert.Equal((3, true, false), (game.Data.GetLevelState(1, 1), level.IsKeyGranted(), level.IsJustGrantKey()));
    }

    [Theory]
    [InlineData("tester", true)]
    [InlineData("Tester", false)]
    public void A_listed_user_has_every_restaurant_and_is_left_out_of_most_analytics(string user, bool isTester)
    {
        using var game = new TestGame(
            new() { Remote = new() { ["deviceid_data"] = """{"deviceId":["tester"]}""" } }
        ).LoadPlayer();
        game.Data.SaveUserID(user);

        // No level has been won here, so the tester's 645 keys come from the list alone. The match
        // is case-sensitive: "Tester" gets none.
        Assert.Equal(
            (isTester, isTester ? 645 : 0),
            (game.Data.IsRestaurantUnlocked(99), game.Data.GetTotalKeyGranted())
        );
        APIController.Instance.LogEventLevelWin("42", 7, 0);
        APIController.Instance.LogEventLevelEnd(7, 0);

        var logged = game.Wait(0.2f).Analytics.Select(record => (string?)record["name"]);
        Assert.Equal(isTester ? ["launch", "level_end"] : ["launch", "level_win", "level_reach", "level_end"], logged);
    }

    /// <summary>
    /// These are raw strings, so \t reaches the JSON parser as an escape and becomes a tab there.
    /// </summary>
    [Theory]
    [InlineData("""[""]""")]
    [InlineData("""["  ", "tester"]""")]
    [InlineData("""["\t"]""")]
    public void A_blank_tester_entry_makes_no_guest_a_tester(string list)
    {
        // With two dollar signs only {{list}} is filled in, and the single braces stay part of the
        // JSON.
        using var game = new TestGame(
            new() { Remote = new() { ["deviceid_data"] = $$"""{"deviceId":{{list}}}""" } }
        ).LoadPlayer();

        Assert.Equal("", game.Data.GetGameData().userID);
        Assert.False(game.Data.IsTestUser());
        Assert.False(game.Data.IsRestaurantUnlocked(5));
    }

    [Fact]
    public void Boosters_open_with_the_level_before_theirs_and_double_coins_waits_for_the_key()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 10);
        var (data, levels) = (game.Data, LevelDataController.Instance);
        levels.currentLevel = new LevelData();
        // Level 11 grants its key at the second win, so this single win must leave Double_Coin
        // locked and unrecommended.
        data.SetLevelState(1, 11, 1);

        Assert.Equal(
            [ItemType.IceCream, ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance],
            data.GetAllItemIds().Where(data.IsItemUnlocked)
        );
        Assert.Equal(
            "Unlocks at level 12 of Breakfast Cafe.",
            data.GetItemUnlockMessage(ItemType.Double_Coin).ToString()
        );
        Assert.Equal(ItemType.None, levels.GetRecommendItemId());

        data.SetLevelState(1, 11, 2);
        Assert.Equal(ItemType.Double_Coin, levels.GetRecommendItemId());
    }

    [Fact]
    public void Upgrades_are_recommended_in_order_and_sell_out_at_the_third_level()
    {
        using var game = new TestGame().LoadPlayer();
        var data = game.Data;
        (data.currentChapter, data.Gold) = (1, 100_000);
        // The progress string lists steps as id_level, parted by dashes: machine 1500 to level 2,
        // then ingredient 10 to level 3. The first step not yet reached is the one recommended.
        var restaurant = new RestaurantData
        {
            shopUpgradeProgress = "1500_2-10_3",
            machines = data.CurrentRestaurant.machines,
        };

        Assert.Equal((1500, 10), (restaurant.GetRecommendUpgradeId(), restaurant.GetRecommendIngredientUpgradeId()));
        // Level 9 is past the top. The machine then counts as sold out: its count no longer grows,
        // it leaves the upgradeable list, and with no machine step left the machine recommendation
        // is -1.
        data.SetMachineLevel(1500, 9);
        Assert.Equal((10, -1), (restaurant.GetRecommendUpgradeId(), restaurant.GetRecommendMachineUpgradeId()));
        Assert.Equal(
            (3, 3, 10_000_000),
            (data.GetMachineCount(1500), data.GetNextLevelMachineCount(1500), data.GetMachineUpgradeCost(1500))
        );
        Assert.Equal([1505, 1510], data.GetAllUpgradeableMachines());
    }

    [Fact]
    public void An_ingredient_is_in_play_from_its_level_on_and_then_in_earlier_levels_too()
    {
        using var game = new TestGame().LoadPlayer();
        var data = game.Data;
        data.currentChapter = 1;
        var opens = data.CurrentRestaurant.GetIngredient(40)!.unlock;

        Assert.Equal((false, true), (data.IsIngredientUnlocked(40, opens - 1), data.IsIngredientUnlocked(40, opens)));
        // Winning through the opening level brings the ingredient into level 1 as well, where it
        // was not on offer before.
        Assert.True(game.WinThrough(1, opens).Data.IsIngredientUnlocked(40, 1));
    }

    /// <summary>
    /// Level 1 costs 350 and level 2 costs 360, so 710 is exactly level 3 with nothing left over.
    /// Nine costs from 350 to 430 come to 3510, so 3511 leaves 1 towards level 10, whose own cost
    /// jumps to 2051.
    /// </summary>
    [Theory]
    [InlineData(349, 1, 349, 350)]
    [InlineData(710, 3, 0, 370)]
    [InlineData(3511, 10, 1, 2051)]
    public void Experience_pays_for_levels_in_turn(int xp, int level, int gathered, int cost)
    {
        var record = new GameData { xp = xp };

        Assert.Equal(
            (level, gathered, cost),
            (record.Level, record.GetLevelRemainExperience(), record.GetLevelUpExperience())
        );
    }
}
