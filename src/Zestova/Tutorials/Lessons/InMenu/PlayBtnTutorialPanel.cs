namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>Points at Play, once the first key has had time to fly.</summary>
public sealed class PlayBtnTutorialPanel : RestaurantLesson
{
    protected override IEnumerable<Wait> Steps()
    {
        Menu.setIndexTab(Tab.Levels);
        yield return Wait.Seconds(3);
        yield return ListAtRest();
        yield return Point(LevelSelector.playBtn, Phrase.Of("tut_play"), LevelSelector.OnClickPlay);
        Analytics.LogEvent("tut_playbtn_click");
    }
}
