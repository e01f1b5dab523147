using System.CommandLine;

namespace Zestova.Playtest.Verbs;

sealed class TutorialsVerb : Verb
{
    /// <summary>A tutorial counts as won only if it is won in every one of these.</summary>
    static readonly Trial[] Trials =
    [
        .. from framesPerSecond in (int[])[30, 144]
        from isInstant in (bool[])[false, true]
        from upgrades in (int[])[1, 3]
        select new Trial(framesPerSecond, isInstant, upgrades),
    ];

    readonly Option<string> scene = new("--scene") { HelpName = "NAME" };

    public TutorialsVerb()
        : base("tutorials", "Plays each tutorial scene to a won level, tapping where its hand points") =>
        Add(scene.AcceptOnlyFromAmong([.. TestGame.Tutorials.Select(tutorial => tutorial.Scene)]));

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        string[] scenes = given.GetValue(scene) is { } one
            ? [one]
            : [.. TestGame.Tutorials.Select(tutorial => tutorial.Scene)];
        var won = ForEach(scenes, name =>
                Trials.All(trial =>
                    Try(
                        setup with
                        {
                            FramesPerSecond = trial.FramesPerSecond,
                        },
                        $"{name}-{trial}",
                        $"--scene {name}",
                        game =>
                            Play(
                                game.EnterTutorial(name, trial.Upgrades, trial.IsInstant ? [ItemType.Instant_Cook] : [])
                            )
                    )
                )
            )
            .Count(isWon => isWon);
        return ($"won {won} of {scenes.Length}", won == scenes.Length);
    }

    static void Play(TestGame game)
    {
        // The boosters' tutorials leave the cooking to the player; every other serves its customers itself.
        var leavesOrders = game.Shows<IceCreamSelectTutorial>() || game.Shows<PuddingTutorialController>();
        var level = game.FinishTutorial().Level;
        var unserved = level.Customers.Placed.ToList();
        if (leavesOrders)
            game.PlayUntil(Player.Skilled, () =>
            {
                unserved.RemoveAll(customer => customer.foodOrders.Count == 0);
                return unserved.Count == 0 || unserved.Exists(customer => customer.isLeaving);
            });
        if (unserved.Exists(customer => customer.foodOrders.Count > 0))
            throw new PlaytestException("A placed customer was not served");
        if (game.PlayLevel(Player.Skilled) is { IsWon: false } result)
            throw new PlaytestException($"The level was lost: {result}");
    }

    sealed record Trial(int FramesPerSecond, bool IsInstant, int Upgrades)
    {
        public override string ToString() => $"{FramesPerSecond}fps-level{Upgrades}{(IsInstant ? "-instant" : "")}";
    }
}
