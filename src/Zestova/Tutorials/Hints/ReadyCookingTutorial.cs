namespace Zestova.Tutorials.Hints;

/// <summary>
/// The chef's one nudge for a player who sits idle before the hint hand has come into use. The level runs on under
/// it, so it holds neither the kitchen nor the back key, and like the hand it goes at the next tap.
/// </summary>
public sealed class ReadyCookingTutorial(GameController gameController, Tray basket) : Node
{
    readonly IdleWatch idle = new(seconds: 8);
    bool isShow;
    long shownAt;

    /// <summary>The first level without a lesson, until it has been won.</summary>
    public static bool IsFor(LevelData level) => Milestones.HintHand.Is(level) && level.Stage == 0;

    public bool CanShowTut()
    {
        if (isShow || gameController.isEndGame)
            return false;
        isShow = gameController.isShowAds = true;
        var hint = Add(
            new Spotlight(basket, Phrase.Of("level_ready_hint"), Close) { HoldsTheScreen = false, Target = basket }
        );
        hint.Button.Active = false;
        shownAt = App.Time.Frame;
        return true;
    }

    protected override void OnCreated() => Z = Depth.Lesson;

    protected override void Update()
    {
        if (idle.HasRunOut)
            CanShowTut();
        // The tap that lands in the very frame of the nudge has not seen it. A pause panel goes in front.
        if (isShow && App.Time.Frame > shownAt && (App.Input.WasPressed || App.Scenes.Find<Dialog>() is not null))
            Close();
        if (App.Input.WasPressed)
            idle.Restart();
    }

    /// <summary>The tap has already done what it does, on the basket or elsewhere.</summary>
    void Close()
    {
        gameController.isShowAds = false;
        Destroy();
    }
}
