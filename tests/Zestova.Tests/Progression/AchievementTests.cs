/*
 * Checks how play is counted towards achievements and how their rubies are claimed. Some tests
 * play whole levels with a simulated player and compare the counters with the level's own totals;
 * others feed progress straight into game.Achievements. Value reads the current count of one
 * achievement. The counts build up within a game, so each test starts a new one and takes a
 * reading beforehand where earlier steps would blur the result.
 */
using static Zestova.Progression.Achievements.AchivementID;

namespace Zestova.Tests.Progression;

public class AchievementTests
{
    static readonly TestSetup Brisk = new() { FramesPerSecond = 20 };

    static int Value(TestGame game, AchivementID id) => game.Achievements.GetCurrentAchivementValue(id);

    [Fact]
    public void Five_wins_in_a_row_earn_rubies_that_are_claimed_once()
    {
        using var game = new TestGame(Brisk).LoadPlayer();
        for (var level = 1; level <= 5; level++)
            game.PlayAndReturn(1, level, Player.Skilled);

        game.ComeBackAfter(TimeSpan.Zero).OpenAchievements();
        Assert.Equal(Achivement_2, game.Find<ItemAchivement>().Achievement.Id);
        // The list item is kept from before the tap, so its handler can be called once more after
        // the claim. The balance of 3 rubies shows that the second call paid nothing.
        var claim = game.Find<ItemAchivement>();
        game.Tap("claim");
        claim.OnBtnClaimClick();

        game.ComeBackAfter(TimeSpan.Zero).OpenAchievements();
        Assert.Equal(3, game.Data.Ruby);
        Assert.True(game.Reads("5/12"));
    }

    [Fact]
    public void A_level_counts_what_was_done_in_it_and_a_loss_breaks_only_the_streak()
    {
        using var game = new TestGame(Brisk).LoadPlayer().WinThrough(1, 13);
        // Full upgrades help the skilled player win, which the counts below depend on.
        new Career(game, 1).Equip(Upgrade.MaxLevel);
        LevelDataController.Instance.AddItem(ItemType.Double_Coin);

        // Orders that have piled up are served in one run, which makes a combo.
        Assert.True(game.EnterLevel(1, 14).Wait(12).PlayLevel(Player.Skilled).IsWon);
        var level = game.Wait(3).Level.Controller;

        // Served dishes are split between two achievements, so only their sum matches the level's
        // total.
        Assert.Equal(level.servedFoods.Count, Value(game, Achivement_1) + Value(game, Achivement_3));
        Assert.Equal(level.totalHeart, Value(game, Achivement_22));
        // The exact number depends on how the run went, so it is held between the hearts earned
        // and the customers served.
        Assert.InRange(Value(game, Achivement_15), level.totalHeart, level.totalServerCustomer);
        Assert.Equal((1, 1), (Value(game, Achivement_2), Value(game, Achivement_13)));
        Assert.True(Value(game, Achivement_17) > 0);

        LevelDataController.Instance.AddItem(ItemType.Double_Coin);
        game.EnterLevel(1, 14).LoseLevel();
        // The lost run also had a Double_Coin in hand, yet that count stays at 1; the loss sets
        // the winning streak back to 0.
        Assert.Equal((0, 1), (Value(game, Achivement_2), Value(game, Achivement_13)));
    }

    [Fact]
    public void A_restaurants_medal_waits_for_its_last_level()
    {
        using var game = new TestGame(Brisk).LoadPlayer().WinThrough(1, 13);

        // The first restaurant has 15 levels: after the fourteenth its medal still stands at 0,
        // and the fifteenth brings it to 1.
        Assert.Equal(0, Value(game.ReturnFromWin(1, 14), Achivement_23));
        Assert.Equal(1, Value(game.ReturnFromWin(1, 15), Achivement_23));
        Assert.Equal(2, Value(game, Achivement_16));
    }

    [Fact]
    public void The_house_favourites_are_the_dishes_of_three_kitchens_and_no_others()
    {
        using var game = new TestGame().LoadPlayer();

        foreach (var chapter in game.Data.Restaurants.Select(restaurant => restaurant.id))
        foreach (var dish in KitchenData.For(chapter).Lines.SelectMany(line => line.Dishes))
        {
            // The count grows from dish to dish, so it is read before each one and compared for
            // growth, not for a fixed value.
            var before = Value(game, Achivement_26);
            game.Achievements.OnServeFood(dish.Sum());
            Assert.Equal(chapter is 1 or 9 or 10, Value(game, Achivement_26) > before);
        }
    }

    [Fact]
    public void After_its_third_tier_an_achievement_has_nothing_to_claim_and_goes_last()
    {
        using var game = new TestGame(Brisk).EnterMenu();
        // 4000 is enough for all three tiers at once, so three taps can claim 3, 6 and 12 rubies,
        // 21 in all.
        game.Achievements.AddAchivementProgress(Achivement_22, 4000);

        game.OpenAchievements().Tap("claim").Tap("claim").Tap("claim");

        Assert.Equal(3 + 6 + 12, game.Data.Ruby);
        Assert.False(game.Achievements.CheckAchivementNotification());
        Assert.Equal(Achivement_22, game.App.Scenes.FindAll<ItemAchivement>()[^1].Achievement.Id);
    }
}
