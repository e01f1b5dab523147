/*
 * Covers the customers of a level: how their orders are drawn, whom a dish goes to, how patience
 * sets mood and hearts, when they walk out, how seats are filled and what a rescue changes. Most
 * tests describe a small level, enter it, let time pass with Wait or WaitUntil, and hand over jam
 * directly instead of cooking it. ServeUntil keeps serving until a condition is met. The state is
 * then read from the level's active customers and its controller.
 */
using Zestova.Tests.Core;

namespace Zestova.Tests.Gameplay;

public class CustomerTests
{
    /// <summary>
    /// The same dish as in the shares of JamOnly, so handing it over fits each of that level's
    /// orders.
    /// </summary>
    const int Jam = 1100;

    /// <summary>
    /// Shared by many tests, which vary it through with expressions; these make a copy and leave
    /// this one unchanged.
    /// </summary>
    static readonly TestLevel JamOnly = new() { Shares = "1100_100", Wave = "2_2_2" };

    /// <summary>
    /// Counts are rounded down and the last dish takes what is left. With 1_30-2_70 and three
    /// places, 30% gives 0, 70% gives 2, and dish 3 gets the remaining 1. Dishes without a share
    /// split the rest evenly, as in the third row, where dish 1 takes 4 of 8 and the others 2 each.
    /// </summary>
    [Theory]
    [InlineData("", "2_2_2_2", 1, 1, 2)]
    [InlineData("", "2", 0, 0, 1)]
    [InlineData("1_50-9_90", "22_22_22_22", 4, 2, 2)]
    [InlineData("1_30-2_70", "2_21_2", 0, 2, 1)]
    public void TheSharesFixHowManyOfEachDishAWaveHolds(string shares, string wave, int first, int second, int last)
    {
        using var game = new TestGame().LoadPlayer();
        var orders = new OrderFactory(new TestLevel { Shares = shares }.Data, wave, isTut: false, type =>
            type == 2 ? [1, 2, 3] : [9]
        ).orders;

        // Dish 9 is the one drawn for size 1, so turning dishes back into sizes must give the wave
        // again.
        Assert.Equal(
            wave,
            string.Join('_', orders.Select(order => string.Concat(order.Select(dish => dish == 9 ? 1 : 2))))
        );
        Assert.Equal(
            [first, second, last],
            Enumerable.Range(1, 3).Select(dish => orders.SelectMany(order => order).Count(id => id == dish))
        );
    }

    [Fact]
    public void AWaveThatCannotBeDrawnNamesItsLevelAndLeavesIt()
    {
        using var game = new TestLevel { Id = 3, Wave = "1_3" }.Enter();

        // The level cannot start, so the game has to find its own way back to the main menu within
        // the limit.
        game.WaitUntil(() => game.Scene == SceneNames.MainMenu && !game.IsSwitching, limit: 5);

        Assert.Contains(game.Device.Log, line => line.Contains("Level 1-3"));
    }

    [Fact]
    public void ADishGoesToTheLeastPatientAndWinsBackAFifthOfTheirPatience()
    {
        using var game = (JamOnly with { Wave = "22_22" }).Enter().Wait(12);
        var (first, second) = (game.Level.Customers.activeCustomers[0], game.Level.Customers.activeCustomers[1]);
        // The first customer has waited three seconds longer and is therefore the least patient.
        Assert.Equal(3, second.remainTime - first.remainTime, tolerance: 0.1);
        var patience = first.remainTime;

        game.HandOver(Jam).Wait(0.5f);
        Assert.Equal((1, 2), (first.activeProducts.Count, second.activeProducts.Count));
        // The dish gives back 4 seconds, and half a second has passed since.
        Assert.Equal(patience + 4 - 0.5, first.remainTime, tolerance: 0.05);

        // The first customer was 3 seconds behind and gained 4, so the second is now the less
        // patient and receives this dish. Each is left with one order.
        game.HandOver(Jam);
        Assert.Equal((1, 1), (first.foodOrders.Count, second.foodOrders.Count));
    }

    [Fact]
    public void AFoodWithoutARecipeAndAServeWithoutItsIconAreLoggedAndHarmless()
    {
        using var game = (JamOnly with { Wave = "22_2" }).Enter().Wait(9);
        var customer = game.Level.Customers.activeCustomers[0];
        var gold = game.Level.Controller.totalGold;

        Assert.Null(game.Level.Kitchen.Foods.SpawnFoodById(4242, game.Level.Kitchen));
        // Removes the icons but keeps the orders, so the dish is still served and paid for while
        // the missing icon is logged.
        customer.activeProducts.Clear();
        game.HandOver(Jam).Wait(1);

        Assert.Single(customer.foodOrders);
        Assert.True(game.Level.Controller.totalGold > gold);
        Assert.Contains(game.Device.Log, line => line.Contains("4242"));
        Assert.Contains(game.Device.Log, line => line.Contains($"no icon for {Jam}"));
    }

    /// <summary>
    /// Each row serves the dish just after patience falls below the given share; the calm customer
    /// leaves a heart, the other two none.
    /// </summary>
    [Theory]
    [InlineData(0.55f, Moods.Idle, 1)]
    [InlineData(0.3f, Moods.Discomfort, 0)]
    [InlineData(0.1f, Moods.Frustrating, 0)]
    public void MoodAndHeartFollowPatience(float patience, string mood, int hearts)
    {
        using var game = (JamOnly with { Wave = "2" }).Enter().Wait(5);
        var customer = game.Find<CustomerController>();
        game.WaitUntil(() => customer.Patience < patience);
        Assert.StartsWith(mood, game.Find<CustomerAnimationController>().currentAnim);

        game.HandOver(Jam).Wait(1);
        Assert.Equal(hearts, game.Level.Controller.totalHeart);
    }

    /// <summary>
    /// Level 5 keeps its customers until it has been won once, while level 6 has no such grace.
    /// After 40 seconds the three customers have either all stayed or all left.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(5, 1, 3)]
    [InlineData(6, 0, 3)]
    public void NobodyWalksOutOfTheFirstFiveLevelsUntilTheyAreWon(int level, int wins, int unserved)
    {
        // The wins are stored before the level starts, since the callback runs ahead of entering
        // it.
        using var game = new TestLevel { Id = level }
            .Enter(game => game.Data.SetLevelState(1, level, wins))
            .Wait(40);
        Assert.Equal(unserved, game.Level.Controller.totalUnservedCustomer);
    }

    [Fact]
    public void ARescueOfMoreCustomersThanTheWaveHoldsStillRunsOut()
    {
        // Two customers with one dish each cannot meet a goal of four dishes, so winning needs the
        // two customers that the rescue adds beyond the wave.
        using var game = new TestLevel
        {
            Goal = (Objective.Dishes, 4),
            Until = (Limit.Customers, 2),
            Wave = "1_1",
        }.Enter();
        game.ServeUntil(game.Shows<FreeItemPanel>).Tap("claim").Wait(1).Tap("use");
        game.ServeUntil(game.Shows<WinPanelController>);
        Assert.Equal(2, game.Level.Controller.bonusCustomer);
    }

    [Fact]
    public void HeartsWonAfterARescueCountTowardTheGoalAndShowOnTheBoard()
    {
        var level = JamOnly with
        {
            Goal = (Objective.Hearts, 2),
            Until = (Limit.Customers, 1),
            Wave = "2_2",
            Interval = 15,
        };
        using var game = level.Enter();
        var (controller, first) = (game.Level.Controller, game.WaitFor<CustomerController>());
        // Serving below 0.4 of the patience earns no heart, so the level misses its goal and the
        // rescue is offered with the count still at 0.
        game.WaitUntil(() => first.isWaiting && first.Patience < 0.4f).HandOver(Jam);
        game.WaitUntil(() => game.CanTap("claim")).Tap("claim").WaitUntil(() => game.CanTap("use"));
        Assert.Equal(0, controller.totalHeart);

        game.Tap("use").ServeUntil(() => game.Reads("2/2"));

        game.ServeUntil(game.Shows<WinPanelController>);
        Assert.True(controller.isGameWin);
    }

    [Fact]
    public void AFifthCustomerWaitsForASeat()
    {
        // A patience of 60 seconds keeps the first four seated through the wait, so the fifth
        // finds no seat free.
        using var game = (JamOnly with { Wave = "2_2_2_2_2", Until = (Limit.Customers, 5), Patience = 60 })
            .Enter()
            .Wait(25);
        var customers = game.Level.Customers.activeCustomers;
        Assert.Equal(4, customers.Count);
        Assert.Distinct(customers.Select(customer => customer.customerId));

        // One dish completes one order and frees a seat. Five seconds later the fifth customer
        // must hold it, with no seat shared and one product at each.
        game.HandOver(Jam).Wait(5);
        Assert.Equal(
            4,
            customers.Where(customer => customer.isWaiting).DistinctBy(customer => customer.currentSeat).Count()
        );
        Assert.All(game.Level.Customers.seats, seat => Assert.Single(seat.FindAll<Product>()));
    }

    [Fact]
    public void ANewlyWonSantaComesFirstInTheNextFourLevels()
    {
        using var game = new TestGame().LoadPlayer();
        game.Data.AddCustomerSkin(CustomerController.SANTA_SKIN_ID);
        // The counter starts at 1 and goes up with each level shown, reaching 5 after four levels,
        // where the fifth level leaves it.
        RewardPrefs.ShowOffSkin.Value = 1;
        for (var level = 0; level < 4; level++)
            Assert.Equal(
                CustomerController.SANTA_SKIN_ID,
                JamOnly.Enter(game: game).WaitFor<CustomerController>().customerId
            );
        JamOnly.Enter(game: game).Wait(10);
        Assert.Equal(5, RewardPrefs.ShowOffSkin.Value);
    }

    [Fact]
    public void ASecondChanceFeedsNobodyWhoHasAlreadyWalkedOut()
    {
        using var game = (JamOnly with { Condition = Condition.NoUnserved }).Enter();
        // Listening starts before anybody can leave, so the violation that brings up the offer is
        // caught.
        var violations = Listener.To(CookingMessageType.OnConditionViolate);
        game.WaitUntil(() => game.CanTap("claim")).Tap("claim").WaitUntil(() => game.CanTap("use")).Tap("use");

        var waiting = game.Level.Customers.activeCustomers.FindAll(customer => customer.isWaiting);
        Assert.Single(violations);
        // The second chance restores full patience to the two customers still waiting. The third
        // has left, so two dishes are served in the end.
        Assert.Equal([1, 1], waiting.Select(customer => customer.Patience));
        game.Wait(3).ServeUntil(() => game.Level.Controller.waiting);
        Assert.Equal(2, game.Level.Controller.servedFoods.Count);
    }
}
