namespace Zestova.Menu;

// The hand that leads a player who lingers over the upgrades onward. Only one test group is given it.
public sealed partial class MainMenuController
{
    readonly InstructionCanvasController instructionController = new();
    readonly IdleWatch idle = new(seconds: 6);
    bool canInstruction = true;

    void UpdateHint()
    {
        if (App.Input.WasPressed || App.Input.WasBackReleased)
        {
            idle.Restart();
            canInstruction = true;
            instructionController.TurnOff();
        }
        else if (canInstruction && idle.HasRunOut)
        {
            canInstruction = false;
            if (CorePrefs.HasMenuHints && HintTarget() is { } target)
                instructionController.InitUI(target.WorldPosition, cameraCanvas);
        }
    }

    /// <summary>The upgrade on show if one is worth buying, else the way back to the levels.</summary>
    Node? HintTarget()
    {
        var (screen, canUpgrade) = tabIndex switch
        {
            Tab.Ingredients => (detailPanel.ActiveIngredientUpgrade, LevelSelectHelper.CanUpgradeIngredients()),
            Tab.Machines => (detailPanel.ActiveMachineUpgrade, LevelSelectHelper.CanUpgradeMachine()),
            _ => (default(UpgradeScreen), false),
        };
        if (screen is null || Panels.GetCurrentUi() != detailPanel)
            return null;
        return canUpgrade && screen.upgradeBtn.IsShown ? screen.upgradeBtn : detailPanel.levelSelectTabBtn;
    }
}
