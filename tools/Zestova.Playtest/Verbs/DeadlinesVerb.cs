using System.CommandLine;
using Zestova.Playtest.Deadlines;

namespace Zestova.Playtest.Verbs;

/// <summary>
/// Sits on each timed screen across its first end from the given date on, taps what it offered after the end,
/// and counts the countdowns that read nought or outlive their end, the grants after an end, and the taps that a
/// panel which opened by itself took.
/// </summary>
sealed class DeadlinesVerb : Verb
{
    public DeadlinesVerb()
        : base("deadlines", "Watches every timed screen across its end, and taps what it offered after") { }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var watches = ForEach(TimedScreens.All, screen =>
            Watched(
                setup,
                screen.Name,
                "",
                game => new DeadlineWatch(game, new Random(setup.Seed ^ screen.Name.Length)),
                (game, watch) => screen.Play(game, watch, new Random(setup.Seed))
            )
        );
        var (deadlines, late, stale, stolen) = (
            watches.Sum(watch => watch?.Deadlines ?? 0),
            watches.Sum(watch => watch?.LateGrants ?? 0),
            watches.Sum(watch => watch?.StaleClocks ?? 0),
            watches.Sum(watch => watch?.StolenTaps ?? 0)
        );
        return (
            $"deadlines {deadlines}, late grants {late}, stale clocks {stale}, stolen taps {stolen}",
            deadlines > 0 && late + stale + stolen == 0 && watches.All(watch => watch is not null)
        );
    }
}
