/*
 * Takes tutorial scenes through to a won level under twelve combinations of frame rate, boosters
 * and upgrades. Run picks the scenes and the player, and starts a game for each scene and Trial
 * inside Try. Play finishes the tutorial, serves the customers it placed where the tutorial leaves
 * that to the player, checks their orders, and then plays the rest of the level, throwing on an
 * unserved order or a loss. The figure counts scenes, not trials.
 */
using System.CommandLine;

namespace Zestova.Playtest.Verbs;

sealed class TutorialsVerb : Verb
{
    /// <summary>A tutorial counts as won only if it is won in every one of these.</summary>
    static readonly Trial[] Trials =
    [
        .. from framesPerSecond in (int[])[30, 144]
        from boosters in (ItemType[][])
            [
                [],
                [ItemType.Instant_Cook],
                [.. LevelDataController.Boosters],
            ]
        from upgrades in (int[])[1, 3]
        select new Trial(framesPerSecond, boosters, upgrades),
    ];

    /// <summary>Those who must win every tutorial's level.</summary>
    static readonly Player[] Players = [Player.Skilled, Player.Casual, Player.Learner];

    readonly Option<string> scene = new("--scene") { HelpName = "NAME" };
    readonly Option<string> playerName = new("--player")
    {
        Description =
            "Who answers the steps and then plays the level; the skilled player taps where the hand points at once",
        DefaultValueFactory = _ => Player.Skilled.Name,
    };

    public TutorialsVerb()
        : base("tutorials", "Plays each tutorial scene to a won level, tapping where its hand points")
    {
        Add(scene.AcceptOnlyFromAmong([.. TestGame.Tutorials.Select(tutorial => tutorial.Scene)]));
        Add(playerName.AcceptOnlyFromAmong([.. Players.Select(player => player.Name)]));
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var player = Players.First(known => known.Name == given.GetValue(playerName));
        string[] scenes = given.GetValue(scene) is { } one
            ? [one]
            : [.. TestGame.Tutorials.Select(tutorial => tutorial.Scene)];
        // All stops at a scene's first failed trial, so the trials after it are not played and a
        // scene adds at most one to the count.
        var won = ForEach(scenes, name =>
                Trials.All(trial =>
                    Try(
                        setup with
                        {
                            FramesPerSecond = trial.FramesPerSecond,
                        },
                        $"{name}-{trial}",
                        $"--scene {name} --player {player.Name}",
                        game => Play(game.EnterTutorial(name, trial.Upgrades, trial.Boosters), player)
                    )
                )
            )
            .Count(isWon => isWon);
        return ($"won {won} of {scenes.Length}", won == scenes.Length);
    }

    static void Play(TestGame game, Player player)
    {
        // The treats' tutorials leave the cooking to the player; every other serves its customers itself.
        var leavesOrders = game.Shows<IceCreamSelectTutorial>() || game.Shows<PuddingTutorialController>();
        // What the tutorial shows is looked up before this call, because finishing the tutorial
        // may take it off the screen.
        var level = game.FinishTutorial(player).Level;
        if (leavesOrders)
            ServePlacedCustomers(game, player);
        // The copy is used up as a tally: each order removes one equal food, so two orders for the
        // same dish need two servings. With one served, the second Remove returns false and the
        // check fails. Foods served beyond the orders do no harm.
        var served = level.Controller.servedFoods.ToList();
        var ordered = level.Setup.Customers.SelectMany(customer => customer.Orders);
        if (!ordered.All(served.Remove) || level.Controller.totalUnservedCustomer > 0)
            throw new PlaytestException("A placed customer was not served");
        if (game.PlayLevel(player) is { IsWon: false } result)
            throw new PlaytestException($"The level was lost: {result}");
    }

    static void ServePlacedCustomers(TestGame game, Player player)
    {
        // The list is fixed before play goes on, so customers who arrive later do not prolong the
        // wait. Whoever is once seen leaving stays off the list, and play ends when it is empty.
        var seated = game.Level.Customers.Placed.ToList();
        game.PlayUntil(player, () =>
        {
            seated.RemoveAll(customer => customer.isLeaving);
            return seated.Count == 0;
        });
    }

    sealed record Trial(int FramesPerSecond, ItemType[] Boosters, int Upgrades)
    {
        /// <summary>
        /// Becomes part of the name given to Try, such as 30fps-level1-boosters0. Boosters appear
        /// only by their number, so sets of equal length would share a name.
        /// </summary>
        public override string ToString() => $"{FramesPerSecond}fps-level{Upgrades}-boosters{Boosters.Length}";
    }
}
