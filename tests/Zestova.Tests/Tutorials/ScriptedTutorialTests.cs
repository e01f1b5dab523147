/*
 * Plays the scripted tutorial scenes and checks that each step waits for its moment and survives
 * what a player may do in between. EnterTutorial starts a scene, FollowHand taps the given number
 * of steps, and FinishTutorial plays what is left. Tests stop at a chosen step, disturb the
 * kitchen or the clock, and wait for the next Spotlight, which marks a step that is ready. The
 * step counts therefore depend on each scene's script and have to change with it.
 */
namespace Zestova.Tests.Tutorials;

public class ScriptedTutorialTests
{
    const int ToastWithJam = 1100;

    [Fact]
    public void EveryTutorialLevelHasItsSceneAndNoOtherExists()
    {
        using var game = new TestGame();
        // Both lists are sorted and compared whole, so a missing scene fails as well as a surplus
        // one.
        Assert.Equal(
            TestGame.Tutorials.Select(tutorial => tutorial.Scene).Order(),
            TutorialScene.All.Select(tutorial => tutorial.Scene).Order()
        );
    }

    [Fact]
    public void TheFirstLevelHoldsBackUntilItsToastIsServed()
    {
        using var game = new TestGame().EnterTutorial(SceneNames.FirstLesson).FollowHand(steps: 3);
        var oven = game.Find<ApplePieMachineController>();

        game.WaitFor<Spotlight>();
        // A tap elsewhere, the back key and a whole minute must change nothing: the toast does not
        // burn, no second customer comes and no pause panel opens.
        game.Tap(Vector2.Zero).Back().Wait(60);
        Assert.Equal(MachineStates.Completed, oven.state);
        Assert.Single(game.Level.Customers.activeCustomers);
        Assert.False(game.Shows<PausePanelController>());

        game.FinishTutorial();
        Assert.Equal([ToastWithJam], game.Level.Controller.servedFoods);
        string[] reported = ["tutorial_begin", "Level", "Chapter", "TutStart_1.1.0", "tut_level_1"];
        // Only the listed names are kept, in the order reported, so a wrong order or a repeated
        // report fails too.
        Assert.Equal(reported, game.Analytics.Select(entry => $"{entry["name"]}").Where(reported.Contains));
        Assert.True(game.Wait(1).Back().Shows<PausePanelController>());
    }

    [Fact]
    public void TheStationStepWaitsForFoodThatIsLate()
    {
        using var game = new TestGame().EnterTutorial(SceneNames.FirstLesson).FollowHand(steps: 3);
        var oven = game.Find<ApplePieMachineController>();
        // Makes the food a second late, so a step that went by a fixed time would show its
        // spotlight too early.
        oven.timeRemain += 1;

        game.WaitFor<Spotlight>();

        Assert.Equal(MachineStates.Completed, oven.state);
    }

    [Fact]
    public void AStationStepTakesTheInstantCookerPickedJustBeforeIt()
    {
        using var game = new TestGame().EnterTutorial("Restaurant7_1");
        game.Data.AddItem(ItemType.Instant_Cook, 1);
        // The cooker is picked through the pause panel after the food is started and before the
        // step that takes it from the station.
        game.FollowHand().Tap("pause").Tap("Instant_Cook").Tap("continue").FollowHand();

        Assert.True(game.Wait(1).Shows<Spotlight>());
    }

    [Fact]
    public void AStepWhoseFoodNeverComesIsShownAnywayAndLogged()
    {
        using var game = new TestGame().EnterTutorial("Restaurant7_1").FollowHand(steps: 2);
        // Puts the food far beyond the 40 seconds allowed below, so the spotlight can only come
        // because the step gave up waiting.
        game.Level.Kitchen.Lines[0].Machines[0].timeRemain = 1000;

        game.WaitFor<Spotlight>(limit: 40);
        Assert.Contains(game.Device.Log, line => line.StartsWith("Warning") && line.Contains("IsCooked"));
        game.FinishTutorial();
    }

    [Fact]
    public void AKitchenThatLaysOutItsOwnBunsIsTaughtWithoutATopping()
    {
        string[] scenes;
        // The scenes are read while a game exists and copied into an array before it is disposed
        // of, because the loop makes games of its own.
        using (new TestGame())
            scenes =
            [
                .. TutorialScene
                    .All.Where(scene => scene.Class == nameof(MachineTutorialController16))
                    .Select(scene => scene.Scene),
            ];
        // Without this an empty list would skip the loop and pass.
        Assert.NotEmpty(scenes);
        foreach (var scene in scenes)
        {
            using var game = new TestGame().EnterTutorial(scene).FinishTutorial();
            Assert.Equal(4, game.StepsTapped.Count);
        }
    }

    [Fact]
    public void StrayTapsAutoServeAndAPauseDoNotUpsetTheSteps()
    {
        using var game = new TestGame().EnterTutorial("Restaurant7_1", upgrades: 3, ItemType.AutoServe);
        var sashimi = game.Level.Kitchen.Lines[0];
        // Taps the place of the ingredient instead of following the hand. The check below shows
        // that no second machine was started.
        game.FollowHand(steps: 2).Tap(sashimi.Holders[0].WorldPosition);
        Assert.Single(sashimi.Machines, machine => machine.state == MachineStates.Working);

        // Twenty seconds in the pause panel must not bring the next step on.
        Assert.False(game.Tap("pause").Wait(20).Shows<Spotlight>());
        game.Tap("continue").FollowHand(steps: 2).WaitFor<Spotlight>();
        // Auto-serve is active, yet the dish stays on its plate for the step that serves it.
        Assert.False(sashimi.Plates[0].IsEmpty);

        game.FollowHand();
        Assert.Single(game.Level.Controller.servedFoods);
        Assert.True(game.CanTap(sashimi.Holders[0]));
    }

    [Theory]
    [InlineData("Restaurant18_1", 3)]
    [InlineData("Restaurant10_1", 5)]
    [InlineData("Restaurant6_1", 5)]
    public void TheSecondCustomerComesOnceTheFirstIsServed(string scene, int firstSteps)
    {
        // Stops one step short of serving the first customer: with 3 steps, after 2.
        using var game = new TestGame().EnterTutorial(scene).FollowHand(firstSteps - 1);
        var second = game.Level.Customers.Placed[1];
        // Ten seconds are not enough to bring the second customer in; only the serving is.
        Assert.DoesNotContain(second, game.Wait(10).Level.Customers.activeCustomers);

        game.FollowHand().WaitFor<Spotlight>();
        Assert.True(second.isWaiting);
        Assert.Equal(2, game.FinishTutorial().Level.Controller.servedFoods.Count);
    }

    [Theory]
    [InlineData("Restaurant19_2", "tut_first_combo", null)]
    [InlineData("Restaurant2_1", "tut_food_first_time", "2106")]
    [InlineData("Restaurant3_3", "tut_food_first_time", "3112")]
    public void ItsEndIsReportedOnce(string scene, string name, string? parameter)
    {
        using var game = new TestGame().EnterTutorial(scene).FinishTutorial();
        // Fails on two reports as well as on none.
        var report = Assert.Single(game.Analytics, entry => $"{entry["name"]}" == name);
        Assert.Contains(parameter ?? name, $"{report}");
    }

    [Fact]
    public void TheComboIsMadeEvenWithOnePlate()
    {
        using var game = new TestGame().EnterTutorial("Restaurant19_2").FinishTutorial();
        Assert.Single(game.Level.Kitchen.Lines[0].Plates);
        // The combo of 3 has to be reached with dishes that pass over the same plate one after
        // another.
        Assert.Equal(3, game.Level.ComboBar.Combo);
    }

    [Theory]
    [InlineData("Restaurant19_3", ItemType.IceCream, 1)]
    [InlineData("Restaurant19_4", ItemType.Pudding, 0)]
    public void ATreatIsKeptForItsStepAndThenCheersEveryoneUp(string scene, ItemType treat, int stepsBefore)
    {
        using var game = new TestGame().EnterTutorial(scene).FollowHand(stepsBefore);
        var (customers, stock) = (game.Level.Customers.Placed, game.Data.GetItemQuantity(treat));
        game.WaitFor<Spotlight>();
        // Everyone is below Content when the step comes, so the rise checked afterwards is the
        // treat's doing.
        Assert.All(customers, customer => Assert.True(customer.Patience < CustomerController.Content));

        game.FinishTutorial();
        Assert.All(customers, customer => Assert.True(customer.Patience > 0.9f));
        // One treat is used, counted from the stock before the step.
        Assert.Equal(stock - 1, game.Data.GetItemQuantity(treat));
        Assert.False(game.Level.IceCream.isTut);
    }
}
