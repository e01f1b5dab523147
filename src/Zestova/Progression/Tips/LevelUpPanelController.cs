/*
 * Shows the level-up dialog and pays its rubies on the way out. Spawn opens it; the claim button
 * and OnHide both end in OnClickClaim, which closes, pays and saves, while ShowWhatFollows picks
 * the next screen.
 */
namespace Zestova.Progression.Tips;

/// <summary>Congratulates the player on a new level of experience, with rubies.</summary>
public sealed partial class LevelUpPanelController : Dialog
{
    const int LevelThatAsksForRating = 3;

    readonly int rewards;

    protected override float CloseTime => 1;

    public static void Spawn(int level, int rewards, Node parent)
    {
        new LevelUpPanelController(level, rewards).OnShow(parent);
        AudioController.Instance.PlaySfx(Sfx.LevelUp);
    }

    public override void OnHide() => OnClickClaim();

    public void OnClickClaim()
    {
        // Payment depends on Close returning true, so a call that closes nothing pays nothing.
        if (!Close(ShowWhatFollows))
            return;
        APIController.Instance.LogEvent(StandardAnalytics.LevelUp);
        MainMenuController.Current?.IncreaseGem(rewardText.WorldPosition, rewards);
        DataController.Instance.AddRubies(rewards);
        DataController.Instance.SaveData(true);
        Add(new Particles(Effects.Sparkles)).WorldPosition = rewardText.WorldPosition;
    }

    void ShowWhatFollows()
    {
        // Reaching exactly level 3 leads to the rating request instead of the menu panel.
        if (DataController.Instance.Level == LevelThatAsksForRating)
            new RateUsController().Spawn(App.Scenes.Active, forceSpawn: false);
        else
            MainMenuController.Current?.DisplayMenuPanel();
    }
}
