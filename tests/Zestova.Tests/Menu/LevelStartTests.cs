/*
 * Checks what lies between a tap on Play and the open kitchen: the energy paid, the choice of
 * tutorial or ordinary scene, the boosters used up, and the chef's advice that may come first.
 * Start goes through a whole start and passes over advice, so the tests about advice tap Play
 * themselves. Chosen boosters are kept in the items list of LevelDataController, which the tests
 * read directly.
 */
namespace Zestova.Tests.Menu;

public class LevelStartTests
{
    const string DoubleCoins = "booster-Double_Coin";

    [Fact]
    public void Play_takes_one_energy_and_opens_the_kitchen_however_the_player_fidgets()
    {
        using var game = new TestGame().OpenRestaurant(1, 3);

        // All the taps after the first come while the level is starting. They must not take more
        // energy, change the level or call off the start.
        game.Tap("play").Tap("play").Tap("level-1").Back().WaitFor<LevelScene>();

        Assert.Equal(("Restaurant19", 4), (game.Scene, LevelDataController.Instance.currentLevel.id));
        Assert.Equal((4, 4), (game.Data.Energy, RestaurantPrefs.FurthestStarted.Value));
    }

    [Fact]
    public void A_tutorial_waits_for_a_start_that_is_paid_for_and_comes_only_once()
    {
        using var game = new TestGame().OpenRestaurant(2, 0);
        game.Data.Energy = 0;

        game.Tap("play").WaitFor<EnergyPanelController>();
        // A start refused for lack of energy must not note the tutorial as seen, or it would be
        // lost.
        Assert.DoesNotContain(111121, game.Data.GetTutorialData());

        // Unlimited energy lets both starts go ahead from zero without taking the balance below
        // it. The first opens the tutorial's scene, the second the ordinary one.
        game.Data.AddUnlimitedEnergy(10);
        Assert.Equal("Restaurant16_1", Start(game.Back().Wait(0.5f)));
        Assert.Equal("Restaurant16", Start(game.OpenRestaurant(2, 0)));
        Assert.Equal(0, game.Data.Energy);
    }

    /// <summary>
    /// A player who had the puddings goes to the ordinary kitchen and gets no more, yet the
    /// tutorial is still noted as done.
    /// </summary>
    [Theory]
    [InlineData(false, "Restaurant19_4", 3)]
    [InlineData(true, "Restaurant19", 0)]
    public void The_pudding_tutorial_brings_its_puddings_unless_they_were_had(bool wereHad, string scene, int puddings)
    {
        using var game = new TestGame().OpenRestaurant(1, 12);
        if (wereHad)
            game.Data.ClaimFree(ItemType.Pudding);

        Assert.Equal(scene, Start(game));
        Assert.Equal(puddings, game.Data.GetItemQuantity(ItemType.Pudding));
        Assert.Contains(1111113, game.Data.GetTutorialData());
    }

    [Fact]
    public void Every_tutorial_has_an_id_of_its_own_and_a_scene_of_its_restaurant()
    {
        using var game = new TestGame().LoadPlayer();

        // A tutorial is remembered by its id, so two that shared one would count as seen together.
        Assert.Distinct(LevelTutorial.All.Select(tutorial => tutorial.Id));
        Assert.All(LevelTutorial.All, tutorial =>
            Assert.StartsWith($"{game.Data.GetGamePlayScene(tutorial.Chapter)}_", tutorial.Scene)
        );
    }

    [Fact]
    public void A_booster_is_chosen_for_one_level_and_used_up_by_its_start()
    {
        using var game = WithDoubleCoins();
        // Holds the list itself, not a copy, so the checks below depend on the game changing this
        // list in place.
        var chosen = LevelDataController.Instance.items;

        game.Tap(DoubleCoins).Tap(DoubleCoins);
        Assert.Empty(chosen);
        // Thirteen wins leave level 14 selected, so tapping it changes nothing and the choice
        // stays. Going to level 13 clears it, as the second tap on the booster did above.
        game.Tap(DoubleCoins).Tap("level-14");
        Assert.Single(chosen);
        game.Tap("level-13");
        Assert.Empty(chosen);

        Start(game.WaitForLevelList().Tap("level-14").Tap(DoubleCoins));
        // WithDoubleCoins gave two, and the start used one.
        Assert.Equal(1, game.Data.GetItemQuantity(ItemType.Double_Coin));
    }

    [Fact]
    public void A_chosen_booster_outlasts_a_look_at_the_upgrades()
    {
        using var game = WithDoubleCoins();

        game.Tap(DoubleCoins).Tap("tab-machines").Wait(0.5f).Tap("tab-levels").WaitForLevelList();

        Assert.Equal([ItemType.Double_Coin], LevelDataController.Instance.items);
    }

    [Fact]
    public void A_locked_booster_explains_itself_and_one_out_of_stock_opens_the_shop()
    {
        using var game = new TestGame().OpenRestaurant(1, 13);

        // AutoServe is still locked and gives an explanation. Double coins can be used here but
        // there are none, so that tap leads to the shop's item page and chooses nothing.
        game.Tap("booster-AutoServe").WaitFor<ItemMessagePanel>();
        game.Back().Wait(0.5f).Tap(DoubleCoins);

        Assert.Equal(ShopTab.Items, game.Find<ShopController>().tempPanelIndex);
        Assert.Empty(LevelDataController.Instance.items);
    }

    [Fact]
    public void The_chef_suggests_an_owned_booster_that_suits_the_level()
    {
        using var game = WithDoubleCoins();
        // Double coins suit a level whose objective is gold, so the first such level in the list
        // is looked up instead of relying on a fixed number.
        var coinsLevel = game
            .LevelSelector.FindAll<LevelBtnController>()
            .First(button =>
                LevelDataController.Instance.GetLevelData(1, button.index).ObjectiveType == Objective.Gold
            );
        coinsLevel.OnSelectLevel();

        // Leaving the advice with the back key chooses nothing, but a hand then appears.
        Assert.True(game.WaitForLevelList().Tap("play").Back().Wait(0.5f).Shows<Hand>());
        // Advice is spaced out in time, so an hour must pass before Play brings it again.
        game.Skip(TimeSpan.FromHours(1)).Tap("play").Tap("accept").Wait(1);

        Assert.False(game.Shows<Hand>());
        Assert.Equal([ItemType.Double_Coin], LevelDataController.Instance.items);
        // Accepting only chooses the booster; the player still has to tap Play.
        Assert.Equal(SceneNames.MainMenu, game.Scene);
    }

    [Fact]
    public void The_chef_suggests_an_upgrade_at_most_every_half_hour()
    {
        using var game = new TestGame().OpenRestaurant(1, 8);
        // Enough gold for an upgrade that the chef can suggest.
        game.Data.Gold = 5000;

        game.Tap("play").Tap("accept");
        Assert.True(game.Shows<MachineUpgradeController>());

        game.Skip(TimeSpan.FromMinutes(20));
        Assert.False(LevelSelectHelper.CanShowHelper());

        // Makes 40 minutes since the first advice, where 20 were too few. The tap on "continue"
        // below depends on the advice being there.
        game.Skip(TimeSpan.FromMinutes(20)).Wait(0.5f).Tap("tab-levels").WaitForLevelList();
        game.Tap("play").Tap("continue").WaitFor<LevelScene>();
    }

    static TestGame WithDoubleCoins()
    {
        var game = new TestGame().LoadPlayer();
        game.Data.AddItem(ItemType.Double_Coin, 2);
        return game.OpenRestaurant(1, 13);
    }

    /// <summary>Taps Play, passing over any advice, and tells the scene that opens.</summary>
    static string Start(TestGame game)
    {
        // Advice depends on the level and on the time since the last one, so it is dismissed only
        // if it came.
        if (game.WaitForLevelList().Tap("play").Shows<AdvicePanel>())
            game.Tap("continue");
        game.WaitFor<LevelScene>();
        return game.Scene;
    }
}
