/*
 * Splits the wanted minutes into games of random tapping and counts the games that fail. Run gives
 * each game a seed, a date and a starting save; Prepare brings the game to that save, a Monkey
 * plays it, and a full reload follows inside the same Try, so that a failure there counts as well.
 */
using System.CommandLine;
using Zestova.Playtest.Monkeying;

namespace Zestova.Playtest.Verbs;

sealed class MonkeyVerb : Verb
{
    const int MinutesPerGame = 25;
    const int DaysBetweenGames = 47;

    readonly Option<int> minutes = new("--minutes") { Required = true, HelpName = "M" };
    readonly Option<Save?> from = new("--from") { Description = "The save to start from; by default each in turn" };

    public MonkeyVerb()
        : base("monkey", "Taps at random, on dates around the year, and counts the faults")
    {
        Add(minutes);
        Add(from);
    }

    enum Save
    {
        New,
        Mid,
        Late,
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var total = given.GetValue(minutes);
        // 60 minutes make three games, of 25, 25 and 10.
        var games = Enumerable
            .Range(0, total)
            .Chunk(MinutesPerGame)
            .Select((share, i) => (Number: i, Minutes: share.Length))
            .ToList();
        var survived = ForEach(games, run =>
        {
            // The cast relies on Save's three members being numbered from 0; a fourth would never
            // be reached unless the 3 changes with it.
            var save = given.GetValue(from) ?? (Save)(run.Number % 3);
            // 47 and 365 have no common factor, so the first 365 games get different days: game 7
            // starts 329 days on, and game 8 wraps from 376 to 11.
            var world = setup with
            {
                Seed = setup.Seed + run.Number,
                Date = setup.Date.AddDays(run.Number * DaysBetweenGames % 365),
            };
            return Try(world, $"seed-{world.Seed}", $"--minutes {run.Minutes} --from {save}", game =>
            {
                new Monkey(Prepare(game, save)).Play(run.Minutes);
                game.ReloadWhole();
            });
        });
        var faults = survived.Count(isSound => !isSound);
        return ($"faults {faults} in {total} minutes", faults == 0);
    }

    static TestGame Prepare(TestGame game, Save save)
    {
        if (save == Save.New)
            return game;
        var (chapter, level, gold, rubies) = save == Save.Mid ? (2, 12, 900, 40) : (16, 20, 40_000, 400);
        // The amounts are set after the wins, so that nothing earned on the way alters them, and
        // saved before the restart.
        game.LoadPlayer().WinThrough(chapter, level);
        (game.Data.Gold, game.Data.Ruby) = (gold, rubies);
        game.Data.SaveData(postData: false);
        return game.Restart();
    }
}
