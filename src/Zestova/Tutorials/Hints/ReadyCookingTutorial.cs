namespace Zestova.Tutorials.Hints;

/// <summary>The chef's one nudge for a player who sits idle before the hint hand has come into use.</summary>
public sealed class ReadyCookingTutorial(GameController gameController, Tray basket) : Node
{
    const float IdleTime = 8;

    float instructionTime;
    bool isShow;

    /// <summary>The first level without a lesson, until it has been won.</summary>
    public static bool IsFor(LevelData level) => Milestones.HintHand.Is(level) && level.Stage == 0;

    public bool CanShowTut()
    {
        if (isShow || gameController.isEndGame)
            return false;
        isShow = gameController.isShowAds = true;
        Add(new Spotlight(basket, Phrase.Of("level_ready_hint"), OnClickReadyTut));
        return true;
    }

    public void OnClickReadyTut()
    {
        gameController.isShowAds = false;
        basket.AddIngredient();
        Destroy();
    }

    protected override void OnCreated() => (Z, instructionTime) = (Depth.Lesson, Time.Now);

    protected override void Update()
    {
        if (Time.Now - instructionTime >= IdleTime)
            CanShowTut();
        if (App.Input.WasPressed)
            instructionTime = Time.Now;
    }
}
