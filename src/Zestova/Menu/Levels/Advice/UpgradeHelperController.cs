/*
 * Pictures one upgrade within budget, looking through machines before ingredients, and on
 * acceptance opens the matching upgrade page.
 */
namespace Zestova.Menu.Levels.Advice;

/// <summary>Suggests an upgrade that the player can pay for.</summary>
public sealed class UpgradeHelperController : AdvicePanel
{
    public UpgradeHelperController(DetailPanelController detailPanel)
        : base(detailPanel)
    {
        // First throws if nothing is within budget, so whoever opens the panel must have checked
        // that.
        var example = Upgradable.Machines.Concat(Upgradable.Ingredients).First(upgrade => upgrade.IsWithinBudget);
        LayOut(example.Picture(240, 170), Phrase.Of("advice_upgrade"), Phrase.Of("upgrade_button"), OnClickUpgrade);
    }

    public void OnClickUpgrade()
    {
        Close();
        // Machines come first here too, to match the picture.
        if (LevelSelectHelper.CanUpgradeMachine())
            DetailPanel.OnClickMachineUpgrade();
        else
            DetailPanel.OnClickIngredientUpgrade();
    }
}
