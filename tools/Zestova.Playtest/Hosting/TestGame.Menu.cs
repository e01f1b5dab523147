namespace Zestova.Playtest.Hosting;

public sealed partial class TestGame
{
    public MainMenuController Menu => Find<MainMenuController>();

    /// <summary>Opens the menu, for a new player if none is loaded, and waits until it has had its say.</summary>
    public TestGame EnterMenu()
    {
        if (!Data.IsLoaded)
            LoadPlayer();
        var loader = App.Get<SceneController>();
        WaitUntil(() => !loader.IsSwitching);
        loader.LoadScene(SceneNames.MainMenu);
        return WaitForMenu();
    }

    /// <summary>Comes back to the menu as from a level just won, without playing it.</summary>
    public TestGame ReturnFromWin(int chapter, int level, int gold = 100)
    {
        if (!Data.IsLoaded)
            LoadPlayer();
        var levels = App.Get<LevelDataController>();
        if (Shows<MainMenuController>())
            App.Scenes.Load(SceneNames.Login);
        levels.LoadLevel(chapter, level);
        (Data.currentChapter, levels.lastestPassedLevel, levels.collectedGold) = (chapter, levels.currentLevel, gold);
        return EnterMenu();
    }

    public TestGame WaitForMenu() =>
        WaitUntil(() =>
            !App.Get<SceneController>().IsSwitching
            && Shows<MainMenuController>()
            && (!Menu.isRewarding || Shows<Dialog>() || Shows<Spotlight>())
        );
}
