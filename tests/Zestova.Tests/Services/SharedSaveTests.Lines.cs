/*
 * Checks that play on machines apart adds up, and that an event both of them saw counts once. Most
 * tests start from BothOnOneCopy or a copied data folder, let the machines play without meeting,
 * then call Sync on them in turn. A machine learns only what was uploaded before its own sync, so
 * the first to sync often does so again at the end. Each game has a clock of its own, moved by
 * Skip, and the skips also decide which save is later.
 */
namespace Zestova.Tests.Services;

// Lines of the record and what the merge counts: each line has one writer, and nothing is lost, paid twice or owed.
public sealed partial class SharedSaveTests
{
    /// <summary>
    /// Folders made by CopyOf and BackUp, kept here so that Dispose can delete them after the test.
    /// </summary>
    readonly List<string> copiedFolders = [];

    /// <summary>
    /// A second computer set up from a backup of this one's data folder, taken as it stands; its clock reads as
    /// this one's, and it has been running for <paramref name="runningFor"/>.
    /// </summary>
    TestGame CopyOf(TestGame game, TimeSpan? runningFor = null)
    {
        var folder = Directory.CreateTempSubdirectory("zestova-copy-").FullName;
        copiedFolders.Add(folder);
        foreach (var file in Directory.EnumerateFiles(game.Files.Root, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(game.Files.Root, file);
            // The copied game is still running, and its lock is no part of the data a second
            // computer should start with.
            if (name == "lock")
                continue;
            // Only files are listed, so their subfolders have to be made here. The target is new
            // and empty, which is why File.Copy needs no overwrite.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            File.Copy(file, Path.Combine(folder, name));
        }
        // The copy signs in to the same cloud folder but keeps its data in the new one. Without a
        // value for runningFor it has been running for a day.
        return new(
            new()
            {
                Settings = new() { CloudFolder = cloud },
                DataDir = folder,
                Date = game.Clock.GetUtcNow(),
                RunningTime = runningFor ?? TimeSpan.FromDays(1),
            }
        );
    }

    [Fact]
    public void A_data_folder_copied_to_a_second_computer_counts_what_each_computer_earns()
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 1);
        home.Data.Gold = 500;
        Sync(home.SaveNow());
        // Copied after the sync has finished, so both computers start from 500 coins and the same
        // replica in their files.
        using var copy = CopyOf(home).LoadPlayer();

        Earn(home.Skip(TimeSpan.FromMinutes(5)), 100, 10);
        Earn(copy.Skip(TimeSpan.FromMinutes(6)), 50);
        Sync(home.Skip(TimeSpan.FromMinutes(10)));
        Sync(copy.Skip(TimeSpan.FromMinutes(15)));
        // Home's earlier sync came before the copy had uploaded its 50, so it needs this one: 500
        // + 100 + 50 is 650.
        Sync(home.Skip(TimeSpan.FromMinutes(20)));

        Assert.Equal([(650, 10), (650, 10)], [Wallet(home), Wallet(copy)]);
        // The folder brought one replica to both computers. If they went on sharing it, their
        // separate earnings would look like one machine's line.
        Assert.NotEqual(home.Data.GetGameData().replica, copy.Data.GetGameData().replica);
    }

    [Fact]
    public void Waits_copied_to_a_computer_that_has_run_longer_keep_their_time()
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 1);
        home.Data.AddUnlimitedEnergy(60);
        home.SaveNow().Restart();

        using var copy = CopyOf(home.Skip(TimeSpan.FromMinutes(1)), runningFor: TimeSpan.FromDays(30)).LoadPlayer();

        // Of the 60 minutes one has passed, so just under 59 are left. The copy's 30 days of
        // running time would throw the result far off if the wait were measured by that alone.
        Assert.InRange(UnlimitedLeft(copy.Step()), 58 * 60, 59 * 60);
    }

    [Fact]
    public void Customers_served_on_two_machines_apart_add_up_in_the_achievement()
    {
        var (home, laptop) = BothOnOneCopy();
        // A using declaration cannot take apart a tuple, so these extra names exist only to have
        // both games disposed of at the end.
        using var _ = home;
        using var __ = laptop;
        foreach (var game in new[] { home, laptop })
        {
            // The controller is reached through a static Instance that is told no game. The game
            // in hand is stepped first, as the five customers must count for it.
            game.Step();
            for (var served = 0; served < 5; served++)
                AchivementController.Instance.OnCustomerServed();
            game.SaveNow();
        }

        Sync(home.Skip(TimeSpan.FromMinutes(1)));
        Sync(laptop.Skip(TimeSpan.FromMinutes(2)));
        Sync(home.Skip(TimeSpan.FromMinutes(3)));

        // Five from each machine make ten. A missing entry gives null, which fails the comparison
        // as well.
        foreach (var game in new[] { home, laptop })
            Assert.Equal(
                10,
                game.Step()
                    .Data.GetGameData()
                    .achivementDatas.ListAchivementData.Find(entry => entry.id == "Achivement_15")
                    ?.CurrentValue
            );
    }

    /// <summary>
    /// A name added here needs an arm in both Wait and Take below; otherwise it would be tested as
    /// the daily video.
    /// </summary>
    public static TheoryData<string> Cooldowns => ["truck", "video track", "daily video"];

    [Theory]
    [MemberData(nameof(Cooldowns))]
    public void A_wait_started_by_a_taking_on_one_machine_holds_when_the_other_saves_later(string cooldown)
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        TimedWait Wait(TestGame game) =>
            cooldown switch
            {
                "truck" => game.Data.Truck,
                "video track" => game.Data.VideoTrack,
                _ => game.Data.DailyVideo,
            };
        void Take(TestGame game)
        {
            // Restarted gives the new wait back, so it has to be assigned to the record to take
            // effect. It runs for 3600 seconds.
            var started = Wait(game).Restarted(DataController.UtcStamp, 3600);
            if (cooldown == "truck")
                game.Data.Truck = started;
            else if (cooldown == "video track")
                game.Data.VideoTrack = started;
            else
                game.Data.DailyVideo = started;
        }

        Take(home.Step());
        Sync(home.SaveNow());
        // The laptop never saw the wait start, and its save is the later one. A merge that simply
        // took the later save's wait would lose home's.
        Earn(laptop.Skip(TimeSpan.FromMinutes(5)), 10);
        Sync(laptop.Skip(TimeSpan.FromMinutes(6)));
        Sync(home.Skip(TimeSpan.FromMinutes(7)));

        // Home has skipped 7 minutes and the laptop 11, so about 53 and 49 of the 60 should be
        // left.
        foreach (var game in new[] { home, laptop })
            Assert.InRange(Wait(game.Step()).LeftAt(DataController.UtcStamp), 45 * 60, 60 * 60);
    }

    [Fact]
    public void Clearing_the_data_while_signed_in_leaves_the_fresh_record_on_every_machine_and_in_the_cloud()
    {
        var (home, laptop) = BothOnOneCopy(gold: 700);
        using var _ = home;
        using var __ = laptop;

        home.Step().Data.ResetAllData();
        // The reset has to be through before the laptop syncs. The laptop still holds 700 coins
        // and a won level, and must not bring them back.
        home.WaitUntil(() => !home.IsSwitching);
        Sync(laptop.Skip(TimeSpan.FromMinutes(1)));
        Sync(home.Skip(TimeSpan.FromMinutes(2)));

        foreach (var game in new[] { home, laptop })
            Assert.Equal((0, 0), (game.Step().Data.Gold, game.Data.GetLevelState(1, 1)));
        Assert.Equal(0, CloudRecord.gold);
        // The level's entry is expected to remain in the cleared record, with no wins.
        Assert.Equal(0, CloudRecord.levelStates.Find(state => state is { chapterId: 1, id: 1 })!.level);
    }

    [Fact]
    public void A_gift_taken_and_used_on_two_machines_takes_nothing_from_the_boosters_bought_after()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        foreach (var game in new[] { home, laptop })
        {
            var data = game.Step().Data;
            // The gift has one key on both machines and is merged as one, but using the boosters
            // lies outside the claim. One gift of 3 less two uses of 3 would leave -3, a debt that
            // must not be taken from later purchases.
            data.Claim(Claim.Gift(ItemType.Pudding), () => data.AddItem(ItemType.Pudding, 3));
            data.UseItem(ItemType.Pudding, 3);
            game.SaveNow();
        }
        Sync(home.Skip(TimeSpan.FromMinutes(1)));
        Sync(laptop.Skip(TimeSpan.FromMinutes(2)));

        // Three bought for 30 rubies, on each machine in turn.
        foreach (var game in new[] { laptop, home })
        {
            // Exactly the price is earned and spent, so rubies end at zero and any double charge
            // or refund would show.
            Earn(game, 0, 30).Data.SpendRubies(30, "booster");
            game.Data.AddItem(ItemType.Pudding, 3);
            Sync(game.SaveNow().Skip(TimeSpan.FromMinutes(3)));
        }
        Sync(laptop.Skip(TimeSpan.FromMinutes(4)));

        // Three bought on each machine make six, with nothing held back for the gift used twice.
        foreach (var game in new[] { home, laptop })
            Assert.Equal((6, 0), (game.Step().Data.GetItemQuantity(ItemType.Pudding), game.Data.Ruby));
    }

    [Fact]
    public void A_piggy_bank_that_empties_by_itself_on_two_machines_empties_once_and_owes_nothing()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        var full = home.Step().Data.CurrentPbStorage;
        home.Data.PbRuby = full;
        // A clock of 60 seconds is started on a full bank and synced, so both machines hold the
        // same bank and the same end.
        home.Data.Piggy = home.Data.Piggy.Restarted(DataController.LocalStamp, 60);
        Sync(home.SaveNow());
        Sync(laptop.Skip(TimeSpan.FromSeconds(30)));

        // The bank's clock runs out while both are away, and each machine empties it when it next looks.
        foreach (var game in new[] { home, laptop })
        {
            game.Skip(TimeSpan.FromMinutes(5)).Step();
            // CountClock takes no game, so the step before it brings up the game whose bank is to
            // be emptied.
            PiggyBank.CountClock();
            Assert.Equal(0, game.SaveNow().Data.PbRuby);
        }
        Sync(home.Skip(TimeSpan.FromMinutes(1)));
        Sync(laptop.Skip(TimeSpan.FromMinutes(2)));
        // Goes to the laptop, the game that ran last. If the two emptyings were counted apart, the
        // second would take a full bank from this deposit.
        PiggyBank.Deposit(full / 3);
        Sync(laptop.SaveNow().Skip(TimeSpan.FromMinutes(1)));
        Sync(home.Skip(TimeSpan.FromMinutes(4)));

        Assert.Equal([full / 3, full / 3], [home.Step().Data.PbRuby, laptop.Step().Data.PbRuby]);
    }
}
