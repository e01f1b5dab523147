/*
 * Decides whether advice is due and opens the panel for it. CanShowHelper is to be asked before
 * OpenHelperPanel, which does not check again that there is anything to suggest.
 */
namespace Zestova.Menu.Levels.Advice;

/// <summary>Now and then stops a player on the way into a level, to suggest a booster they own or an upgrade they can pay for.</summary>
public static class LevelSelectHelper
{
    const int SecondsBetweenStops = 1800;

    static DataController Data => DataController.Instance;

    /// <summary>
    /// The wait of 1800 seconds, half an hour, is tested first, so the upgrades and the stock are
    /// looked through only once it is over.
    /// </summary>
    public static bool CanShowHelper() =>
        DataController.SecondsSince(RestaurantPrefs.HelperTimestamp) >= SecondsBetweenStops
        && (CanUpgradeMachine() || CanUpgradeIngredients() || ShouldUseBoost());

    public static bool CanUpgradeMachine() => CanAdviseAny(Upgradable.Machines);

    public static bool CanUpgradeIngredients() => CanAdviseAny(Upgradable.Ingredients);

    public static bool ShouldUseBoost() =>
        LevelDataController.Instance.GetRecommendItemId() is not ItemType.None and var booster
        && Data.GetItemQuantity(booster) > 0;

    public static void OpenHelperPanel(MainMenuController menu)
    {
        // Stamped on opening, so the wait starts over whatever the player answers.
        RestaurantPrefs.HelperTimestamp.Value = DataController.UtcStamp;
        // A booster in stock goes before any upgrade.
        AdvicePanel advice = ShouldUseBoost()
            ? new ItemHelperController(menu.detailPanel)
            : new UpgradeHelperController(menu.detailPanel);
        advice.OnShow(menu.cameraCanvas);
    }

    static bool CanAdviseAny(IEnumerable<Upgradable> upgrades) =>
        Milestones.Advice.IsWon && upgrades.Any(upgrade => upgrade.IsWithinBudget);
}
