namespace Zestova.Progression.Results;

/// <summary>Closes a lost level: shows what was missed, and offers another try or the way back to the menu.</summary>
public partial class LosePanelController(GameController gameController) : ResultPanel(gameController)
{
    /// <summary>The scene that a replay loads.</summary>
    protected virtual string? ReplayScene => Data.GetGamePlayScene(Level.chapter);

    public virtual void Init(
        Objective objectiveType,
        string objectiveProgress,
        bool isConditionViolate,
        Condition conditionType
    )
    {
        var harvest = OrangeHarvest.IsRunning ? new HarvestStrip() : null;
        LayOut(Cards(objectiveType, objectiveProgress, isConditionViolate, conditionType), harvest);
        Open();
        if (harvest is not null)
            Run(harvest.ShowLoss());
    }

    public override void OnHide() => OnClickUpgrade();

    public void OnClickReplay()
    {
        OrangeHarvest.CheckCountLevelLose();
        // A replay takes no boosters: they are chosen on the list.
        if (
            LevelStart.CanPay(() => EnergyPanelController.Spawn(App.Scenes.Active))
            && ReplayScene is { } scene
            && BeginLeaving()
        )
        {
            LevelStart.Pay([]);
            SceneController.Instance.LoadScene(scene, saveData: true);
        }
    }

    public void OnClickUpgrade()
    {
        if (!BeginLeaving())
            return;
        OrangeHarvest.CheckCountLevelLose();
        // Wins and losses share one count between two interstitials.
        AdsController.Instance.TakeBreak(AdsBreak.Win, LoadMenu);
    }
}
