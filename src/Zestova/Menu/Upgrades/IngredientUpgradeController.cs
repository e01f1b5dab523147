/*
 * Fills the shared upgrade screen with the current restaurant's ingredients and supplies the
 * destination, announcement and message that belong to them.
 */
namespace Zestova.Menu.Upgrades;

/// <summary>The page of the restaurant's ingredients.</summary>
public sealed class IngredientUpgradeController() : UpgradeScreen(Upgradable.Ingredients)
{
    protected override string Destination => "upgrade_ingredient";
    protected override CookingMessageType Announcement => CookingMessageType.OnUpgradeIngredient;
    protected override Phrase LockedMessage => Phrase.Of("unlock_ingredient_panel_message");
}
