namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>Keeps the player at the first key box while its last key flies in, and has it opened.</summary>
public sealed class MysteryBoxTutorialPanel(KeyBoxBtnController box) : RestaurantLesson
{
    protected override IEnumerable<Wait> Steps()
    {
        CorePrefs.FirstKeyBox.Value = LessonState.Done;
        yield return ListAtRest();
        yield return Point(box, Phrase.Of("tut_key_box"), box.OnClickBox);
        Analytics.LogEvent("tut_mystery_key_box");
    }
}
