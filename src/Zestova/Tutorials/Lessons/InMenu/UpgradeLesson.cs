namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>Walks through one of the first restaurant's first two upgrades, which are on the house.</summary>
public abstract class UpgradeLesson(MachineUpgradeController screen, int station) : RestaurantLesson
{
    protected const int Oven = 1500;
    protected const int Plates = 1505;
    const int Level = 4;

    public static bool IsAnyDue => IsDue(Oven) || IsDue(Plates);

    /// <summary>Whichever entry she points at, the price and the button to tap next stay in sight.</summary>
    protected override IReadOnlyList<Node> InSight => [screen.CostPanel];

    /// <summary>The plates' lesson waits its turn behind the oven's.</summary>
    public static void SpawnDue(MachineUpgradeController screen)
    {
        if (IsDue(Oven))
            new BreadMachineUpgradeTutorial(screen).Spawn();
        if (IsDue(Plates))
            new PlateUpgradeTutorial(screen).Spawn();
    }

    protected IEnumerable<Wait> Upgrade(Phrase pick, Phrase buy, string loggedAs)
    {
        var entry = screen.Entries.First(entry => entry.Subject.Id == station);
        Menu.setIndexTab(Tab.Popup);
        screen.OnSelect(entry);
        yield return Point(entry, pick);
        yield return Point(screen.upgradeBtn, buy, screen.UpgradeMachine);
        // The page is the player's again, and so is the idle hand that leads from it back to the levels.
        Menu.setIndexTab(Tab.Machines);
        Analytics.LogEvent("tut_tool_upgrade", (loggedAs, 1));
    }

    static bool IsDue(int station) =>
        DataController.Instance is { currentChapter: 1 } data
        && data.GetNextLevel(1) == Level
        && new UpgradableMachine(station) is { Level: < 2 } upgrade
        && upgrade.Price < data.Gold;
}
