namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>Leads to the stations' page, where the first upgrades are waiting.</summary>
public sealed class ToolPanelTutorial : RestaurantLesson
{
    protected override IEnumerable<Wait> Steps()
    {
        var panel = Menu.detailPanel;
        Menu.setIndexTab(Tab.Popup);
        Analytics.LogEventUserTutStartUpgrade();
        yield return Wait.Seconds(0.75f);
        yield return ListAtRest();
        yield return Point(panel.machineTabBtn, Phrase.Of("tut_upgrade_tab"), panel.OnClickMachineUpgrade);
    }
}
