/*
 * Plays the stages of one restaurant or of each in turn with a chosen player, and judges the
 * results by what that player must achieve. Run hands each chapter to Play, which fills a
 * Playthrough inside Try, then prints a line per restaurant and the stages that broke the rule.
 * IsAsItMustBe holds the rule for a single stage, and LosesMostThirdStages adds one over the whole
 * run for the slow player. In a run of several chapters the figure covers the campaign alone,
 * while the verdict covers the event restaurants too.
 */
using System.CommandLine;
using Zestova.Playtest.Balance;

namespace Zestova.Playtest.Verbs;

sealed class LevelsVerb : Verb
{
    /// <summary>The levels of the first restaurant that even the slow player must win.</summary>
    const int GentleLevels = 5;
    const int FramesPerSecond = 30;

    static readonly Player[] Players = [Player.Skilled, Player.Casual, Player.Learner, Player.Slow, Player.Idle];

    readonly Option<int?> chapter = new("--chapter") { HelpName = "C" };
    readonly Option<string> playerName = new("--player") { DefaultValueFactory = _ => Player.Skilled.Name };
    readonly Option<bool> verbose = new("--verbose") { Description = "Print the result of every stage" };
    readonly Option<string> chart = new("--chart")
    {
        Description = "Draw the margins and the gold as an SVG",
        HelpName = "FILE",
    };

    public LevelsVerb()
        : base("levels", "Plays each stage of each level")
    {
        Add(chapter.AcceptOnlyFromAmong([.. Career.Chapters.Select(number => $"{number}")]));
        Add(playerName.AcceptOnlyFromAmong([.. Players.Select(player => player.Name)]));
        Add(verbose);
        Add(chart);
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        // First finds a match, since the option accepts no name outside Players and its default is
        // among them.
        var player = Players.First(known => known.Name == given.GetValue(playerName));
        var restaurants = ForEach(given.GetValue(chapter) is { } one ? [one] : Career.Chapters, number =>
            Play(number, player, setup)
        );
        foreach (var restaurant in restaurants)
        {
            var retried = restaurant.Stages.Count(played => played is { Result.IsWon: true, Tries: > 1 });
            Console.WriteLine($"restaurant {restaurant.Chapter}: {Figure(restaurant)}, {retried} after a loss");
            foreach (
                var played in restaurant.Stages.Where(played =>
                    given.GetValue(verbose) || !IsAsItMustBe(played, player)
                )
            )
                Console.WriteLine($"  {played}");
        }

        // The event restaurants are held to the same rules, but they are no part of the campaign's figure.
        var campaign =
            restaurants.Length == 1
                ? restaurants
                : Array.FindAll(restaurants, restaurant => restaurant.Chapter < EventDataController.Festival);
        // A chapter played alone is drawn and counted even if it is an event restaurant, because
        // the filter above is skipped for a single one.
        if (given.GetValue(chart) is { } file)
            File.WriteAllText(file, BalanceChart.Draw(campaign));
        var all = restaurants.SelectMany(restaurant => restaurant.Stages).ToList();
        return (
            Figure(campaign),
            all.All(played => IsAsItMustBe(played, player)) && (player != Player.Slow || LosesMostThirdStages(all))
        );
    }

    static string Figure(params Playthrough[] restaurants) =>
        $"won {restaurants.Sum(one => Wins(one.Stages))} of {restaurants.Sum(one => one.Planned)}";

    static int Wins(List<PlayedStage> stages) => stages.Count(played => played.Result.IsWon);

    /// <summary>
    /// A player other than the slow one must win exactly where Cooks is true, so a win by one who
    /// does not cook breaks the rule. The slow player is held to this only at stage 0 of chapter
    /// 1's levels up to id 5; at level 6 either result passes.
    /// </summary>
    static bool IsAsItMustBe(PlayedStage played, Player player)
    {
        var isGentle = played is { Level: { chapter: 1, id: <= GentleLevels }, Stage: 0 };
        var mayLose = player == Player.Slow && !isGentle;
        return mayLose || played.Result.IsWon == player.Cooks;
    }

    /// <summary>
    /// Holds when fewer than half are won: of 10, 4 wins pass (8 &lt; 10) and 5 do not (10 &lt;
    /// 10). Math.Max lets a run without third stages pass, as 0 &lt; 1.
    /// </summary>
    static bool LosesMostThirdStages(List<PlayedStage> stages)
    {
        var thirds = stages.FindAll(played => played.Stage == LevelData.Stages - 1);
        Console.WriteLine($"third stages: won {Wins(thirds)} of {thirds.Count}");
        return 2 * Wins(thirds) < Math.Max(1, thirds.Count);
    }

    Playthrough Play(int number, Player player, TestSetup setup)
    {
        var restaurant = new Playthrough(number, player);
        Try(
            setup with
            {
                FramesPerSecond = FramesPerSecond,
            },
            $"chapter-{number}",
            $"--chapter {number} --player {player.Name}",
            restaurant.Play
        );
        return restaurant;
    }
}
