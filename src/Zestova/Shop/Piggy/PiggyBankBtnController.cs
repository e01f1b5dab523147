/*
 * Keeps the menu button in line with the bank and opens its dialogs. SetupData does the
 * refreshing: at Start, after a breaking and at the end of the lesson. When the bank has filled,
 * CanShowFullPiggyPanel takes the turn and ShowFullPiggyPanel plays the show, which ends by
 * opening the bank's panel.
 */
namespace Zestova.Shop.Piggy;

/// <summary>The piggy bank's button on the menu.</summary>
public sealed class PiggyBankBtnController : Offer
{
    const int LessonId = 209;

    readonly ProgressBar progressImg = new(120, 32, Faces.Red);

    MenuButton piggyBankBtn =>
        field ??= Menu.leftRail.Add(
            new MenuButton(PiggyBank.Art, OnClickPiggybankBtn)
                .Named("piggy")
                .Hidden()
                .With(progressImg.At(0, -48), timeText)
        );

    /// <summary>
    /// The callback looks the button up only when it runs, which lets the button's own construction
    /// ask for this countdown without going round in a circle.
    /// </summary>
    Countdown timeText =>
        field ??= new(PiggyBank.SecondsLeft, left => piggyBankBtn.Caption = TimeText.FullClock(left))
        {
            Active = false,
        };

    public void SetupData()
    {
        if (!PiggyBank.Setting.piggyactive)
            return;
        // Comes before the reads below, as it may empty the bank.
        PiggyBank.CountClock();
        var isFull = Data.IsFullPB();
        piggyBankBtn.Active = PiggyBank.IsUnlocked && Data.PbRuby > 0 && !(isFull && Data.PbTimeDuration <= 0);
        piggyBankBtn.Icon.Art = PiggyBank.Art;
        piggyBankBtn.Badge.Active = PiggyBank.CanBreak;
        (progressImg.Value, progressImg.Active, timeText.Active) = (PiggyBank.Fill, !isFull, isFull);
        // While the bank is full the countdown writes the caption, so a time left over from then
        // is cleared here.
        if (!isFull)
            piggyBankBtn.Caption = null;
    }

    /// <summary>The bank is full and has yet to say so.</summary>
    public bool IsFullPanelDue => PiggyBank.IsUnlocked && !ShopPrefs.FullPiggyShown.IsOn && Data.IsFullPB();

    /// <summary>True once for each time that the bank has filled.</summary>
    public bool CanShowFullPiggyPanel()
    {
        if (ShopPrefs.FullPiggyShown.IsOn || !Data.IsFullPB())
            return false;
        // Marks the show as given; StartClock in PiggyBank takes the mark off again.
        ShopPrefs.FullPiggyShown.IsOn = true;
        return true;
    }

    public void ShowFullPiggyPanel() =>
        Present(new FullPiggyBankPanelController(piggyBankBtn.WorldPosition, OnClickPiggybankBtn));

    public void OnClickPiggybankBtn() => Present(new PiggyBankPanelController(this));

    /// <summary>Starts the lesson, once, after the first level whose win has put something in the bank.</summary>
    public bool TryIntroduce(LevelData won)
    {
        // The lesson waits for the level after the one that unlocks the bank: with level 5 set,
        // the win of level 6 starts it.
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

    public void ShowIntroTutorial() => new PiggyBankLesson(this, piggyBankBtn).Spawn();

    protected override void Start() => SetupData();
}
