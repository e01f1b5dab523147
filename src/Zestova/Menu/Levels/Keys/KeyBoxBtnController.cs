/*
 * Plays the key animation when the box is created and handles clicks afterwards. CollectKey shows
 * the count and, if the level just won earned its key, flies that key over from its button, then
 * points out a full box or scrolls to the next key. Until it ends, isCollectingKey blocks clicks.
 * A later click opens a complete box through DelayOpenBox, which leads on to the selector's
 * OnClickOpenLevelBox, or shows the key panel for an incomplete one.
 */
namespace Zestova.Menu.Levels.Keys;

/// <summary>The chest that closes a segment. A newly won key flies into it, and with all keys in it opens.</summary>
public sealed class KeyBoxBtnController : KeyBox
{
    const int Rubies = 10;
    const float FlightTime = 0.25f;

    readonly LevelSelectorController levelSelector;
    readonly int chapter;
    readonly Hand hand = new Hand().At(30, -20).Hidden();
    readonly IdleWatch idle = new(seconds: 10);
    Sprite? flyingKey;
    bool hasClickOpenBox;
    bool canInstruction;

    public KeyBoxBtnController(LevelSelectorController levelSelector, int chapter, Segment segment)
    {
        (this.levelSelector, this.chapter, this.segment) = (levelSelector, chapter, segment);
        Clicked += OnClickBox;
        Add(hand);
    }

    public Segment segment { get; }
    public bool isCollectingKey { get; private set; } = true;

    static LevelDataController Levels => LevelDataController.Instance;
    MainMenuController Menu => App.Scenes.Require<MainMenuController>();

    public void OnClickBox()
    {
        if (isCollectingKey || hasClickOpenBox || levelSelector.isLockUI)
            return;
        if (segment.IsComplete)
            Run(DelayOpenBox());
        else
            Menu.Present(new KeyPanelController(levelSelector, segment));
    }

    protected override void OnCreated() => Run(CollectKey());

    protected override void Update()
    {
        if (App.Input.WasPressed)
            idle.Restart();
        // Clearing canInstruction together with showing the hand makes the hint appear once, after
        // 10 idle seconds.
        if (canInstruction && idle.HasRunOut && CorePrefs.HasMenuHints)
            (canInstruction, hand.Active) = (false, true);
    }

    /// <summary>
    /// The flying key is a child of the selector, not of this box, so it has to be removed here if
    /// the flight is cut short.
    /// </summary>
    protected override void OnDisabled() => flyingKey?.Destroy();

    IEnumerable<Wait> CollectKey()
    {
        var keyed = Segment.JustKeyedLevel(chapter);
        // segment.Keys already counts the new key, so a fifth key of five shows as 4/5 until it
        // lands.
        ShowKeys(keyed is null ? segment.Keys : segment.Keys - 1, segment.End);
        // Begin records the lesson as done even when it returns true, so it must come last in the
        // condition.
        if (keyed is not null && segment.IsComplete && MenuLesson.KeyBox.Begin())
            new MysteryBoxTutorialPanel(this).Spawn();
        yield return Wait.Seconds(0.25f);
        if (keyed is not null && levelSelector.GetLevelBtn(chapter, keyed.id) is { } button)
        {
            yield return Wait.For(Run(FlyKeyFrom(button)));
            ShowKeys(segment.Keys, segment.End);
            BumpCount();
            yield return Wait.Seconds(0.75f);
            if (segment.IsComplete)
                PointOutFullBox();
            else
                levelSelector.FocusCurrentLevel();
        }
        isCollectingKey = false;
        Levels.ForgetWin();
    }

    IEnumerable<Wait> FlyKeyFrom(LevelButton button)
    {
        var list = levelSelector.List;
        // The button's key has its final position only once the list stands still.
        yield return Wait.Until(() => !list.isScrollDirty);
        var key = flyingKey = levelSelector.Add(new Sprite("icons/key", 130).Playing(Clips.PopIn));
        var start = key.WorldPosition = button.Key.WorldPosition;
        button.Add(new Particles(Effects.Sparkles));
        AudioController.Instance.PlaySfx(Sfx.Star);
        yield return Wait.Seconds(1);

        list.FocusBoxKey();
        yield return Wait.Until(() => !list.isScrollDirty);
        key.ScaleTo(0.5f, FlightTime);
        // The target is read anew at each step; at t = 0.5 the key is halfway between its start
        // and the icon.
        yield return Wait.For(
            key.Tween(FlightTime, Ease.Linear, t => key.WorldPosition = Vector2.Lerp(start, KeyIcon.WorldPosition, t))
        );
        key.Destroy();
        AudioController.Instance.PlaySfx(Sfx.Key);
        KeyIcon.With(new Particles(Effects.Sparkles)).Play(Clips.Bump);
        yield return Wait.Seconds(1);
    }

    void PointOutFullBox()
    {
        Menu.setIndexTab(Tab.Popup);
        canInstruction = App.Scenes.Find<MysteryBoxTutorialPanel>() is null;
    }

    IEnumerable<Wait> DelayOpenBox()
    {
        // Leaving the page now would destroy the box before it has given its reward.
        hasClickOpenBox = levelSelector.isLockUI = true;
        canInstruction = hand.Active = false;
        BurstOpen();
        yield return Wait.Seconds(0.8f);
        // The lock must be off before the next segment is shown, because a level button ignores
        // selection while it is on.
        levelSelector.isLockUI = false;
        After(0.5f, Destroy);
        // Keys count from level 1, so equality with the restaurant's total means the last segment:
        // the selector gives the restaurant's reward instead of rubies and an item.
        if (segment.Keys == DataController.Instance.GetTotalLevelsPerRestaurant(chapter))
            levelSelector.OnClickOpenLevelBox();
        else
            Menu.UiRewardPanel.Init(
                rubyAmount: Rubies,
                items: [new(Levels.GetItemRandom(), 1)],
                closeCallBack: levelSelector.OnClickOpenLevelBox
            );
    }
}
