namespace Zestova.Shop.Piggy;

/// <summary>The piggy bank's button on the menu, and the lesson that introduces it.</summary>
public sealed class PiggyBankBtnController : Offer
{
    const int LessonId = 209;
    const float LessonPause = 0.2f;

    readonly ProgressBar progressImg = new(120, 32, Faces.Red);

    MenuButton piggyBankBtn =>
        field ??= Menu.leftRail.Add(
            new MenuButton(PiggyBank.Art, OnClickPiggybankBtn)
                .Named("piggy")
                .Hidden()
                .With(progressImg.At(0, -48), timeText)
        );

    Countdown timeText =>
        field ??= new(PiggyBank.SecondsLeft, left => piggyBankBtn.Caption = TimeText.FullClock(left))
        {
            Active = false,
        };

    public void SetupData()
    {
        if (!PiggyBank.Setting.piggyactive)
            return;
        PiggyBank.CountClock();
        var isFull = Data.IsFullPB();
        piggyBankBtn.Active = PiggyBank.IsUnlocked && Data.PbRuby > 0 && !(isFull && Data.PbTimeDuration <= 0);
        piggyBankBtn.Icon.Art = PiggyBank.Art;
        piggyBankBtn.Badge.Active = PiggyBank.CanBreak;
        (progressImg.Value, progressImg.Active, timeText.Active) = (PiggyBank.Fill, !isFull, isFull);
        if (!isFull)
            piggyBankBtn.Caption = null;
    }

    /// <summary>True once for each time that the bank has filled.</summary>
    public bool CanShowFullPiggyPanel()
    {
        if (ShopPrefs.FullPiggyShown.Value != 0 || !Data.IsFullPB())
            return false;
        ShopPrefs.FullPiggyShown.Value = 1;
        return true;
    }

    public void ShowFullPiggyPanel() =>
        Present(new FullPiggyBankPanelController(piggyBankBtn.WorldPosition, OnClickPiggybankBtn));

    public void OnClickPiggybankBtn() => Present(new PiggyBankPanelController(this));

    /// <summary>Starts the lesson, once, after the first level whose win has put something in the bank.</summary>
    public bool TryIntroduce(LevelData won)
    {
        var setting = PiggyBank.Setting;
        if (
            !setting.piggyactive
            || (won.chapter, won.id) != (setting.chapter, setting.level + 1)
            || !Data.HasRestaurantTutorial(LessonId)
        )
            return false;
        Data.SaveData(false);
        ShowIntroTutorial();
        return true;
    }

    public void ShowIntroTutorial() => Run(Lesson());

    protected override void Start() => SetupData();

    IEnumerable<Wait> Lesson()
    {
        // Keeps stray taps off the menu between the steps.
        var cover = Menu.cameraCanvas.Add(new Shade(SKColors.Transparent).AtDepth(Depth.Lesson));
        piggyBankBtn.Active = true;
        yield return Say("piggy_lesson_saves", piggyBankBtn);
        yield return Wait.Seconds(LessonPause);
        yield return Say("piggy_lesson_open", piggyBankBtn);
        yield return Wait.Seconds(LessonPause);
        var panel = new PiggyBankPanelController(this);
        Present(panel);
        yield return Wait.Seconds(LessonPause);
        yield return Say("piggy_lesson_break", panel.Gauge);
        cover.Destroy();
        SetupData();
    }

    /// <summary>Pauses the game under one step of the lesson, until that is tapped.</summary>
    Wait Say(string sentence, Node target)
    {
        var cue = new Node();
        (Time.Scale, UIController.Instance.CanBack) = (0, false);
        Menu.cameraCanvas.Add(cue.AtDepth(Depth.Lesson)).Add(new Spotlight(target, Phrase.Of(sentence), Resume));
        return Wait.Until(() => cue.IsDestroyed);

        void Resume()
        {
            (Time.Scale, UIController.Instance.CanBack) = (1, true);
            cue.Destroy();
        }
    }
}
