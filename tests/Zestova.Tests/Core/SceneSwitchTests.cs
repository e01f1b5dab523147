/*
 * Checks what a scene switch leaves behind when it succeeds, when the next scene cannot be built
 * and when a level fails at its start. Each test drives a game of its own by taps and waits, then
 * compares the scene, the energy and what is on screen. A switch is not over when the call or tap
 * that starts it returns, so the tests wait for IsSwitching to clear before they assert.
 */
namespace Zestova.Tests.Core;

public class SceneSwitchTests
{
    [Fact]
    public void A_paused_game_switches_behind_the_loading_screen_and_a_second_switch_is_ignored()
    {
        using var game = new TestGame().LoadPlayer();
        var (loader, before) = (SceneController.Instance, game.Find<LoginController>());
        // At scale 0 game time stands still, so the switch can end within the limit of 1 only if
        // the loader does not wait on scaled time.
        game.App.Time.Scale = 0;

        loader.LoadScene(SceneNames.ReLogin);
        loader.LoadScene(SceneNames.Login);
        Assert.False(game.CanTap("play"));
        game.WaitUntil(() => !loader.IsSwitching, limit: 1);

        Assert.Equal(
            (SceneNames.ReLogin, true, false),
            (game.Scene, before.IsDestroyed, game.Shows<LoadingSceneController>())
        );
        Assert.Single(game.App.Scenes.FindAll<LoginController>());
    }

    [Fact]
    public void A_kitchen_that_cannot_be_built_sends_the_player_back_to_the_menu_with_the_energy_and_boosters()
    {
        using var game = new TestGame(new() { BrokenScene = "Restaurant19" }).OpenRestaurant(1, 13);
        game.Data.AddItem(ItemType.Double_Coin, 1);
        game.Tap("booster-Double_Coin").WaitForLevelList();

        game.Tap("play").Wait(1).WaitUntil(() => !game.IsSwitching);

        Assert.Equal(
            (SceneNames.MainMenu, 5, 1, true),
            (game.Scene, game.Data.Energy, game.Data.GetItemQuantity(ItemType.Double_Coin), game.Shows<Notice>())
        );
        Assert.False(game.Shows<LoadingSceneController>());
        Assert.Contains(game.Device.Log, line => line.Contains("Cannot open \"Restaurant19\""));
        game.WaitForLevelList().Tap("play").Wait(1).WaitUntil(() => !game.IsSwitching);
        Assert.Equal(5, game.Data.Energy);
    }

    [Fact]
    public void A_level_whose_first_customers_cannot_be_drawn_is_left_at_once_and_costs_nothing()
    {
        using var game = new TestGame().OpenRestaurant(1, 5);
        // Writing the level to JSON and parsing it back gives a separate object, so the new waves
        // do not alter the one that was loaded.
        var level = Json.Parse<LevelData>(Json.Write(LevelDataController.Instance.currentLevel));
        level.waves = ["4_4", "4", "4"];
        LevelDataController.Instance.currentLevel = level;

        game.Tap("play").WaitFor<LevelScene>();
        game.WaitUntil(() => game.Scene == SceneNames.MainMenu && !game.IsSwitching, limit: 10);

        Assert.Equal((5, true), (game.Data.Energy, game.Shows<Notice>()));
    }
}
