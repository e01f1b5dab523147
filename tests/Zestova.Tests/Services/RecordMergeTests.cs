namespace Zestova.Tests.Services;

public class RecordMergeTests
{
    const int Station = 10;
    const ItemType Booster = ItemType.Anti_OverCook;

    /// <summary>What both machines last agreed on: 1-1 won once, a station at its start, 500 gold, 20 rubies, 2 boosters.</summary>
    static GameData Shared()
    {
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

    static GameData Played(Action<GameData> play, long saveTime)
    {
        var record = Shared();
        play(record);
        record.SaveTime = saveTime;
        return record;
    }

    public static TheoryData<string, Action<GameData>, Action<GameData>, bool, (int, int, int, int, int, int)> Cases =>
        new()
        {
            // levels 1-1 and 1-2, the station, gold, rubies, boosters
            {
                "each won another level",
                r => r.levelStates[1].level = 1,
                r => r.levelStates[0].level = 2,
                true,
                (2, 1, 1, 500, 20, 2)
            },
            {
                "an upgrade bought here and coins earned there",
                r => (r.gold, r.machineStates[0].level) = (300, 2),
                r => r.gold = 700,
                true,
                (1, 0, 2, 500, 20, 2)
            },
            { "coins spent twice over stop at zero", r => r.gold = 0, r => r.gold = 100, true, (1, 0, 1, 0, 20, 2) },
            {
                "a booster used here and three bought there",
                r => r.itemStates[0].quantity = 1,
                r => (r.itemStates[0].quantity, r.ruby) = (5, 5),
                true,
                (1, 0, 1, 500, 5, 4)
            },
            {
                "earnings that would pass the largest amount stop there",
                r => r.gold = Amount.Most - 10,
                r => r.gold = 600,
                true,
                (1, 0, 1, Amount.Most, 20, 2)
            },
            {
                "without a shared copy, the one ahead everywhere",
                r => { },
                r => (r.gold, r.levelStates[1].level) = (900, 3),
                false,
                (1, 3, 1, 900, 20, 2)
            },
            {
                "without a shared copy, progress apart and the same balances",
                r => r.machineStates[0].level = 3,
                r => r.levelStates[1].level = 1,
                false,
                (1, 1, 3, 500, 20, 2)
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Two_copies_keep_all_progress_and_add_up_what_each_side_spent_and_earned(
        string story,
        Action<GameData> here,
        Action<GameData> there,
        bool isShared,
        (int, int, int, int, int, int) expected
    )
    {
        var (local, cloud) = (Played(here, 2), Played(there, 1));

        var (keepLocal, keepCloud, mustAsk) = RecordMerge.Settle(
            local,
            cloud,
            isShared ? Balances.Of(Shared()) : null,
            isOwn: isShared
        );

        Assert.False(mustAsk, story);
        Assert.Same(keepLocal, keepCloud);
        Assert.Equal(
            expected,
            (
                keepLocal.GetLevelState(1, 1),
                keepLocal.GetLevelState(1, 2),
                keepLocal.GetMachineState(Station),
                keepLocal.gold,
                keepLocal.ruby,
                keepLocal.GetItemQuantity(Booster)
            )
        );
    }

    [Fact]
    public void Without_a_shared_copy_the_player_chooses_whose_balances_go_on_and_keeps_both_machines_progress()
    {
        var local = Played(r => (r.gold, r.levelStates[1].level, r.completedTutorials) = (800, 2, [1, 2]), 1);
        var cloud = Played(r => (r.gold, r.ruby, r.machineStates[0].level) = (300, 90, 2), 2);

        var (keepLocal, keepCloud, mustAsk) = RecordMerge.Settle(local, cloud, null, isOwn: false);

        Assert.True(mustAsk);
        Assert.Equal((800, 20, 300, 90), (keepLocal.gold, keepLocal.ruby, keepCloud.gold, keepCloud.ruby));
        foreach (var record in new[] { keepLocal, keepCloud })
            Assert.Equal(
                (2, 2, 2),
                (record.GetLevelState(1, 2), record.GetMachineState(Station), record.completedTutorials.Count)
            );
    }

    [Fact]
    public void On_its_own_account_without_a_shared_copy_even_a_copy_ahead_everywhere_asks()
    {
        var local = Played(r => r.gold = 600, 1);
        var cloud = Played(r => (r.gold, r.levelStates[1].level) = (700, 1), 2);

        // The cloud's 700 may or may not hold the 100 earned here.
        Assert.True(RecordMerge.Settle(local, cloud, null, isOwn: true).MustAsk);
        Assert.Same(cloud, RecordMerge.Settle(local, cloud, null, isOwn: false).Local);
    }

    [Fact]
    public void A_copy_that_already_holds_everything_goes_on_as_it_is()
    {
        var cloud = Played(r => (r.gold, r.levelStates[1].level) = (200, 1), 2);

        Assert.Same(cloud, RecordMerge.Settle(Shared(), cloud, Balances.Of(Shared()), isOwn: true).Local);
    }
}
