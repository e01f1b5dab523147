using System.CommandLine;
using Zestova.Playtest.Clocks;

namespace Zestova.Playtest.Verbs;

/// <summary>
/// Grants every wait that runs on the wall clock, moves the clock back by an hour, a day, a month and a
/// year, plays on, puts the clock right again, and compares what is left with the time that passed. It moves
/// the clock forward and back again too, and takes every day's reward on the way, of which none may come
/// twice. Each trip is made on the given date, and on the same day of 1970, 1999, 2038 and 2199. The trips of
/// days and zones are made on the given date alone: a year ahead and put right, where no day may be held back
/// more than a day; a return after exactly a year; a move from Tokyo to New York and back, near a season's end;
/// and a player who began in summer time and plays in winter.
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

    /// <summary>The day before the last of the Noel packs' window, at ten in the morning by UTC.</summary>
    static readonly (int Month, int Day, int Hour) NearSeasonsEnd = (12, 30, 10);

    static readonly TimeZoneInfo Tokyo = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
    static readonly TimeZoneInfo NewYork = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
    static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    /// <summary>Trips on the given date alone, with the zone that the player begins in and the moment, if it is not the given one.</summary>
    static readonly (
        string Name,
        TimeZoneInfo? Zone,
        (int Month, int Day, int Hour)? At,
        Action<ClockTrip, Random> Go
    )[] DayTrips =
    [
        .. Enum.GetValues<Way>()
            .Select(way =>
                (
                    $"year-ahead-put-right-{way}",
                    (TimeZoneInfo?)null,
                    ((int, int, int)?)null,
                    (Action<ClockTrip, Random>)((trip, random) => PutRight(trip, random, TimeSpan.FromDays(366), way))
                )
            ),
        ("year-return", null, null, (trip, random) => ReturnAfterAYear(trip, random)),
        ("zones-tokyo-new-york", Tokyo, NearSeasonsEnd, (trip, random) => Carried(trip, random, NewYork, Tokyo)),
        ("zones-new-york-tokyo", NewYork, NearSeasonsEnd, (trip, random) => Carried(trip, random, Tokyo, NewYork)),
        ("daylight-saving", Berlin, (7, 1, 10), (trip, random) => SummerToWinter(trip, random)),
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
                    .Select(year =>
                        (
                            $"{trip.Item1}-{year}",
                            trip.Item2,
                            InYear(setup, year, atChristmas: trip.Item1.StartsWith(Christmas))
                        )
                    )
                    .Prepend(
                        (trip.Item1, trip.Item2, InYear(setup, null, atChristmas: trip.Item1.StartsWith(Christmas)))
                    )
            )
            .Concat(DayTrips.Select(trip => (trip.Name, trip.Go, Beginning(setup, trip.Zone, trip.At))))
            .Where(trip => given.GetValue(only) is not { } name || trip.Item1 == name)
            .ToList();
        var results = ForEach(trips, named =>
        {
            var (name, go, begins) = named;
            return Watched(
                begins,
                name,
                $"--trip {name}",
                game => new ClockTrip(game).Begin(),
                (_, trip) => go(trip, new Random(setup.Seed))
            );
        });
        var (looks, lost, frozen, twice, withheld) = (
            results.Sum(trip => trip?.Looks ?? 0),
            results.Sum(trip => trip?.Lost ?? 0),
            results.Sum(trip => trip?.Frozen ?? 0),
            results.Sum(trip => trip?.Twice ?? 0),
            results.Sum(trip => trip?.Withheld ?? 0)
        );
        return (
            $"waits {looks}, lost {lost}, frozen {frozen}, days given twice {twice}, withheld {withheld}",
            lost == 0 && frozen == 0 && twice == 0 && withheld == 0
        );
    }

    /// <summary>The given date, or a moment of its year, in a zone of the player's.</summary>
    static TestSetup Beginning(TestSetup setup, TimeZoneInfo? zone, (int Month, int Day, int Hour)? at)
    {
        var date = at is var (month, day, hour)
            ? new DateTimeOffset(setup.Date.Year, month, day, hour, 0, 0, TimeSpan.Zero)
            : setup.Date;
        return setup with { Date = date, TimeZone = zone ?? setup.TimeZone };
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

    /// <summary>
    /// The year mistyped ahead and put right: the day reached ahead is given, and the next comes no later than a day
    /// after it, and again on each day that follows.
    /// </summary>
    static void PutRight(ClockTrip trip, Random random, TimeSpan by, Way way)
    {
        void Set(TimeSpan move) => _ = way == Way.WhileClosed ? trip.Reopen(move) : trip.Move(move);
        trip.Play(Awhile(random));
        Set(by);
        trip.Play(Awhile(random)).Look("a year ahead");
        Set(-by);
        trip.Play(Awhile(random)).Look("put right");
        if (way == Way.AcrossARestart)
            trip.Reopen(TimeSpan.Zero).Play(Awhile(random)).Look("after a restart, put right");
        foreach (var day in Enumerable.Range(1, 3))
            trip.ComeBackAfter(TimeSpan.FromHours(24.1))
                .Play(Awhile(random))
                .Look($"{day} days after putting it right");
    }

    /// <summary>Back on the same day of the year a year later, or on the date before it after a leap day.</summary>
    static void ReturnAfterAYear(ClockTrip trip, Random random)
    {
        trip.Play(Awhile(random)).ComeBackAfter(TimeSpan.FromDays(365)).Look("a year later");
        trip.Play(Awhile(random)).ComeBackAfter(TimeSpan.FromDays(366)).Look("a year and a day later");
    }

    /// <summary>Carried into another zone and back, as a season nears its end.</summary>
    static void Carried(ClockTrip trip, Random random, TimeZoneInfo there, TimeZoneInfo home)
    {
        trip.Play(Awhile(random)).Look("at home");
        trip.CrossZone(there).Play(Awhile(random)).Look($"in {there.Id}");
        trip.Reopen(TimeSpan.Zero).Play(Awhile(random)).Look($"after a restart in {there.Id}");
        trip.ComeBackAfter(TimeSpan.FromHours(12)).Look($"twelve hours later in {there.Id}");
        trip.CrossZone(home).Play(Awhile(random)).Look($"back in {home.Id}");
    }

    /// <summary>Begun in summer time; back in winter time, near the end of the year's last season.</summary>
    static void SummerToWinter(ClockTrip trip, Random random)
    {
        trip.Play(Awhile(random)).Look("in summer time");
        trip.ComeBackAfter(new DateTime(2000, 12, 30, 12, 0, 0) - new DateTime(2000, 7, 1, 10, 0, 0))
            .Look("in winter time");
        trip.ComeBackAfter(TimeSpan.FromHours(8)).Look("in winter time, the season's last hours");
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
