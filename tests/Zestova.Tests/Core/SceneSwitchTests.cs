namespace Zestova.Tests.Core;

public class SceneSwitchTests
{
    [Fact]
    public void A_paused_game_switches_behind_the_loading_screen_and_a_second_switch_is_ignored()
    {
        using var game = new TestGame().LoadPlayer();
        var (loader, before) = (SceneController.Instance, game.Find<LoginController>());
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
}
