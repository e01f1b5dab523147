/*
 * Lets simulated players of differing skill cook whole levels by taps, which tests the kitchens
 * and the players together. Career prepares a chapter with a given upgrade level and plays level
 * data in it, while TestLevel describes a level made up for one test. The outcome is read from the
 * result of PlayLevel and from the food lists of the level's controller. OneOfEach builds the
 * level that orders a set of dishes once each.
 */
namespace Zestova.Tests.Gameplay;

public class BotTests
{
    public static TheoryData<int> Chapters => [.. Career.Chapters];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_dish_of_a_kitchen_is_cooked_and_served_by_taps_alone_with_no_upgrades_and_with_all(int chapter)
    {
        using var game = new TestGame(new() { FramesPerSecond = 20 });
        var career = new Career(game, chapter);
        foreach (var upgrades in (int[])[1, Upgrade.MaxLevel])
        {
            career.Equip(upgrades);
            // A wave gives each customer's order as a number of ingredients, so dishes are grouped
            // by that number and each group gets a level of its own.
            foreach (var dishes in career.Kitchen.Dishes.GroupBy(dish => dish.ingredientIds.Length))
            {
                var level = OneOfEach(career, [.. dishes]);
                Assert.True(career.Play(level, Player.Skilled).IsWon);
                // Sorting both sides leaves the serving order free but still demands every dish
                // exactly once.
                Assert.Equal(dishes.Select(dish => dish.foodId).Order(), game.Level.Controller.servedFoods.Order());
            }
        }
    }

    [Theory]
    [InlineData(Condition.NoBurning)]
    [InlineData(Condition.NoThrowing)]
    public void A_cook_who_cannot_keep_up_loses_customers_but_keeps_the_condition(Condition condition)
    {
        // Eight dishes from four impatient customers are more than the slow player can manage, so
        // customers leave while the condition must hold.
        var crowded = new TestLevel
        {
            Until = (Limit.Seconds, 90),
            Condition = condition,
            Wave = "23_32_22_33",
            Patience = 14,
        };
        // The callback sets the machine's level before the kitchen is entered.
        using var game = crowded.Enter(game => game.Data.SetMachineLevel(1500, 3));
        var result = game.PlayLevel(Player.Slow);
        Assert.True(result is { KeptCondition: true, Unserved: > 0, Score: > 0 }, $"{result}");
    }

    [Fact]
    public void A_cook_leaves_a_calzone_that_nobody_ordered_until_it_burns_and_then_throws_it_away()
    {
        using var game = new TestGame();
        var level = new TestLevel
        {
            Until = (Limit.Seconds, 40),
            Shares = "52100_100",
            Patience = 30,
        }.Data;
        // The chapter is set on the finished data, and the career below is created for that same
        // chapter.
        level.chapter = EventDataController.Moonlight;
        // The tap starts a calzone, food 52200, although the shares order nothing but 52100. It
        // must be burned once and thrown away once.
        new Career(game, level.chapter).Enter(level).Tap("calzone");

        var result = game.PlayLevel(Player.Casual);
        Assert.True(result is { Unserved: 0 }, $"{result}");
        Assert.Equal([52200], game.Level.Controller.burnedFoods);
        Assert.Equal([52200], game.Level.Controller.throwFoods);
    }

    [Fact]
    public void An_idle_player_declines_the_rescue_and_loses()
    {
        using var game = new TestLevel().Enter();
        Assert.False(game.PlayLevel(Player.Idle).IsWon);
        Assert.True(game.Shows<LosePanelController>());
    }

    /// <summary>The restaurant's last level, with one patient customer for each of some dishes of one size.</summary>
    static LevelData OneOfEach(Career career, FoodBaseScriptableObject[] dishes)
    {
        // Three dishes of two ingredients give the wave 2_2_2 and a share of 100 / 3 + 1 = 34
        // each. The shares add up to 102, where plain integer division would stop at 99.
        var level = new TestLevel
        {
            Id = career.Restaurant.LevelCount,
            Goal = (Objective.Dishes, dishes.Length),
            Until = (Limit.Customers, dishes.Length),
            Wave = string.Join('_', dishes.Select(dish => dish.ingredientIds.Length)),
            Shares = string.Join('-', dishes.Select(dish => $"{dish.foodId}_{100 / dishes.Length + 1}")),
            Patience = 90,
        }.Data;
        level.chapter = career.Restaurant.id;
        return level;
    }
}
