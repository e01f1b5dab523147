namespace Zestova.Events.Restaurants;

/// <summary>Closes a lost event level, showing how far the block's key box still is.</summary>
public sealed class EventLosePanel(GameController gameController) : LosePanelController(gameController)
{
    protected override string? ReplayScene => EventDataController.Instance.GetGamePlayScene(Level.chapter);
    protected override Phrase Consolation => Phrase.Of("event_lose_message");

    public override void Init(
        Objective objectiveType,
        string objectiveProgress,
        bool isConditionViolate,
        Condition conditionType
    )
    {
        LayOut(new EventLevelBlock(Level));
        Open();
    }
}
