/*
 * Runs the shared pick-and-buy steps for station 1500; SpawnDue adds it ahead of the plates'
 * lesson.
 */
namespace Zestova.Tutorials.Lessons.InMenu;

public sealed class BreadMachineUpgradeTutorial(MachineUpgradeController screen) : UpgradeLesson(screen, Oven)
{
    protected override IEnumerable<Wait> Steps() =>
        Upgrade(Phrase.Of("tut_upgrade_oven"), Phrase.Of("tut_upgrade_oven_buy"), loggedAs: "110");
}
