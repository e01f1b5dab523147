namespace Zestova.Menu;

// What happens on coming back from a level.
public sealed partial class MainMenuController
{
    bool hasCreditedWin;

    // Closing the window before the gold has flown must not cost the player the win.
    protected override void OnAppQuit()
    {
        if (LevelWin.Latest is { } won)
            Credit(won);
    }

    // However the menu is entered next, this win is not credited again.
    protected override void OnDestroyed()
    {
        if (hasCreditedWin)
            Levels.lastestPassedLevel = null;
    }

    IEnumerable<Wait> CollectLevelRewards()
    {
        yield return Wait.Seconds(0.75f);
        if (Levels.lastestPassedLevel is not null)
            MenuPrefs.AccountStatusChanged.Delete();
        if (LevelWin.Latest is not { } won)
        {
            if (Levels.lastestPassedLevel is null)
                Welcome();
            isRewarding = false;
            yield break;
        }

        Audio.PlaySfx(Sfx.Reward);
        if (activeRestaurantCollection.GetRestaurantById(won.chapter) is { } restaurant)
        {
            IncreaseCoin(restaurant.WorldPosition, Levels.collectedGold);
            FlyTickets(restaurant.WorldPosition);
        }
        Credit(won);
        // A key that opens a restaurant opens it here and now, also on the map.
        activeRestaurantCollection.ShowNewKeys();
        RefreshKeyBanner();
        iceCreamTruck.InitIceCreamTruck();
        yield return Wait.Seconds(1.5f);
        if (!OpenFirst(FirstPopups, won))
            DisplayMenuPanel();
    }

    /// <summary>With no win to credit, a player who has just arrived is greeted, and one who has left a restaurant is taken back to it.</summary>
    void Welcome()
    {
        ShowClaimLoginFB();
        if (Data.currentChapter <= 0)
            Greet();
        else if (!Levels.currentLevel.IsEvent && IsMapClear)
            detailPanel.OpenDetailPanel(MenuPrefs.CanShowUpgrade.IsOn ? GetDetailPanelIndex() : Tab.Levels);
    }

    /// <summary>The first page with an upgrade that the player's gold and rubies together would pay for.</summary>
    static Tab GetDetailPanelIndex() =>
        Upgradable.Machines.Any(upgrade => upgrade.IsWithinBudget) ? Tab.Machines
        : Upgradable.Ingredients.Any(upgrade => upgrade.IsWithinBudget) ? Tab.Ingredients
        : Tab.Levels;

    void Credit(LevelData won)
    {
        if (hasCreditedWin)
            return;
        hasCreditedWin = true;
        LevelWin.Credit(won);
    }
}
