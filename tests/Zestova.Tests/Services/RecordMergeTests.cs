/*
 * Checks RecordMerge on bare GameData records, without running a game. Old builds the shared
 * starting record, Played lets a machine change its own copy of it, and Counted reduces the result
 * to five numbers to compare. Records are also compared as Json text, which shows that the order
 * and grouping of merges make no difference to what is written. Times such as savedAt and claim
 * stamps are small made-up numbers, where only their order matters.
 */
namespace Zestova.Tests.Services;

public class RecordMergeTests
{
    const int Station = 10;
    const ItemType Booster = ItemType.Anti_OverCook;

    /// <summary>A record from before the counters, as both machines last had it: 500 gold, 20 rubies, 2 boosters.</summary>
    static GameData Old()
    {
        // Level 1-1 is won once and 1-2 not yet. No replica, savedAt or claims are set, as in a
        // save that knows only plain balances.
        var record = new GameData
        {
            gold = 500,
            ruby = 20,
            levelStates =
            [
                new()
                {
                    chapterId = 1,
                    id = 1,
                    level = 1,
                },
                new() { chapterId = 1, id = 2 },
            ],
            machineStates = [new() { id = Station, level = 1 }],
            itemStates = [new() { id = Booster, quantity = 2 }],
            completedTutorials = [1],
        };
        record.UpdateBattePassData();
        return record;
    }

    /// <summary>The old record, played on by a machine of its own from a UTC moment on.</summary>
    static GameData Played(double savedAt, Action<GameData> play)
    {
        var record = Json.Parse<GameData>(Json.Write(Old()));
        // The old amounts become counters before the copy takes a replica of its own. What is
        // shared can then be told from what is played afterwards: the 500 gold in both copies
        // counts once, while the changes of both add up.
        record.CountFromBefore();
        record.RenewReplica();
        play(record);
        // Set after play, so the moment given by the test stands whatever play did to the record.
        record.savedAt = savedAt;
        return record;
    }

    static (int, int, int, int, int) Counted(GameData record) =>
        (
            record.gold,
            record.ruby,
            record.GetItemQuantity(Booster),
            record.GetLevelState(1, 2),
            record.GetMachineState(Station)
        );

    /// <summary>
    /// A case holds a name, what the local machine does, what the cloud's machine does, and the
    /// merged result. Both start from (500, 20, 2, 0, 1), so spending 200 here and earning 100
    /// there gives 400 gold.
    /// </summary>
    public static TheoryData<string, Action<GameData>, Action<GameData>, (int, int, int, int, int)> Cases =>
        new()
        {
            // gold, rubies, boosters, wins of 1-2, the station's level
            {
                "each earned, and one won a level",
                r => r.ChangeBalance(Balance.Gold, 300),
                r =>
                {
                    // Index 1 is level 1-2 in the list that Old builds, the one Counted reads.
                    r.levelStates[1].level = 1;
                    r.ChangeBalance(Balance.Ruby, 40);
                },
                (800, 60, 2, 1, 1)
            },
            {
                "spent here and earned there",
                r => r.ChangeBalance(Balance.Gold, -200),
                r => r.ChangeBalance(Balance.Gold, 100),
                (400, 20, 2, 0, 1)
            },
            {
                "coins spent twice over show as none",
                r => r.ChangeBalance(Balance.Gold, -500),
                r => r.ChangeBalance(Balance.Gold, -400),
                (0, 20, 2, 0, 1)
            },
            {
                "a booster used here and three bought there",
                r => r.UseItem(Booster, 1),
                r => r.AddItem(Booster, 3),
                (500, 20, 4, 0, 1)
            },
            {
                "the same upgrade bought on both costs once",
                r => Buy(r, 1, 150),
                r => Buy(r, 2, 150),
                (350, 20, 2, 0, 2)
            },
            {
                "one more upgrade on one of them is paid for",
                r =>
                {
                    // Level 2 is bought on both machines and paid for once, level 3 only here: 500
                    // - 150 - 200 leaves 150.
                    Buy(r, 1, 150);
                    Buy(r, 1, 200, level: 3);
                },
                r => Buy(r, 2, 150),
                (150, 20, 2, 0, 3)
            },
            {
                "a reward taken on both pays once",
                r => Take(r, 1, Claim.Chest(1), Balance.Ruby, 40),
                r => Take(r, 2, Claim.Chest(1), Balance.Ruby, 40),
                (500, 60, 2, 0, 1)
            },
        };

    /// <summary>
    /// The key is made of the station and the level, without the machine or the time. The same
    /// upgrade bought on two machines therefore carries one key, by which the merge can count its
    /// price once; level 3 has a key of its own.
    /// </summary>
    static void Buy(GameData record, double at, int price, int level = 2) =>
        Take(record, at, Claim.Upgrade(Claim.Station, Station, level), Balance.Gold, -price, () =>
            record.SetMachineState(Station, level)
        );

    /// <summary>
    /// Makes a change as part of a claim. The balance and the optional extra step must both come
    /// between BeginClaim and EndClaim, or they would count as ordinary play and add up across
    /// machines.
    /// </summary>
    static void Take(GameData record, double at, string key, string balance, long change, Action? also = null)
    {
        record.BeginClaim(key, at);
        record.ChangeBalance(balance, change);
        also?.Invoke();
        record.EndClaim();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Two_machines_records_merge_to_all_that_either_earned_spent_or_took_once_in_either_order(
        string story,
        Action<GameData> here,
        Action<GameData> there,
        (int, int, int, int, int) expected
    )
    {
        // The local record is the later save, 20 against 10, so swapping the arguments below also
        // swaps which side is the later one.
        var (local, cloud) = (Played(20, here), Played(10, there));

        var merged = RecordMerge.Merge(local, cloud);

        Assert.Equal(expected, Counted(merged));
        // Comparing the whole text catches differences that Counted leaves out, including the
        // order of lists.
        Assert.Equal(Json.Write(merged), Json.Write(RecordMerge.Merge(cloud, local)));
        // Merging a copy that is already in the result must change nothing, since a sync can meet
        // the same copy many times.
        Assert.Equal(Json.Write(merged), Json.Write(RecordMerge.Merge(merged, cloud)));
        // The merged record must also report that it holds both sources; the story only names the
        // case when this fails.
        Assert.True(RecordMerge.Holds(merged, local) && RecordMerge.Holds(merged, cloud), story);
    }

    [Fact]
    public void Three_copies_merge_alike_in_any_grouping_and_a_debt_is_paid_off_by_later_earnings()
    {
        var a = Played(1, r => r.ChangeBalance(Balance.Gold, -500));
        var b = Played(2, r => r.ChangeBalance(Balance.Gold, -300));
        var c = Played(3, r => r.ChangeBalance(Balance.Gold, 100));

        var left = RecordMerge.Merge(RecordMerge.Merge(a, b), c);
        // Both the grouping and the order of b and c differ from the line above.
        var right = RecordMerge.Merge(a, RecordMerge.Merge(c, b));

        Assert.Equal(Json.Write(left), Json.Write(right));
        // 500 at first, 800 spent and 100 earned: the 200 owed come off what is earned next.
        Assert.Equal((0, -200L), (left.gold, left.Net(Balance.Gold)));
        // The merged record takes a line of its own before it earns more. Then 250 on top of -200
        // shows 50.
        left.RenewReplica();
        left.ChangeBalance(Balance.Gold, 250);
        Assert.Equal(50, left.gold);
    }

    [Fact]
    public void The_same_old_record_turned_into_counters_on_two_machines_counts_once()
    {
        var (home, laptop) = (Old(), Old());
        // The two saves now differ in time alone. Neither was turned into counters beforehand, so
        // Merge has to do that itself and still find one balance of 500, not 1000.
        laptop.SaveTime = 5;

        var merged = RecordMerge.Merge(home, laptop);

        Assert.Equal((500, 20, 2, 0, 1), Counted(merged));
    }

    [Fact]
    public void Later_is_told_by_the_world_clock_and_a_save_from_before_it_by_its_local_time()
    {
        // The two clocks are set to disagree: savedAt makes west the later save, SaveTime makes
        // east the later one. The energy, 4 or 2, tells which was believed.
        var (east, west) = (Played(100, r => r.energy = 2), Played(200, r => r.energy = 4));
        (east.SaveTime, west.SaveTime) = (9_000, 1_000);

        Assert.Equal(4, RecordMerge.Merge(east, west).energy);
        // Zero marks a save without a world-clock time, so the comparison falls back to SaveTime,
        // where 9000 beats 1000.
        west.savedAt = 0;
        Assert.Equal(2, RecordMerge.Merge(east, west).energy);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, 1)]
    public void A_copy_that_kept_its_refills_as_claims_still_fills_a_later_save_with_what_is_left_of_them(
        int energyLeftThere,
        int merged
    )
    {
        // As the build before kept a refill: a claim of its own, which moved 40 rubies and filled to 5.
        var refilled = Played(20, r =>
        {
            // The balance is lowered by hand and the claim records the same 20 rubies, so the
            // record agrees with itself before the merge.
            r.ChangeBalance(Balance.Ruby, -20);
            r.claims.Add(
                new()
                {
                    key = "refill 0123456789abcdef",
                    replica = r.replica,
                    stamp = 15,
                    energy = 5,
                    changes = { [Balance.Ruby] = -20 },
                }
            );
            r.energy = energyLeftThere;
        });
        // Saved after the refill with 1 energy left. If 5 are left on the other machine the merge
        // gives 5; if none are left, this save's 1 stands.
        var later = Played(30, r => r.energy = 1);

        var both = RecordMerge.Merge(later, refilled);

        // refilledAt takes over the claim's stamp of 15, which is why the claim itself can go from
        // the list below.
        Assert.Equal((merged, 0, 15.0), (both.energy, both.ruby, both.refilledAt));
        Assert.DoesNotContain(both.claims, claim => claim.key.StartsWith("refill", StringComparison.Ordinal));
        Assert.Equal(Json.Write(both), Json.Write(RecordMerge.Merge(refilled, later)));
    }
}
