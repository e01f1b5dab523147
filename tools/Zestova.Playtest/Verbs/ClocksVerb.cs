using System.CommandLine;
using Zestova.Playtest.Clocks;

namespace Zestova.Playtest.Verbs;

/// <summary>
/// Grants every wait that runs on the wall clock, moves the clock back by an hour, a day, a month and a
/// year, plays on, puts the clock right again, and compares what is left with the time that passed.
/// </summary>
sealed class ClocksVerb : Verb
{
    static readonly (string Name, TimeSpan By)[] Moves =
    [
        ("hour", TimeSpan.FromHours(1)),
        ("day", TimeSpan.FromDays(1)),
        ("month", TimeSpan.FromDays(30)),
        ("year", TimeSpan.FromDays(365)),
    ];

    readonly Option<string> only = new("--trip") { HelpName = "NAME", Description = "Only the trip of this name" };

    public ClocksVerb()
        : base(
            "clocks",
            "Moves the clock back and forth and across time zones, and checks that every wait keeps its time"
        )
    {
        Add(only);
    }

    enum Way
    {
        WhilePlaying,
        WhileClosed,
        AcrossARestart,
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var trips = Moves
            .SelectMany(move =>
                Enum.GetValues<Way>()
                    .Select(way =>
                        (
                            $"{move.Name}-{way}",
                            (Action<ClockTrip, Random>)((trip, random) => Back(trip, random, move.By, way))
                        )
                    )
            )
            .Append(("zones-WhilePlaying", (trip, random) => Zones(trip, random, restarts: false)))
            .Append(("zones-AcrossARestart", (trip, random) => Zones(trip, random, restarts: true)))
            .Where(trip => given.GetValue(only) is not { } name || trip.Item1 == name)
            .ToList();
        var results = ForEach(trips, named =>
        {
            var (name, go) = named;
            ClockTrip? seen = null;
            Try(setup, name, $"--trip {name}", game =>
            {
                var trip = seen = new ClockTrip(game).Begin();
                go(trip, new Random(setup.Seed));
                if (trip.Faults.Count > 0)
                    throw new PlaytestException(string.Join("\n  ", trip.Faults));
            });
            return seen;
        });
        var (looks, lost, frozen) = (
            results.Sum(trip => trip?.Looks ?? 0),
            results.Sum(trip => trip?.Lost ?? 0),
            results.Sum(trip => trip?.Frozen ?? 0)
        );
        return ($"waits {looks}, lost {lost}, frozen {frozen}", lost == 0 && frozen == 0);
    }

    static float Awhile(Random random) => random.Between(5, 40);

    /// <summary>Back, some play, right again, and a restart to see that what the game held back is kept. A clock set
    /// while the game is closed is put right while it is closed too.</summary>
    static void Back(ClockTrip trip, Random random, TimeSpan by, Way way)
    {
        trip.Play(Awhile(random));
        _ = way == Way.WhileClosed ? trip.Reopen(-by) : trip.Move(-by);
        trip.Play(Awhile(random)).Look($"{by.TotalDays:0.##} days back");
        if (way == Way.AcrossARestart)
            trip.Reopen(TimeSpan.Zero).Play(Awhile(random)).Look("after a restart with the clock still back");
        _ = way == Way.WhileClosed ? trip.Reopen(by) : trip.Move(by);
        trip.Play(Awhile(random)).Look("the clock put right");
        trip.Reopen(TimeSpan.Zero).Play(Awhile(random)).Look("after a restart");
    }

    static void Zones(ClockTrip trip, Random random, bool restarts)
    {
        foreach (var hours in new[] { 9, -8, 0 })
        {
            trip.CrossZone(TimeSpan.FromHours(hours));
            if (restarts)
                trip.Reopen(TimeSpan.Zero);
            trip.Play(Awhile(random)).Look($"in UTC{hours:+0;-0;+0}");
        }
    }
}
