namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>Points at a booster's toggle, to get some or to take one along.</summary>
public sealed class ItemSelectTutorialPanel(ItemBtnController toggle, Phrase sentence, Action onClickCallback) : Lesson
{
    protected override bool IsReady => IsInReach(toggle);

    protected override IEnumerable<Wait> Steps()
    {
        MainMenuController.Current?.setIndexTab(Tab.Popup);
        yield return Wait.Seconds(0.5f);
        yield return Point(toggle, sentence, onClickCallback);
    }
}
