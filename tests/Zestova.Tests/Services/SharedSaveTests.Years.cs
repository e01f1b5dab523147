using System.Diagnostics;

namespace Zestova.Tests.Services;

public sealed partial class SharedSaveTests
{
    /// <summary>
    /// Ten years of daily play on three machines, as the record counts it: each day on each machine a refill, an
    /// hour of unlimited energy, a breaking of the last level's piggy bank and an emptying by its clock, customers
    /// served and coins earned, and a save; each machine syncs with the cloud's copy once a week. What no longer
    /// changes anything is folded, so the record stays small and its sync quick.
    /// </summary>
    [Fact]
    public void Ten_years_of_daily_play_on_three_machines_keep_the_record_small_and_its_sync_quick()
    {
        using var game = NewMachine().LoadPlayer().WinThrough(1, 1);
        var start = game.SaveNow().Data.GetGameData();
        start.pbLevel = DataController.PiggyLevels;
        var cloud = Json.Parse<GameData>(Json.Write(start));
        var machines = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                var record = Json.Parse<GameData>(Json.Write(start));
                record.RenewReplica();
                return record;
            })
            .ToArray();
        var (full, day) = (DataController.PiggyCapacity(DataController.PiggyLevels), 24 * 60 * 60.0);

        for (var days = 0; days < Days; days++)
            foreach (var (index, record) in machines.Index())
            {
                var now = start.savedAt + days * day + index * 3600;
                PlayADay(record, now, full);
                (record.savedAt, record.SaveTime) = (now, record.SaveTime + 1);
                record.Fold(now);
                if ((days + 2 * index) % 7 == 0)
                {
                    cloud = RecordMerge.Merge(cloud, record);
                    machines[index] = TakenUp(RecordMerge.Merge(record, cloud), record.replica);
                }
            }

        for (var round = 0; round < 2; round++)
            foreach (var (index, record) in machines.Index())
            {
                cloud = RecordMerge.Merge(cloud, record);
                machines[index] = TakenUp(RecordMerge.Merge(record, cloud), record.replica);
            }
        var times = new List<double>();
        for (var sync = 0; sync < 5; sync++)
        {
            var clock = Stopwatch.StartNew();
            var record = machines[0];
            record.ChangeBalance(Balance.Gold, 1);
            record.Fold(record.savedAt += 1);
            cloud = RecordMerge.Merge(cloud, record);
            machines[0] = TakenUp(RecordMerge.Merge(record, cloud), record.replica);
            _ = Json.Write(cloud);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        Assert.InRange(Json.Write(cloud).Length, 0, 256 * 1024);
        Assert.InRange(times.Min(), 0, 50);
        // Nothing was lost on the way: every day's coins and customers are all there.
        Assert.Equal(
            (start.gold + 3 * Days * 100 + 5, 3 * Days * 5),
            (cloud.gold, cloud.achivementDatas.ListAchivementData.Find(entry => entry.id == "customers")!.CurrentValue)
        );
    }

    const int Days = 3650;

    static void PlayADay(GameData record, double now, int full)
    {
        record.ChangeBalance(Balance.Ruby, 500);
        record.ChangeBalance(Balance.Ruby, -40);
        (record.energy, _) = (5, 0);
        record.NoteRefill(now);
        record.ChangeBalance(Balance.Ruby, -50);
        record.GrantUnlimited(3600, now);
        record.ChangeBalance(Balance.Piggy, full);
        // As the bank numbers them: a breaking at its last level is the one after every breaking before it.
        record.BeginClaim(Claim.Piggy(Math.Max(DataController.PiggyLevels, record.LastPiggyBreaking + 1)), now);
        record.SetBalance(Balance.Piggy, 0);
        record.ChangeBalance(Balance.Ruby, full);
        record.EndClaim();
        record.ChangeBalance(Balance.Piggy, 10);
        record.BeginClaim(Claim.PiggyEmptied(record.LastPiggyEmptying + 1), now + 60);
        record.SetBalance(Balance.Piggy, 0);
        record.EndClaim();
        if (record.achivementDatas.ListAchivementData.Find(entry => entry.id == "customers") is not { } served)
            record.achivementDatas.ListAchivementData.Add(served = new() { id = "customers" });
        record.AddCount(served, 5);
        record.ChangeBalance(Balance.Gold, 100);
    }

    /// <summary>The merged record goes on, on the machine's own line, as a sync leaves it.</summary>
    static GameData TakenUp(GameData merged, string replica)
    {
        merged.replica = replica;
        merged.SettleOwnClaims();
        return merged;
    }
}
