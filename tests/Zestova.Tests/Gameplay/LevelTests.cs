/*
 * Plays whole levels through taps and game time, and checks what comes of them: gold, combos,
 * clocks, boosters, hints and lessons. A TestLevel describes the level, Enter starts it, and the
 * returned game is driven with Tap, Wait and ServeUntil. LevelDataController.Instance and the
 * level's own controllers are then read for the outcome. Many waits are chosen to fall just before
 * or after a moment at which something changes, so they belong to the timing of the game.
 */
using Zestova.Tests.Core;

namespace Zestova.Tests.Gameplay;

public class LevelTests
{
    [Fact]
    public void ToastCookedByTapsWinsTheLevelAndTheMenuCreditsIt()
    {
        using var game = new TestLevel
        {
            Id = 2,
            Goal = (Objective.Gold, 8),
            Until = (Limit.Customers, 1),
            Wave = "2",
        }.Enter(game => game.Data.Energy = 2);
        // The listener has to be in place before the win, or the message would be missed.
        var (gold, wins) = (game.Data.Gold, Listener.To(CookingMessageType.OnWinGame));

        game.Tap("toast").Wait(5).Tap(game.Find<ApplePieMachineController>()).Wait(0.5f).Tap("jam").Wait(0.5f);
        game.Tap(game.Find<ServePlateController>()).Wait(1);
        Assert.True(game.Reads("8/8"));

        game.WaitUntil(() => game.CanTap("continue"));
        Assert.Equal([1, 0, 0, 0], Assert.Single(wins).data);
        game.Tap("continue").WaitForMenu().Wait(5);
        // Energy was set to 2 on entering and is 3 in the menu after the win.
        Assert.Equal((gold + 8, 3, 1), (game.Data.Gold, game.Data.Energy, game.Data.GetLevelState(1, 2)));
    }

    /// <summary>
    /// Three dishes at 8 gold make 24, and 48 when doubled. For hearts and dishes the take is
    /// another sum, 30 and 15, with the booster on.
    /// </summary>
    [Theory]
    [InlineData(Objective.Gold, false, 24)]
    [InlineData(Objective.Gold, true, 48)]
    [InlineData(Objective.Hearts, true, 30)]
    [InlineData(Objective.Dishes, true, 15)]
    public void TheGoldTakenHomeFollowsTheObjective(Objective objective, bool doublesCoins, int gold)
    {
        using var game = new TestLevel
        {
            Id = 5,
            Goal = (objective, 3),
            Wave = "2_2_2",
        }.Enter();
        var levels = LevelDataController.Instance;
        if (doublesCoins)
            levels.AddItem(ItemType.Double_Coin);

        game.ServeUntil(game.Shows<WinPanelController>);

        Assert.Equal(gold, levels.collectedGold);
        // The booster leaves the items in hand at the win, but the record of the played level
        // still names it.
        Assert.Empty(levels.items);
        Assert.Equal(doublesCoins, levels.playedLevelData?.UsedBoosterList.Contains(ItemType.Double_Coin));
    }

    [Fact]
    public void AmountsEarnedAtOnePlacePileUp()
    {
        using var game = new TestLevel().Enter();

        // The middle text is 60 to the side and still has to join the pile.
        foreach (var x in (int[])[0, 60, 0])
            ComboTextController.Spawn(new(x, 0), game.Level.CanvasWorld, "+ 8");

        var heights = game.App.Scenes.FindAll<ComboTextController>().ConvertAll(text => text.WorldPosition.Y);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.First - pair.Second > 46));
    }

    [Fact]
    public void ARunPaysAtThreeFourAndFiveThenStartsOverAndTimesOut()
    {
        using var game = new TestLevel { Wave = "111_111_111", Patience = 60 }
            .Enter()
            .Wait(12);
        var (level, bar) = (game.Level.Controller, game.Level.ComboBar);

        // The five dishes of the first run pay 35 in all, and the sixth begins a new run at 1. The
        // eighth brings that run to 3, which pays 5 more and makes 40.
        game.ServeUntil(() => level.servedFoods.Count == 6);
        Assert.Equal((1, 35), (bar.Combo, level.comboGold));
        game.ServeUntil(() => level.servedFoods.Count == 8).Wait(1.9f);
        Assert.Equal((3, 40), (bar.Combo, level.comboGold));
        // The run survives 1.9 seconds without a dish and is gone after 2.1.
        game.Wait(0.2f);
        Assert.Equal(0, bar.Combo);
    }

    [Fact]
    public void ATimedLevelSendsWaveAfterWaveUntilItsSecondsAreUp()
    {
        using var game = new TestLevel
        {
            Goal = (Objective.Dishes, 5),
            Until = (Limit.Seconds, 20),
            Wave = "1_1",
        }.Enter();
        // The goal of 5 is passed without ending the level. Seven dishes from waves of two
        // single-dish customers show that the wave was sent repeatedly.
        game.ServeUntil(game.Shows<WinPanelController>);
        Assert.Equal(20, game.Level.Controller.playTime, tolerance: 0.05);
        Assert.Equal(7, game.Level.Controller.servedFoods.Count);
    }

    [Fact]
    public void APuddingStopsTheClockAndAllPatienceOnce()
    {
        using var game = new TestLevel { Until = (Limit.Seconds, 60) }
            .Enter(game => game.Data.AddItem(ItemType.Pudding, 2))
            .Wait(8);
        var (level, customers) = (game.Level.Controller, game.Level.Customers.activeCustomers);
        var before = level.playTime;

        // The second tap falls while the first pudding still works, and must not spend another: of
        // two, one is left.
        game.Tap("pudding").Wait(1).Tap("pudding").Wait(8);
        Assert.Equal((before, 1), (level.playTime, game.Data.GetItemQuantity(ItemType.Pudding)));
        Assert.Equal([1, 1, 1, 1], customers.Select(customer => customer.Patience));

        // The effect has outlasted the nine seconds above and ends within these two.
        game.Wait(2);
        Assert.True(level.playTime > before);
        Assert.All(customers, customer => Assert.True(customer.Patience < 1));
    }

    [Fact]
    public void APuddingBoughtInTheLevelIsUsedAtOnce()
    {
        using var game = new TestLevel().Enter(game => game.Data.Ruby = 100).Wait(5).Tap("pudding").Wait(0.5f);
        // The offer to buy stops game time, and the purchase has to set it going again.
        Assert.Equal(0, game.App.Time.Scale);
        game.Tap("buy").WaitUntil(() => game.Level.Controller.isPuddingActive, limit: 3);
        Assert.Equal(1, game.App.Time.Scale);
    }

    [Fact]
    public void TheHandLeadsAnIdlePlayerThroughADish()
    {
        using var game = new TestLevel
        {
            Id = 5,
            Wave = "2",
            Until = (Limit.Customers, 1),
            Goal = (Objective.Dishes, 1),
        }.Enter();
        List<string> tapped = [];
        // The bound of six taps ends the loop if the hand never leads to a served dish.
        while (game.Level.Controller.servedFoods.Count == 0 && tapped.Count < 6)
        {
            var place = game.WaitFor<InstructionController>().WorldPosition;
            // The name is read before the tap, which may change what lies at that place.
            tapped.Add(game.App.Input.NodeAt(place)?.Name ?? "nothing");
            game.Tap(place);
            // The hand has to vanish with the tap, so that the next WaitFor finds a new one and
            // not this.
            Assert.False(game.Shows<InstructionController>());
        }
        Assert.Equal(["toast", nameof(ApplePieMachineController), "jam", nameof(ServePlateController)], tapped);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(DataController.NoChapter, true)]
    [InlineData(5, false)]
    public void TheHandHelpsInAnEventRestaurantOnlyAPlayerWhoseOwnRestaurantIsOneOfTheFirstFour(
        int restaurant,
        bool isHinted
    )
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 2);
        // The event level is the same in all cases; the player's own restaurant, set before
        // entering, decides about the hand.
        game.Data.currentChapter = restaurant;
        game.EnterLevel(EventDataController.Moonlight, 1);
        // The hand comes to an idle player, so nine seconds pass once somebody is waiting.
        game.WaitUntil(() => game.Level.Customers.activeCustomers.Any(customer => customer.isWaiting)).Wait(9);
        Assert.Equal(isHinted, game.Shows<InstructionController>());
    }

    [Fact]
    public void ALessonSeatsItsOwnCustomerAndHoldsTheLevelBack()
    {
        using var game = new TestLevel().Enter();
        var lesson = new LevelSetup { IsTut = true, Customers = [new(Seat: 1, 1100) { WaitTimePercent = 0.5f }] };
        // The entered level goes first, so that the lesson's scene does not run beside it.
        game.Level.Destroy();
        var scene = game.App.Scenes.Active.Add(new LevelScene(KitchenData.For(1), lesson));

        game.Wait(1);
        Assert.True(scene.Controller.CheckFood(1100));
        // The customer starts at half patience and has lost about a hundredth after one second.
        Assert.Equal(0.49, scene.Customers.Placed[0].Patience, tolerance: 0.01);
        game.Wait(10).Back();
        Assert.Single(scene.Customers.activeCustomers);
        Assert.False(game.Shows<PausePanelController>());

        // Up to here one customer sits alone, and Back opens no pause panel; this call lets the
        // rest of the level run.
        scene.Controller.ManualStartGameLoop();
        game.ServeUntil(game.Shows<WinPanelController>);
        Assert.Equal(3, scene.Controller.servedFoods.Count);
        Assert.Equal(3, scene.Customers.Children.Count);
    }

    [Fact]
    public void ARoomFullOfWaitingCustomersAllocatesNextToNothing()
    {
        // The 20 seconds of warm-up and the 3000 frames, 50 seconds at 60 a second, make 70. That
        // stays below both the patience of 100 and the limit of 200, so the measured stretch
        // should hold waiting alone.
        using var game = new TestLevel { Until = (Limit.Seconds, 200), Patience = 100 }
            .Enter()
            .Wait(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 3000; frame++)
            game.App.Step(1 / 60f);
        // This is a whole-number average per frame, so a rare small allocation passes and a steady
        // one of 17 bytes or more does not.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 3000, 0, 16);
    }
}
