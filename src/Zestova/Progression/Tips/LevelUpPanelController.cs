namespace Zestova.Progression.Tips;

/// <summary>Congratulates the player on a new level of experience, with rubies.</summary>
public sealed class LevelUpPanelController : Dialog
{
    const int LevelThatAsksForRating = 3;

    readonly int rewards;
    readonly RewardTile rewardText;

    LevelUpPanelController(int level, int rewards)
    {
        this.rewards = rewards;
        rewardText = new RewardTile(ItemType.Ruby.Icon(), rewards);
        var badge = Kit.Radiant("icons/star", 230).With(new Label(level, Texts.OnColor(72), 130).At(0, -12));
        var content = new Column(
            24,
            new Row(50, new Sprite("people/chef-cheer", 260, 400), badge, rewardText),
            Kit.GreenButton("claim", OnClickClaim, 420)
        );
        Body.Add(new DialogFrame(Phrase.Of("tip_level_up"), content, onClose: null, Faces.Purple));
    }

    protected override float CloseTime => 1;

    public static void Spawn(int level, int rewards, Node parent)
    {
        new LevelUpPanelController(level, rewards).OnShow(parent);
        AudioController.Instance.PlaySfx(Sfx.LevelUp);
    }

    public override void OnHide() => OnClickClaim();

    public void OnClickClaim()
    {
        if (!Close(ShowWhatFollows))
            return;
        APIController.Instance.LogEvent(StandardAnalytics.LevelUp);
        MainMenuController.Current?.IncreaseGem(rewardText.WorldPosition, rewards);
        DataController.Instance.Ruby += rewards;
        DataController.Instance.SaveData(true);
        Add(new Particles(Effects.Sparkles)).WorldPosition = rewardText.WorldPosition;
    }

    void ShowWhatFollows()
    {
        if (DataController.Instance.Level == LevelThatAsksForRating)
            new RateUsController().Spawn(App.Scenes.Active, forceSpawn: false);
        else
            MainMenuController.Current?.DisplayMenuPanel();
    }
}
