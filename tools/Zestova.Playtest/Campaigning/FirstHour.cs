/*
 * Compares the lesson steps that the game has recorded as tapped with a fixed list of sentences
 * and with the scenes of the tutorials up to End. Check looks only at whether each was met, not in
 * what order, and gathers all that are missing into one exception.
 */
namespace Zestova.Playtest.Campaigning;

/// <summary>What a player must have been taught by the time that level 2-5 is won.</summary>
static class FirstHour
{
    public static readonly (int Chapter, int Level) End = (2, 5);

    /// <summary>The last thing that the chef says in each lesson.</summary>
    static readonly string[] Sentences =
    [
        "tut_play",
        "tut_key_box",
        "tut_dish_tea",
        "tut_upgrade_tab",
        "tut_upgrade_oven_buy",
        "tut_upgrade_plates_buy",
        "tut_time_limit",
        "tut_heart_2",
        "tut_dish_butter",
        "tut_dish_both_3",
        "tut_dish_berries",
        "tut_burned_condidtion",
        "tut_throw_condidtion",
        "tut_cus_leave_condition",
        "piggy_lesson_break",
        "truck_lesson",
        "truck_lesson_claim",
        "truck_lesson_upgrade",
        "tut_late_key_play",
        "tut_booster_gift",
        "tut_booster_equip",
        "quest_lesson",
        "harvest_lesson_lives",
        "pass_lesson_claim",
    ];

    /// <summary>
    /// The end itself counts: a tutorial at 1-9 or 2-5 is required, one at 2-6 is not.
    /// </summary>
    static IEnumerable<string> Scenes =>
        LevelTutorial
            .All.Where(tutorial => (tutorial.Chapter, tutorial.Level).CompareTo(End) <= 0)
            .Select(tutorial => tutorial.Scene)
            .Prepend(SceneNames.FirstLesson);

    public static void Check(TestGame game)
    {
        // Steps hold the displayed text, so each name is turned into its phrase before comparing,
        // while the failure lists the name itself.
        List<string> missed =
        [
            .. Sentences.Where(name => !game.StepsTapped.Exists(step => step.Sentence == Phrase.Of(name).ToString())),
            .. Scenes.Except(game.StepsTapped.Select(step => step.Scene)),
        ];
        if (missed.Count > 0)
            throw new PlaytestException($"The first hour passed without {string.Join(", ", missed)}");
    }
}
