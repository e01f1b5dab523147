/*
 * Plays levels and menus in a simulated game and checks when a lesson appears, what it holds back,
 * where it points and how it ends. Many tests copy the Quiet level with changes, enter it with
 * lessons switched on through WithLessons, then alternate WaitForLesson and TapLesson. Between
 * those calls they act as a player would, by tapping, waiting, going back or looking away, and
 * compare the kitchen with what the lesson should have left. Held sums up whether the player is
 * free, and reads the current UIController as well as the game it is given.
 */
namespace Zestova.Tests.Tutorials;

public class LessonTests
{
    /// <summary>
    /// A shared base that tests vary through copies, so no test changes it for another. A test that
    /// waits longer than this patience lasts has to raise it, as the one that waits 61 seconds
    /// does.
    /// </summary>
    static readonly TestLevel Quiet = new() { Id = 1, Patience = 90 };

    /// <summary>
    /// (0, false) means that a lesson has stopped the clock and blocked the back key; (1, true)
    /// means that the player is free.
    /// </summary>
    static (float TimeScale, bool CanBack) Held(TestGame game) => (game.App.Time.Scale, UIController.Instance.CanBack);

    [Fact]
    public void LessonsThatFallDueTogetherTakeTurnsAndNeverComeBack()
    {
        // Goal, limit and condition are all set so that several lessons are due on entry; four
        // taps must clear them.
        var level = Quiet with
        {
            Goal = (Objective.Hearts, 3),
            Until = (Limit.Seconds, 60),
            Condition = Condition.NoThrowing,
        };
        using var game = level.Enter(game: new TestGame().WithLessons());
        for (var step = 0; step < 4; step++)
        {
            // Back is pressed while the lesson is up to show that it neither dismisses it nor lets
            // the next one in: there is still a single spotlight, and the game is still held.
            game.WaitForLesson().Wait(1).Back();
            Assert.Single(game.App.Scenes.FindAll<Spotlight>());
            Assert.Equal((0, false), Held(game));
            game.TapLesson();
        }
        Assert.Equal((1, true), Held(game));

        // The same level after a killed and restarted game shows that what was learned was stored.
        // Eight seconds leave time for a lesson to come up if it were going to.
        level.Enter(game: game.Restart(kill: true).WithLessons()).Wait(8);
        Assert.False(game.Shows<Lesson>());
    }

    [Fact]
    public void TheFirstBurnedDishWaitsForADoubleTap()
    {
        using var game = Quiet.Enter(game: new TestGame().WithLessons());
        var oven = game.Find<ApplePieMachineController>();
        // The two taps are 0.6 seconds apart, too slow for a double tap, so the burned dish stays
        // in the oven.
        game.Tap(game.Find<IngredientHolder>()).WaitForLesson().Tap("lesson").Wait(0.6f).Tap("lesson");
        Assert.Equal(MachineStates.Burned, oven.state);

        // This tap follows the last one by 0.3 seconds and does count as a double tap, so the
        // limit lies between 0.3 and 0.6.
        game.Wait(0.3f).Tap("lesson");
        Assert.Equal((MachineStates.Standby, (1, true)), (oven.state, Held(game)));

        // A beginner has no other oven, and is reminded.
        game.Tap(game.Find<IngredientHolder>()).TapLesson();
        Assert.Equal(MachineStates.Standby, oven.state);
    }

    [Fact]
    public void ABeginnerWhoseOnlyPlateHoldsTheWrongDishIsShownTheBinEachTime()
    {
        // WithLessons is not called here: the reminder about the bin has to come without it.
        using var game = (Quiet with { Shares = "1000_100" }).Enter();
        var line = game.Level.Kitchen.Lines[0];
        var (plate, toast, jam) = (line.Plates.Single(), line.Holders[0].foodId, line.Toppings[0]);
        // Once a customer wants plain toast, the toast on the plate is a right dish, and only the
        // jam added later makes it a wrong one.
        game.WaitUntil(() => game.Level.Controller.CheckFood(toast));
        for (var mistakes = 0; mistakes < 2; mistakes++)
        {
            line.Store(toast);
            // Four seconds with the right dish on the only plate must bring no lesson.
            Assert.False(game.Wait(4).CanTapLesson);

            game.Tap(jam).TapLesson().Wait(0.1f);
            // The lesson's tap empties the plate and frees the game, which leaves the kitchen
            // ready for the second mistake.
            Assert.Equal((true, (1, true)), (plate.IsEmpty, Held(game)));
        }
    }

    [Fact]
    public void TheTwoToppingToastLeavesTheKitchenFreeAndPointsAtEachToppingOnceTheToastIsOnAPlate()
    {
        var level = Quiet with { Id = 14, Wave = "3", Shares = "1115_100" };
        using var game = level.Enter(game: new TestGame().WithLessons()).WaitForLesson();
        var line = game.Level.Kitchen.Lines[0];
        var oven = line.Machines[0];
        game.TapLesson();
        Assert.Equal((1, true), Held(game));
        // The next sentence is about a topping, so it must not come while no toast is on a plate.
        Assert.False(game.Wait(1).CanTapLesson);

        game.Tap("toast");
        Assert.Equal(MachineStates.Working, oven.state);
        game.WaitUntil(() => oven.state == MachineStates.Completed).Tap(oven).WaitForLesson();
        Assert.True(game.CanTap(line.Holders[0]));
        // Waiting for a lesson's moment has a time limit, but a lesson already on show must
        // outlast it, here by five seconds.
        Assert.True(game.Wait(BoundedWait.Longest + 5).CanTapLesson);

        // Looking away opens the pause panel, over the lesson.
        game.App.Pause(true);
        game.App.Pause(false);
        // The lesson is still there but hides its children, so that the pause panel's own button
        // can be tapped next.
        Assert.All(game.Step().Find<Lesson>().Children, shown => Assert.False(shown.IsShown));
        // One tap for each topping: toast 1090, plus 10 for jam and 15 for butter, makes 1115.
        game.Tap("continue").Wait(0.5f).TapLesson().TapLesson();
        Assert.Equal(1115, line.Plates[0].activeFood?.FoodId);
        Assert.False(game.Wait(0.5f).Shows<Lesson>());
    }

    /// <summary>
    /// Dish ids add up: 1090 is plain toast, jam adds 10 and butter adds 15. So 1100 has jam alone,
    /// 1105 butter alone, and 1115 both.
    /// </summary>
    [Theory]
    // The first plate is served just before the jam, which goes onto the second plate's toast; more toast then comes
    // out onto the first, which is the one that the butter would go onto.
    [InlineData(0, 1115, 1100)]
    // The first plate holds a buttered toast, so the jam makes the dish there at once, and the plain toast beside it
    // is left alone.
    [InlineData(1105, 1115, 1090)]
    public void TheTwoToppingToastIsNeverLeftWithButterAloneWhereverTheJamWent(int onFirst, int first, int second)
    {
        var level = Quiet with { Id = 14, Wave = "3", Shares = "1115_100" };
        // The upgrade is set before the level is entered, because the steps below need a kitchen
        // with two plates.
        var game = level.Enter(game => game.Data.SetMachineLevel(1505, 2), new TestGame().WithLessons());
        using var _ = game.WaitForLesson();
        var line = game.Level.Kitchen.Lines[0];
        var plates = line.Plates;
        line.Store(onFirst == 0 ? 1090 : onFirst);
        line.Store(1090);
        // The first toast only held the place, so that the second would land on plates[1]. Tossing
        // it leaves the first plate empty for the toast that comes later.
        if (onFirst == 0)
            plates[0].TossFood();

        // The tap adds the jam. In the first case it goes to the second plate, 1090 to 1100; in
        // the second it completes the first, 1105 to 1115.
        game.Wait(0.1f).TapLesson();
        // In the first case this toast fills the empty first plate. In the second both plates are
        // taken, and the expected dishes show that it changes neither.
        line.Store(1090);
        // A beginner does whatever more the chef asks for.
        while (game.Wait(0.5f).CanTapLesson)
            game.TapLesson();
        Assert.Equal((first, second), (plates[0].activeFood?.FoodId, plates[1].activeFood?.FoodId));
        Assert.False(game.Shows<Lesson>());
    }

    [Fact]
    public void TheChefNeverCoversWhatHerSentenceSendsThePlayerTo()
    {
        // "First put toast on a plate!": the bread, the oven, the plate and the toppings stay in sight.
        var level = Quiet with { Id = 14, Wave = "3", Shares = "1115_100" };
        // The speech has to be on show before its areas can be measured, hence the wait for the
        // lesson in each of these cases.
        using (var game = level.Enter(game: new TestGame().WithLessons()).WaitForLesson())
        {
            var line = game.Level.Kitchen.Lines[0];
            AssertInSight(game, [.. line.Holders, .. line.Machines, .. line.Plates, .. line.Toppings]);
        }

        // "Nothing may go in the bin": the bin stays in sight.
        using (var game = (Quiet with { Condition = Condition.NoThrowing }).Enter(game: new TestGame().WithLessons()))
            AssertInSight(game.WaitForLesson(), [game.Level.Kitchen.Bin]);

        // Picking the oven to upgrade, with its price and its button to come.
        using (var game = new TestGame().ReturnWithKey(1, 3, gold: 200).TapLesson().WaitForLesson().Wait(1))
            AssertInSight(game, [game.Find<MachineUpgradeController>().CostPanel]);
    }

    static void AssertInSight(TestGame game, Node[] things)
    {
        var drawn = game.Find<ChefSpeech>().Drawn;
        // Each area that the speech draws is compared with each thing, so a single overlap fails
        // the test.
        Assert.All(things, thing => Assert.DoesNotContain(drawn, area => area.Overlaps(thing.WorldArea)));
    }

    /// <summary>Enters a level that orders one toast, and makes the toast as the chef's first sentence asks.</summary>
    static (TestGame Game, KitchenLine Line) ToastTheBreadFor(int dish, string wave)
    {
        // The caller receives a running game and has to dispose of it, as both callers do with a
        // using.
        var game = (Quiet with { Id = 14, Wave = wave, Shares = $"{dish}_100" })
            .Enter(game: new TestGame().WithLessons())
            .WaitForLesson();
        var line = game.Level.Kitchen.Lines[0];
        var oven = line.Machines[0];

        // The bread, never the order: the kitchen is free and the clock runs.
        game.Tap("toast");
        Assert.Equal((MachineStates.Working, (1, true)), (oven.state, Held(game)));
        // Returns as soon as the toast leaves the oven, without waiting for the next lesson, so
        // that each caller can check what follows.
        game.WaitUntil(() => oven.state == MachineStates.Completed).Tap(oven);
        return (game, line);
    }

    [Fact]
    public void ABeginnerWhoToastsTheBreadAsTheChefSaysIsNotHeldAtTheOrder()
    {
        // "First put toast on a plate!"
        var (toasted, line) = ToastTheBreadFor(1115, wave: "3");
        using var game = toasted.WaitForLesson();
        var jam = line.Toppings.First(tray => tray.foodId == 10);
        // The opening must lie over the jam in the kitchen, not over the customer's order.
        Assert.True(game.Find<Spotlight>().Button.WorldArea.Contains(jam.WorldPosition));
        game.TapLesson().TapLesson();
        Assert.Equal(1115, line.Plates[0].activeFood?.FoodId);
    }

    [Fact]
    public void ABeginnerWhoButtersTheToastAsTheChefSaysIsNotHeldAtTheOrder()
    {
        // "Put toast on a plate, then tap the butter."
        var (toasted, line) = ToastTheBreadFor(1105, wave: "2");
        using var game = toasted;
        Assert.True(game.Shows<Lesson>());
        // Taps the butter itself instead of the lesson, to show that following the sentence by
        // hand also completes the lesson.
        game.Tap(line.Toppings.First(tray => tray.foodId == 15));
        Assert.Equal(1105, line.Plates[0].activeFood?.FoodId);
        Assert.False(game.Wait(0.5f).Shows<Lesson>());
    }

    [Fact]
    public void ADishLessonThatWaitedItsTurnPointsAtTheDishWhereverItIsOrderedNow()
    {
        using var game = (Quiet with { Id = 14, Wave = "2", Shares = "1105_100" }).Enter();
        var butter = new FoodTutorial { foodId = 1105, sentences = ["tut_dish_butter"] };
        // The position given here is deliberately not that of the order. The lesson must look up
        // the dish when its turn comes.
        new CommonFoodTutorialPanel(butter, new Vector2(-700, 400)).Spawn();

        var hole = game.WaitForLesson().Find<Spotlight>().Button.WorldArea;
        Assert.True(hole.Contains(game.Find<Product>().WorldPosition));
    }

    [Fact]
    public void ALessonThatWaitsInVainEndsAndSaysWhatItWaitedFor()
    {
        // Nobody makes the toast within the minute that the chef gives for it.
        var level = Quiet with { Id = 14, Wave = "3", Shares = "1115_100", Patience = 200 };
        // One second more than the minute. The patience of 200 keeps the customer from leaving
        // first and ending the wait for another reason.
        using var game = level.Enter(game: new TestGame().WithLessons()).TapLesson().Wait(61);

        Assert.False(game.Shows<Lesson>());
        Assert.Contains(game.Device.Log, line => line.StartsWith("Warning") && line.Contains("a dish that takes jam"));
    }

    /// <summary>
    /// isTaught says whether the lesson still comes. Only a record that says true holds it back;
    /// false or an unreadable file counts as not yet learned.
    /// </summary>
    [Theory]
    [InlineData("""{ "isCompleted": true }""", false)]
    [InlineData("""{ "isCompleted": false }""", true)]
    [InlineData("not a record", true)]
    public void ALessonsOldFileCountsOnlyIfItSaysSo(string file, bool isTaught)
    {
        using var game = new TestGame();
        // The old file has to be in place before the level is entered, since that is when the
        // lesson falls due.
        game.Files.WriteText("GameEvent/Tutorials/TimeLimit.gev", file);
        (Quiet with { Until = (Limit.Seconds, 60) }).Enter(game: game.WithLessons()).Wait(5);
        Assert.Equal(isTaught, game.CanTapLesson);
    }

    [Fact]
    public void ThePlayerIsKeptAtTheFirstKeyBoxUntilItIsOpen()
    {
        using var game = new TestGame().ReturnWithKey(1, 2).Wait(0.5f).Back();
        // Back and the close button are both tried, as either would let the player leave with the
        // box unopened.
        Assert.False(game.CanTap("close"));
        var box = game.WaitForLesson().Find<KeyBoxBtnController>();
        Assert.Equal(box.WorldPosition + new Vector2(51, -67), game.Find<Spotlight>().Hand.WorldPosition);

        game.TapLesson().TakeReward().Wait(1);
        Assert.True(game.CanTap("level-3") && UIController.Instance.CanBack);
    }

    [Fact]
    public void TheFirstTwoUpgradesAreFree()
    {
        using var game = new TestGame().ReturnWithKey(1, 3, gold: 200);
        CorePrefs.ABTesting.Value = "1";
        // Noted before the lesson's taps, so that the comparison below shows that neither upgrade
        // took any gold.
        var gold = game.Data.Gold;
        for (var step = 0; step < 5; step++)
            game.TapLesson();

        // The stations' page stays open, and a beginner who lingers there is shown the way back to the levels.
        Assert.True(game.Wait(6.2f).Shows<InstructionCanvasController>());
        game.Tap("tab-levels").Wait(2);

        // Both stations went up to level 2 and the purse is unchanged.
        Assert.Equal((2, 2, gold), (game.Data.GetMachineLevel(1500), game.Data.GetMachineLevel(1505), game.Data.Gold));
        Assert.False(game.Back().Wait(0.5f).Shows<DetailPanelController>());
    }

    [Fact]
    public void ANewBoosterIsFetchedFromTheShopAndTakenAlong()
    {
        using var game = new TestGame().LoadPlayer();
        game.Data.SetLevelState(1, 11, 1);
        game.ReturnWithKey(1, 11).WaitForLesson();
        // The lesson keeps the player from wandering off to the piggy bank, which is not full
        // here.
        Assert.False(game.CanTap("piggy-link"));
        game.TapLesson().TapLesson().Wait(1).Back().TapLesson();

        // Exactly one bundle is owned: it was bought, and choosing it for the level has not used
        // one up.
        Assert.Equal(BoosterSale.Bundle, game.Owned(ItemType.Double_Coin));
        Assert.True(LevelDataController.Instance.CheckItemActive(ItemType.Double_Coin));
    }

    [Fact]
    public void ANewBoostersLessonGivesWayToAFullPiggyBank()
    {
        using var game = new TestGame().WithLessons().WinThrough(1, 11);
        // Deposits as much as the bank can hold. That makes the link open to a tap although a
        // lesson is up.
        PiggyBank.Deposit(game.Data.CurrentPbStorage);
        game.EnterMenu().Tap("restaurant1").WaitForLesson();

        game.Tap("piggy-link").Wait(0.5f);
        // Half a second after the tap the lesson is gone and the panel has yet to come. The back
        // key must already work in this gap.
        Assert.False(game.Shows<Lesson>() || game.Shows<FullPiggyBankPanelController>());
        Assert.True(UIController.Instance.CanBack);

        game.Wait(0.6f).WaitFor<FullPiggyBankPanelController>();
        Assert.False(game.Wait(0.5f).Menu.detailPanel.IsOpen);
    }

    [Fact]
    public void TheReadyHintKeepsLookingAwayFromPausingUntilTheNextTapWhichReachesTheKitchen()
    {
        using var game = (Quiet with { Id = 2 }).Enter().WaitForLesson();
        game.App.Pause(true);
        // Pausing and resuming stands for the player looking away and returning. Under the hint
        // this opens no pause panel; after the next tap it does.
        game.App.Pause(false);
        Assert.False(game.Wait(0.5f).Shows<PausePanelController>());

        game.TapLesson();
        // The same tap that ended the hint also started the oven.
        Assert.Equal(MachineStates.Working, game.Find<ApplePieMachineController>().state);
        Assert.False(game.Shows<ReadyCookingTutorial>());
        game.App.Pause(true);
        game.App.Pause(false);
        Assert.True(game.Shows<PausePanelController>());

        // The back key pauses under it too, and the pause panel comes in front.
        using var other = (Quiet with { Id = 2 }).Enter().WaitForLesson().Back().Wait(0.5f);
        Assert.False(other.Tap("continue").Wait(0.5f).Shows<ReadyCookingTutorial>());
    }

    [Fact]
    public void ABrokenConditionIsPointedOutEveryTime()
    {
        using var game = new TestGame().WithLessons();
        var level = Quiet with { Condition = Condition.NoBurning };
        // The lesson that introduces the condition is tapped away first, so that those in the loop
        // come from breaking it.
        level.Enter(game: game).TapLesson();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The food is started and then left alone until it burns, which breaks NoBurning.
            level.Enter(game: game).Tap(game.Find<IngredientHolder>()).WaitForLesson();
            Assert.True(game.Shows<ConditionViolatePanelController>());
            Assert.Equal((1, true), Held(game.TapLesson().Step()));
        }
        Assert.Equal(2, game.Analytics.Count(entry => $"{entry["name"]}" == "tut_condition_violate"));
    }

    [Fact]
    public void ALessonWhoseTargetGoesAwayEnds()
    {
        using var game = new TestGame().VisitMap(1, 2);
        var target = game.Menu.Add(new Node());
        // The callback fails the test, so the lesson must end without treating the loss of its
        // target as a tap.
        PointerLesson.Teach(target, "Here!", () => Assert.Fail("Nobody tapped."));
        // Gives the lesson a step to appear before its target is destroyed.
        game.Step();
        target.Destroy();

        Assert.True(game.Wait(0.1f).CanTap("shop") && UIController.Instance.CanBack);
    }
}
