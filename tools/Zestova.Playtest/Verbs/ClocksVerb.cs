using System.CommandLine;
using Zestova.Playtest.Clocks;

namespace Zestova.Playtest.Verbs;

/// <summary>
/// Grants every wait that runs on the wall clock, moves the clock back by an hour, a day, a month and a
/// year, plays on, puts the clock right again, and compares what is left with the time that passed. It moves
/// the clock forward and back again too, and takes every day's reward on the way, of which none may come
/// twice. Each trip is made on the given date, and on the same day of 1970, 1999, 2038 and 2199.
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

    /// <summary>Years of clocks that devices show: one reset to its beginning, the eve of 2000, the end of 32-bit seconds, the eve of 2200.</summary>
    static readonly int[] Years = [1970, 1999, 2038, 2199];

    /// <summary>Trips that begin on Christmas Eve, in the season of Christmas and of the winter pack, and leave it.</summary>
    const string Christmas = "christmas";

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
        var ways = Moves
            .SelectMany(move =>
                Enum.GetValues<Way>()
                    .SelectMany(way =>
                        new[]
                        {
                            (
                                $"{move.Name}-{way}",
                                (Action<ClockTrip, Random>)((trip, random) => Back(trip, random, move.By, way))
                            ),
                            ($"{move.Name}-forward-{way}", (trip, random) => Forth(trip, random, move.By, way)),
                        }
                    )
            )
            .Append(("zones-WhilePlaying", (trip, random) => Zones(trip, random, restarts: false)))
            .Append(("zones-AcrossARestart", (trip, random) => Zones(trip, random, restarts: true)))
            .Concat(
                Enum.GetValues<Way>()
                    .SelectMany(way =>
                        new[]
                        {
                            (
                                $"{Christmas}-{way}",
                                (Action<ClockTrip, Random>)(
                                    (trip, random) => Back(trip, random, TimeSpan.FromDays(365), way)
                                )
                            ),
                            ($"{Christmas}-month-{way}", (trip, random) =>
                                Forth(trip, random, TimeSpan.FromDays(30), way)
                            ),
                        }
                    )
            );
        var trips = ways.SelectMany(trip =>
                Years
                    .Select(year => ($"{trip.Item1}-{year}", trip.Item2, (int?)year))
                    .Prepend((trip.Item1, trip.Item2, null))
            )
            .Where(trip => given.GetValue(only) is not { } name || trip.Item1 == name)
            .ToList();
        var results = ForEach(trips, named =>
        {
            var (name, go, year) = named;
            return Watched(
                InYear(setup, year, atChristmas: name.StartsWith(Christmas)),
                name,
                $"--trip {name}",
                game => new ClockTrip(game).Begin(),
                (_, trip) => go(trip, new Random(setup.Seed))
            );
        });
        var (looks, lost, frozen, twice) = (
            results.Sum(trip => trip?.Looks ?? 0),
            results.Sum(trip => trip?.Lost ?? 0),
            results.Sum(trip => trip?.Frozen ?? 0),
            results.Sum(trip => trip?.Twice ?? 0)
        );
        return ($"waits {looks}, lost {lost}, frozen {frozen}", lost == 0 && frozen == 0 && twice == 0);
    }

    /// <summary>The same moment of the year on a clock of another year, or of Christmas Eve.</summary>
    static TestSetup InYear(TestSetup setup, int? year, bool atChristmas)
    {
        var date = setup.Date.AddYears((year ?? setup.Date.Year) - setup.Date.Year);
        return setup with
        {
            Date = atChristmas ? new(date.Year, 12, 24, date.Hour, date.Minute, date.Second, date.Offset) : date,
        };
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

    /// <summary>Forward, some play, back again, forward once more, and a restart: a day reached ahead is given once.</summary>
    static void Forth(ClockTrip trip, Random random, TimeSpan by, Way way)
    {
        void Set(TimeSpan move) => _ = way == Way.WhileClosed ? trip.Reopen(move) : trip.Move(move);
        trip.Play(Awhile(random));
        foreach (var (move, when) in new[] { (by, "ahead"), (-by, "back again"), (by, "ahead once more") })
        {
            Set(move);
            trip.Play(Awhile(random)).Look($"{by.TotalDays:0.##} days {when}");
            if (way == Way.AcrossARestart)
                trip.Reopen(TimeSpan.Zero)
                    .Play(Awhile(random))
                    .Look($"after a restart {by.TotalDays:0.##} days {when}");
        }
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
