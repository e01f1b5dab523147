/*
 * Runs the shared upgrade steps for station 1505, after a pause of one real second.
 */
namespace Zestova.Tutorials.Lessons.InMenu;

public sealed class PlateUpgradeTutorial(MachineUpgradeController screen) : UpgradeLesson(screen, Plates)
{
    protected override IEnumerable<Wait> Steps()
    {
        yield return Wait.Real(1);
        foreach (
            var step in Upgrade(Phrase.Of("tut_upgrade_plates"), Phrase.Of("tut_upgrade_plates_buy"), loggedAs: "100")
        )
            yield return step;
        // Reached only when the steps run through, as Lesson.Give stops asking for more once one
        // lapses.
        Analytics.LogEventUserTutCompleteUpgrade();
    }
}
