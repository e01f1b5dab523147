/*
 * Tries each phrase of a family in the labels that already show one of them. Family builds such a
 * shot: it runs a stage, often borrowed from another list through Like, waits, and calls TryAll.
 * TryAll finds the labels by their letters, then writes in and renders the phrases from shortest
 * to longest, which leaves the longest for the picture. The lessons shot calls TryAll itself,
 * because its phrases take a name and not a number.
 */
using System.Text.RegularExpressions;

namespace Zestova.Playtest.Shots;

/// <summary>
/// A label that shows one phrase of a family is drawn with every other, so that none can overflow unseen.
/// The picture is of the longest.
/// </summary>
sealed class TextShots : IShots
{
    const int LongNumber = 1000;

    public IEnumerable<Shot> All =>
        [
            Family("upgrades", "(station|food)_.*", game => game.OpenRestaurant(1, 6).Tap("tab-machines")),
            Family("restaurants", "res_name_.*", game => game.OpenRestaurant(1, 6)),
            Family("goals", "goal_.*", Like<LevelShots>("level-goal"), 0.6f),
            Family("quests", @"quest_\d+", Like<FreeRewardShots>("quests")),
            Family(
                "quest-toasts",
                "quest_(?!lesson|guide|set_|title|new|swap)[a-z_]+",
                Like<FreeRewardShots>("quests-toast"),
                0.4f
            ),
            Family("achievements", "achi_Name_.*", Like<FreeRewardShots>("achievements")),
            Family("achievement-goals", "achi_Des_.*", Like<FreeRewardShots>("achievements")),
            Family("tooltips", "tooltip_.*", Like<LevelShots>("level-pause-tip")),
            Family("boosters", "booster_.*_about", Like<LevelShots>("level-booster-tip")),
            Family("rescues", "gp_item_.*", Like<LevelShots>("level-rescue-buy")),
            Family("reasons", "reason_item_.*", Like<LevelShots>("level-rescue-buy")),
            Family("tips", "tip_(?!title|stay|locked|level_up).*", Like<AdsShots>("ads-video")),
            new("text-lessons", game =>
            {
                game.EnterTutorial(SceneNames.FirstLesson).WaitFor<Spotlight>();
                var longestName = Named(game, "(station|food)_.*").Select(name => Phrase.Of(name)).MaxBy(Length);
                TryAll(game.Wait(0.6f), "tut_.*|.*_lesson(_.*)?|level_ready_hint", longestName);
            }),
        ];

    /// <summary>
    /// The wait is spent inside the stage, before the phrases are swapped in, so Settle is 0.
    /// </summary>
    static Shot Family(string name, string pattern, Action<TestGame> stage, float settle = 1) =>
        new($"text-{name}", game =>
        {
            stage(game);
            TryAll(game.Wait(settle), pattern, LongNumber);
        }) { Settle = 0 };

    /// <summary>
    /// Only the Stage is borrowed, so the other shot's Setup and Settle do not come along. The name
    /// is looked up while the list is built, so renaming that shot makes First throw for the whole
    /// list.
    /// </summary>
    static Action<TestGame> Like<TShots>(string name)
        where TShots : IShots, new() => new TShots().All.First(shot => shot.Name == name).Stage;

    static void TryAll(TestGame game, string pattern, object argument)
    {
        var family = Named(game, pattern).Select(name => Phrase.Of(name, argument, argument)).OrderBy(Length).ToList();
        var wordings = family.Select(Letters).ToHashSet();
        // Digits are ignored on both sides: a label "Serve 5 guests" and a phrase "Serve 1000
        // guests" both become "Serveguests". The labels are gathered once, before their text
        // changes.
        var labels = game.App.Scenes.FindAll<Label>().FindAll(label => wordings.Contains(Letters(label.Text)));
        if (labels.Count == 0)
            throw new PlaytestException($"No label shows a phrase like {pattern}");
        foreach (var phrase in family)
        {
            labels.ForEach(label => label.Text = phrase);
            // The phrase only has to be drawn, so the picture is thrown away at once.
            game.Render().Dispose();
        }
    }

    /// <summary>
    /// The brackets make the anchors hold for a whole alternation. Without them, in a|b|c, ^ would
    /// bind only to a and $ only to c.
    /// </summary>
    static IEnumerable<string> Named(TestGame game, string pattern) =>
        game.App.Phrases.In(Phrases.English).Keys.Where(name => Regex.IsMatch(name, $"^({pattern})$"));

    static int Length(Phrase phrase) => phrase.ToString().Length;

    /// <summary>What stays the same whatever number a phrase is given.</summary>
    static string Letters(Phrase phrase) => string.Concat(phrase.ToString().Where(char.IsLetter));
}
