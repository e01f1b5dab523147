/*
 * Selects the late-key level in the list and then taps Play, each tap running the selector's own
 * handler.
 */
namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>Some levels give their key only at the second win: leads back into the first of them.</summary>
public sealed class Level6_2TutorialPanel : RestaurantLesson
{
    static Milestone LateKey => Milestones.LateKey;

    /// <summary>
    /// Due only after exactly one win, while that level is still the chapter's focus for a key.
    /// </summary>
    public static bool IsDue =>
        DataController.Instance.currentChapter == LateKey.Chapter
        && DataController.Instance.GetFocusKeyLevel(LateKey.Chapter) == LateKey.Level
        && LateKey.TimesWon == 1;

    protected override IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(0.5f);
        yield return ListAtRest();
        // With no button for the level there is nothing to point at, so the lesson ends without
        // logging completion.
        if (LevelSelector.GetLevelBtn(LateKey.Chapter, LateKey.Level) is not { } level)
            yield break;
        yield return Point(level, Phrase.Of("tut_late_key"), level.OnSelectLevel);
        // Play is pointed at only once the list has stopped moving again.
        yield return ListAtRest();
        yield return Point(LevelSelector.playBtn, Phrase.Of("tut_late_key_play"), LevelSelector.OnClickPlay);
        Analytics.LogEvent(StandardAnalytics.TutorialComplete);
    }
}
