namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>Keeps the player at the first key box while its last key flies in, and has it opened.</summary>
public sealed class MysteryBoxTutorialPanel(KeyBoxBtnController box) : RestaurantLesson
{
    /// <summary>Where the fingertip rests, from the middle of the box: low on its right, leaving the box in sight.</summary>
    public static readonly Vector2 HandAt = new(51, -67);

    protected override IEnumerable<Wait> Steps()
    {
        CorePrefs.FirstKeyBox.Value = LessonState.Done;
        yield return ListAtRest();
        yield return Point(box, Phrase.Of("tut_key_box"), box.OnClickBox, handAt: HandAt);
        Analytics.LogEvent("tut_mystery_key_box");
    }
}
