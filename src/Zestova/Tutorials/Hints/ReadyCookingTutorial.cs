namespace Zestova.Tutorials.Hints;

/// <summary>The chef's one nudge for a player who sits idle before the hint hand has come into use.</summary>
public sealed class ReadyCookingTutorial(GameController gameController, Tray basket) : Node
{
    readonly IdleWatch idle = new(seconds: 8);
    bool isShow;

    /// <summary>The first level without a lesson, until it has been won.</summary>
    public static bool IsFor(LevelData level) => Milestones.HintHand.Is(level) && level.Stage == 0;

    public bool CanShowTut()
    {
        if (isShow || gameController.isEndGame)
            return false;
        isShow = gameController.isShowAds = true;
        UIController.Instance.CanBack = false;
        Add(new Spotlight(basket, Phrase.Of("level_ready_hint"), OnClickReadyTut));
        return true;
    }

    public void OnClickReadyTut()
    {
        gameController.isShowAds = false;
        UIController.Instance.CanBack = true;
        basket.AddIngredient();
        Destroy();
    }

    protected override void OnCreated() => Z = Depth.Lesson;

    protected override void Update()
    {
        if (idle.HasRunOut)
            CanShowTut();
        if (App.Input.WasPressed)
            idle.Restart();
    }
}
