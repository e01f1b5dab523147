namespace Zestova.Playtest.Hosting;

public sealed partial class TestGame
{
    public MainMenuController Menu => Find<MainMenuController>();

    /// <summary>Opens the menu, for a new player if none is loaded, and waits until it has had its say.</summary>
    /// <param name="isGreeted">Whether the daily reward and the quest lesson may come up, rather than count as seen.</param>
    public TestGame EnterMenu(bool isGreeted = false)
    {
        EnsurePlayer();
        if (!isGreeted)
            SkipGreetings();
        WaitUntil(() => !IsSwitching).App.Get<SceneController>().LoadScene(SceneNames.MainMenu);
        return WaitForMenu();
    }

    /// <summary>Comes back to the menu as from a level just won, without playing it.</summary>
    public TestGame ReturnFromWin(int chapter, int level, int gold = 100)
    {
        EnsurePlayer();
        var levels = App.Get<LevelDataController>();
        if (Shows<MainMenuController>())
            App.Scenes.Load(SceneNames.Login);
        levels.LoadLevel(chapter, level);
        (Data.currentChapter, levels.lastestPassedLevel, levels.collectedGold) = (chapter, levels.currentLevel, gold);
        return EnterMenu();
    }

    /// <summary>Shows the bare map to a player who has won through this level, closing whatever greets them.</summary>
    public TestGame VisitMap(int chapter, int level)
    {
        EnsurePlayer();
        SkipRestaurantLessons().WinThrough(chapter, level).EnterMenu();
        for (var popups = 0; popups < 5 && Shows<Dialog>(); popups++)
            Back().Wait(0.5f);
        return this;
    }

    /// <summary>Opens a finished restaurant's last key box, and waits for its reward.</summary>
    public TestGame OpenLastKeyBox(int chapter)
    {
        Tap($"restaurant{chapter}").WaitForLevelList();
        Tap("key-box").WaitFor<RewardPanelController>();
        return Wait(0.4f);
    }

    public TestGame TapSwitchZone() => Tap("scroll-right").Wait(0.3f).Tap("switch-zone").Wait(0.4f);

    public TestGame OpenZones() => Tap("zones").WaitUntil(() => Scene == SceneNames.Zones && !IsSwitching).Wait(0.5f);

    public TestGame OpenSettings() => Tap("menu").Wait(0.8f).Tap("settings").Wait(0.4f);

    /// <summary>Opens the truck's panel for a player who has had its lessons.</summary>
    public TestGame OpenTruck()
    {
        Data.GetTutorialData()
            .AddRange([
                IceCreamController.TruckLesson,
                IceCreamController.ClaimLesson,
                IceCreamController.UpgradeLesson,
            ]);
        return Tap("ice-cream").Wait(0.4f);
    }

    public TestGame WaitForMenu() =>
        WaitUntil(() =>
            !IsSwitching && Shows<MainMenuController>() && (!Menu.isRewarding || Shows<Dialog>() || Shows<Spotlight>())
        );
}
