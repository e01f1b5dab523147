/*
 * Checks the two halves that the twins verb rests on. SyncService carries files between two
 * folders standing for two machines; the tests write or delete files there, move its clock with
 * Advance or finish its work with Drain, and compare the folders. TwinsLedger is told with Did
 * what each account did on each machine, as a holding before and after, and then answers what the
 * account should hold. The ledger tests touch no files.
 */
using System.Text.RegularExpressions;
using Zestova.Playtest.Twinning;

namespace Zestova.Tests.Services;

/// <summary>The sync service and the ledger of the twins verb: the verb can only prove as much as these get right.</summary>
public sealed partial class TwinsTests : IDisposable
{
    /// <summary>
    /// A fixed start keeps runs repeatable; the times given to Advance are absolute and counted
    /// from here.
    /// </summary>
    static readonly DateTimeOffset Start = new(2027, 1, 20, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one, seeds included, works in its own
    /// temporary folder and Dispose removes it.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("zestova-service-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Accepts the names that a conflicted copy of ID.json may get, such as "ID (Chef's conflicted
    /// copy 2027-01-20).json", "ID-HOME.json" or "ID (2).json". The middle group is required, so
    /// plain ID.json does not match.
    /// </summary>
    [GeneratedRegex(
        @"^ID( \((Chef's )?conflicted copy \d{4}-\d{2}-\d{2}\)(\.sync-conflict-\d{8}-\d{6}-[A-Z]{7})?|\.sync-conflict-\d{8}-\d{6}-[A-Z]{7}|-(HOME|LAPTOP)|_conflict-\d{8}-\d{6}| \(SFConflict \S+ [\d-]{19}\)|\.Conflict| \(\d+\)| \d+)\.json$"
    )]
    private static partial Regex ConflictedCopy();

    (SyncService Service, string Home, string Laptop) TwoCopies(int seed = 7)
    {
        var (home, laptop) = (Path.Combine(root, $"home{seed}"), Path.Combine(root, $"laptop{seed}"));
        Directory.CreateDirectory(home);
        Directory.CreateDirectory(laptop);
        var service = new SyncService(new Random(seed), [("home", home), ("laptop", laptop)], Start);
        // Settled from the start, it plays no tricks and only carries files.
        service.Settle();
        return (service, home, laptop);
    }

    /// <summary>
    /// Names only, and sorted, so that two folders compare equal whatever order the file system
    /// lists them in.
    /// </summary>
    static string[] Files(string folder) => [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order()!];

    /// <summary>Each seed carries the files in its own order and with its own delays.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_machines_own_saves_follow_each_other_but_two_that_cross_leave_a_conflicted_copy_everywhere(int seed)
    {
        var (service, home, laptop) = TwoCopies(seed);
        foreach (var save in new[] { "one", "second", "third!" })
        {
            File.WriteAllText(Path.Combine(home, "ID.json"), save);
            // The instant is the same in each round, so the clock stands still after the first
            // save. Drain below has to bring the last one across, and none of the three may count
            // as a conflict.
            service.Advance(Start + TimeSpan.FromSeconds(1));
        }
        service.Drain();
        Assert.Equal((0, "third!"), (service.Conflicts, File.ReadAllText(Path.Combine(laptop, "ID.json"))));

        // Both files are changed before the service runs again, so neither machine has seen the
        // other's save. That is what makes them cross.
        File.WriteAllText(Path.Combine(home, "ID.json"), "home's");
        File.WriteAllText(Path.Combine(laptop, "ID.json"), "laptop's");
        service.Drain();

        Assert.Equal(1, service.Conflicts);
        Assert.Equal(Files(home), Files(laptop));
        Assert.Equal(
            File.ReadAllText(Path.Combine(home, "ID.json")),
            File.ReadAllText(Path.Combine(laptop, "ID.json"))
        );
        // Which save keeps the name ID.json is left open. The test asks only for one extra file,
        // the same on both machines, and for both texts to survive; sorting them hides which one
        // won.
        var conflicted = Assert.Single(Files(home), name => name != "ID.json");
        Assert.Matches(ConflictedCopy(), conflicted);
        Assert.Equal(
            ["home's", "laptop's"],
            new[] { "ID.json", conflicted }.Select(name => File.ReadAllText(Path.Combine(laptop, name))).Order()
        );
    }

    [Fact]
    public void A_file_is_written_in_place_in_pieces_and_a_link_or_a_folder_at_its_name_is_left_alone()
    {
        // Long enough that a write in pieces can be caught with a length between 1 and 39,999.
        var whole = new string('x', 40_000);
        var seenHalf = false;
        for (var seed = 1; seed <= 8 && !seenHalf; seed++)
        {
            var (home, laptop) = (Path.Combine(root, $"h{seed}"), Path.Combine(root, $"l{seed}"));
            Directory.CreateDirectory(home);
            Directory.CreateDirectory(laptop);
            // Built directly and not through TwoCopies, because a settled service would not show
            // the half-written file this loop looks for.
            var service = new SyncService(new Random(seed), [("home", home), ("laptop", laptop)], Start);
            File.WriteAllText(Path.Combine(home, "ID.json"), whole);
            // Looks every five seconds over almost two hours of service time. A seed may never
            // show a partial file at one of these moments, so up to eight seeds are tried and one
            // sighting is enough.
            for (var second = 1; second < 7200 && !seenHalf; second += 5)
            {
                service.Advance(Start + TimeSpan.FromSeconds(second));
                var there = Path.Combine(laptop, "ID.json");
                seenHalf = File.Exists(there) && new FileInfo(there).Length is > 0 and < 40_000;
            }
            service.Restore();
        }
        Assert.True(seenHalf);

        var (settled, from, to) = TwoCopies();
        var outside = Path.Combine(root, "outside.txt");
        File.WriteAllText(outside, "mine");
        // The link and the folder take the names before the files of the same names are carried
        // over. Writing through the link would change outside.txt, so its text is checked as well
        // as the link itself.
        File.CreateSymbolicLink(Path.Combine(to, "ID (3).json"), outside);
        Directory.CreateDirectory(Path.Combine(to, "ID (2).json"));
        File.WriteAllText(Path.Combine(from, "ID (3).json"), "a copy");
        File.WriteAllText(Path.Combine(from, "ID (2).json"), "a copy");
        settled.Drain();

        Assert.Equal("mine", File.ReadAllText(outside));
        Assert.NotNull(new FileInfo(Path.Combine(to, "ID (3).json")).LinkTarget);
        Assert.True(Directory.Exists(Path.Combine(to, "ID (2).json")));
    }

    [Fact]
    public void The_service_in_its_own_process_answers_each_line_and_says_what_failed()
    {
        var (home, laptop) = (Path.Combine(root, "home"), Path.Combine(root, "laptop"));
        Directory.CreateDirectory(home);
        Directory.CreateDirectory(laptop);
        File.WriteAllText(Path.Combine(home, "ID.json"), "one");
        // The opening is the first line the service reads, as JSON: the seed, the start time in
        // round-trip format, and a name and folder for each machine.
        var opening = new ServiceProcess.Opening(
            7,
            Start.ToString("O"),
            [
                ["home", home],
                ["laptop", laptop],
            ]
        );
        var said = new StringWriter();

        // Serve works on any reader and writer, so the line protocol is tested without starting a
        // process. The last line has no readable time and must be answered, not thrown out of
        // Serve.
        ServiceProcess.Serve(
            new StringReader(
                $"{System.Text.Json.JsonSerializer.Serialize(opening)}\nsettle\nadvance {Start.AddHours(1).UtcTicks}\nadvance soon\n"
            ),
            said
        );

        var answers = said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One answer for each line: the opening, settle, then the advance by an hour, which
        // changes none of the numbers that settle left.
        Assert.Equal(["ok 0 0 0 0", "ok 0 0 3 1", "ok 0 0 3 1"], answers[..3]);
        Assert.StartsWith("error ", answers[3]);
        Assert.Equal("one", File.ReadAllText(Path.Combine(laptop, "ID.json")));
    }

    [Fact]
    public void A_removal_travels_but_loses_to_a_change_that_crossed_it()
    {
        var (service, home, laptop) = TwoCopies();
        File.WriteAllText(Path.Combine(home, "ID.json"), "one");
        File.WriteAllText(Path.Combine(home, "ID (conflicted copy 2027-01-20).json"), "old");
        // Both machines must hold both files first, or the deletions on the laptop would remove
        // nothing and there would be no removal to carry.
        service.Drain();

        File.Delete(Path.Combine(laptop, "ID (conflicted copy 2027-01-20).json"));
        File.Delete(Path.Combine(laptop, "ID.json"));
        // This change crosses the laptop's removal of the same file, so "two" must come back to
        // the laptop. The old copy was only deleted, so it must go from home too.
        File.WriteAllText(Path.Combine(home, "ID.json"), "two");
        service.Drain();

        Assert.Equal(["ID.json"], Files(home));
        Assert.Equal(["ID.json"], Files(laptop));
        Assert.Equal("two", File.ReadAllText(Path.Combine(laptop, "ID.json")));
    }

    /// <summary>
    /// A holding with one station and one chest to follow; the defaults are the state of a new
    /// record, with the station at level 1.
    /// </summary>
    static Holding Held(int coins = 0, int rubies = 0, int station = 1, int chest = 0) =>
        new(
            new Dictionary<string, long> { ["coins"] = coins, ["rubies"] = rubies },
            new Dictionary<string, int> { ["station 5"] = station, [Holding.ChestOf(1)] = chest },
            0,
            0
        );

    /// <summary>What a machine holds at a moment of its clock, with what its record counts where that differs from what it shows.</summary>
    static Holding At(double now, int rubies, long? counted = null) =>
        Held(rubies: rubies) with
        {
            Now = now,
            Counts = new Dictionary<string, long> { ["coins"] = 0, ["rubies"] = counted ?? rubies },
        };

    [Fact]
    public void Of_a_reward_taken_twice_the_first_by_its_machines_clock_counts_and_a_debt_is_paid_by_what_is_counted()
    {
        var ledger = new TwinsLedger { Fresh = Held() };
        // The laptop breaks the bank later by the world's clock, but its clock is behind: its breaking is the one.
        ledger.Did("Ann", "home", "breaks", At(2000, 0), At(2000, 300), once: "bank 1");
        // Both entries share the key "bank 1". The laptop's clock reads 1900 against 2000, so its
        // 250 count and home's 300 are dropped, though home was recorded first.
        ledger.Did("Ann", "laptop", "breaks", At(1900, 0), At(1900, 250), once: "bank 1");
        Assert.Equal(250, ledger.Expected("Ann", "rubies", Held()));

        // Spent twice over, the rubies are owed: the 100 won next pay the debt though what is shown stays at none.
        ledger.Did("Ann", "home", "buys", At(2100, 250), At(2100, 0));
        // Purchases without a once key are both charged: 250 - 250 - 250 leaves -250.
        ledger.Did("Ann", "laptop", "buys", At(2200, 250), At(2200, 0));
        ledger.Did("Ann", "home", "wins", At(2300, 0, counted: -250), At(2300, 0, counted: -150));
        Assert.Equal(0, ledger.Expected("Ann", "rubies", Held()));
        // The gain is taken from the counted figures, not the shown ones: -250 + 100 + 200 = 50,
        // although the rubies on show rose only by 50 in all.
        ledger.Did("Ann", "home", "wins", At(2400, 0, counted: -150), At(2400, 50, counted: 50));
        Assert.Equal(50, ledger.Expected("Ann", "rubies", Held()));
    }

    [Fact]
    public void The_ledger_charges_a_named_purchase_once_pays_a_reward_once_and_shows_a_debt_as_nothing()
    {
        var ledger = new TwinsLedger { Fresh = Held() };
        ledger.Did("Ann", "home", "wins", Held(), Held(coins: 500, rubies: 30));
        // Both machines buy the station's second level from the same 500 coins, and both open the same chest.
        foreach (var machine in new[] { "home", "laptop" })
        {
            ledger.Did(
                "Ann",
                machine,
                "upgrades",
                Held(500, 30),
                Held(350, 30, station: 2),
                once: "station 5 to level 2"
            );
            ledger.Did("Ann", machine, "opens", Held(350, 30, 2), Held(350, 70, 2, chest: 1), once: "chest 1");
        }
        // Another level is another key, so this purchase is charged on top of the first.
        ledger.Did("Ann", "laptop", "upgrades", Held(350, 70, 2), Held(50, 70, 3), once: "station 5 to level 3");

        var now = Held(50, 70, 3, 1);
        // Coins: 500 - 150 - 300 = 50. Rubies: 30 + 40 = 70. Counting the repeated upgrade or
        // chest as well would give -100 coins and 110 rubies.
        Assert.Equal((50, 70), (ledger.Expected("Ann", "coins", now), ledger.Expected("Ann", "rubies", now)));
        Assert.Equal((3, 1), (ledger.Reached("Ann", "station 5"), ledger.Reached("Ann", Holding.ChestOf(1))));

        // The same 70 rubies spent on each machine leave a debt, which the player sees as none, and later earnings pay first.
        ledger.Did("Ann", "home", "buys", Held(rubies: 70), Held());
        // Now 70 - 70 - 70 = -70, shown as 0; the 100 earned next leave 30.
        ledger.Did("Ann", "laptop", "buys", Held(rubies: 70), Held());
        Assert.Equal(0, ledger.Expected("Ann", "rubies", now));
        ledger.Did("Ann", "home", "watches", Held(), Held(rubies: 100));
        Assert.Equal(30, ledger.Expected("Ann", "rubies", now));
        // An account that never played holds what a new record does.
        Assert.Equal(1, ledger.Reached("Bea", "station 5"));
    }

    [Fact]
    public void Grants_of_unlimited_energy_add_up_and_a_guest_brings_what_they_did()
    {
        var ledger = new TwinsLedger { Fresh = Held() };
        // Until the tablet signs in, its deeds are kept under a guest account of its own, so Ann's
        // coins stay at 0 until SignedIn brings her the 300.
        var guest = TwinsLedger.GuestOn("tablet");
        ledger.Did(guest, "tablet", "buys", Held(rubies: 50), Held(), once: "grant 1", grant: new(1000, 3600));
        ledger.Did(guest, "tablet", "wins", Held(), Held(coins: 300));
        ledger.Did("Ann", "home", "buys", Held(rubies: 100), Held(rubies: 50), once: "grant 2", grant: new(1600, 3600));
        // A chest opened on two machines counts one of its two grants.
        ledger.Did("Ann", "home", "opens", Held(), Held(chest: 1), once: "chest 1", grant: new(20_000, 1800));
        ledger.Did("Ann", "laptop", "opens", Held(), Held(chest: 1), once: "chest 1", grant: new(21_000, 1800));

        Assert.Equal(0, ledger.Expected("Ann", "coins", Held()));
        ledger.SignedIn("tablet", "Ann");
        Assert.Equal(300, ledger.Expected("Ann", "coins", Held()));
        // The grants at 1000 and 1600 join into one run ending at 1000 + 7200 = 8200, long before
        // the chest. The chest then runs 1800 from either 20,000 or 21,000, and as either opening
        // may be the one that counts, the end is a range.
        Assert.Equal((21_800.0, 22_800.0), ledger.UnlimitedEnds("Ann"));
        // This stretches the first run only to 8800, still short of the chest, so the final end
        // does not move.
        ledger.Did("Ann", "tablet", "opens", Held(), Held(), once: "chest 2", grant: new(1200, 600));
        Assert.Equal((21_800.0, 22_800.0), ledger.UnlimitedEnds("Ann"));
        // The first run now reaches 8800 + 36,000 = 44,800 and covers both openings of the chest,
        // so its 1800 are added at the end: 46,600.
        ledger.Did("Ann", "tablet", "buys", Held(), Held(), once: "grant 3", grant: new(4000, 36_000));
        Assert.Equal(1000 + 3600 * 2 + 600 + 36_000 + 1800.0, ledger.UnlimitedEnds("Ann").Earliest);
    }
}
