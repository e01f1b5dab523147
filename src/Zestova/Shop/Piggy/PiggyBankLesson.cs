/*
 * Points at the menu button twice and then at the gauge inside the bank's panel. The second
 * pointing carries the click that presents the panel, so it must come before Require looks the
 * panel up. The pauses are in real time, because the lesson stops the game's.
 */
namespace Zestova.Shop.Piggy;

/// <summary>The bank saves rubies, here it is, and this is when it can be broken.</summary>
public sealed class PiggyBankLesson(PiggyBankBtnController bank, Node button) : Lesson
{
    const float Pause = 0.2f;

    protected override bool StopsTime => true;

    protected override IEnumerable<Wait> Steps()
    {
        button.Active = true;
        yield return Point(button, Phrase.Of("piggy_lesson_saves"));
        yield return Wait.Real(Pause);
        yield return Point(button, Phrase.Of("piggy_lesson_open"), bank.OnClickPiggybankBtn);
        yield return Wait.Real(2 * Pause);
        var gauge = App.Scenes.Require<PiggyBankPanelController>().Gauge;
        yield return Point(gauge, Phrase.Of("piggy_lesson_break"), bank.SetupData);
        MainMenuController.Current?.isRewarding = false;
    }
}
