namespace Zestova.Events.Restaurants;

/// <summary>Closes a won event level. It pays no gold: the win is a step towards the block's key box.</summary>
public sealed class EventWinPanelController(GameController gameController) : WinPanelController(gameController)
{
    public override void Init(int goldCollected, int xpReward)
    {
        LevelDataController.Instance.lastestPassedLevel = Level;
        EventDataController.Instance.SetLevelState(Level.chapter, Level.id, 1);
        var content = new Column(
            24,
            new Row(20, new Sprite("people/chef-cheer", 290, 440), new EventLevelBlock(Level)),
            Kit.GreenButton("continue", OnClickContinue, 420)
        );
        Body.Add(new DialogFrame(Phrase.Of("win_title"), content, onClose: null, Faces.Green));
        Open();
        Celebrate();
    }
}
