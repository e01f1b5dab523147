/*
 * Runs several TestGame machines against one cloud folder and checks balances, levels and waits
 * after they sync. NewMachine makes a machine, Earn changes and saves its record, and Sync signs
 * it in so that it merges with the cloud's copy. Between these steps a test plays the sync service
 * by reading, replacing or removing the file through Copy. Sync order matters: a machine gets the
 * other's play only from an upload made before its own sync. The helpers here also serve the other
 * tests of this class.
 */
using Zestova.Platform.Local;

namespace Zestova.Tests.Services;

/// <summary>
/// One account on several machines, whose cloud folder a sync service carries between them in its own way: late, out
/// of order, keeping one of two uploads, or missing for a while. Whatever it does, nothing is lost or paid twice.
/// </summary>
public sealed partial class SharedSaveTests : IDisposable
{
    const string Name = "Noor";

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so a test has a cloud
    /// folder to itself.
    /// </summary>
    readonly string cloud = Directory.CreateTempSubdirectory("zestova-shared-").FullName;

    /// <summary>
    /// Built with the game's own naming from the account's user id, so the tests touch the very
    /// file the machines read and write.
    /// </summary>
    string NodePath => Path.Combine(cloud, CloudFormat.FileOf(LocalSignIn.UserIdOf(Name)));

    /// <summary>What the service leaves in the folder where the account's copy belongs.</summary>
    string? Copy
    {
        // Null stands for a folder without the file, both ways: reading gives null when it is
        // missing, and setting null deletes it.
        get => File.Exists(NodePath) ? File.ReadAllText(NodePath) : null;
        set
        {
            if (value is null)
                File.Delete(NodePath);
            else
                File.WriteAllText(NodePath, value);
        }
    }

    /// <summary>
    /// Parsed afresh from the file on each use, so it shows what was uploaded and not what a
    /// machine holds in memory. The copy must exist.
    /// </summary>
    GameData CloudRecord => Json.Parse<DatabaseClient>(Copy!).GameData;

    public void Dispose()
    {
        // Runs after the test method, when games held by using declarations have already been
        // disposed of and no longer use these folders.
        Directory.Delete(cloud, recursive: true);
        foreach (var folder in copiedFolders)
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Machines start from the same date whatever their zone, unless clockAhead moves one; a
    /// negative value puts its clock behind.
    /// </summary>
    TestGame NewMachine(TimeZoneInfo? zone = null, TimeSpan clockAhead = default) =>
        new(
            new()
            {
                Settings = new() { CloudFolder = cloud },
                TimeZone = zone ?? TimeZoneInfo.Utc,
                Date = new TestSetup().Date + clockAhead,
            }
        );

    /// <summary>Home brings 500 coins into a new account, and the laptop signs in to it: both hold what the copy holds.</summary>
    (TestGame Home, TestGame Laptop) BothOnOneCopy(int gold = 500)
    {
        // Home must sync first, so that the account's copy exists when the laptop signs in. The
        // caller has to dispose of both games.
        var home = NewMachine().LoadPlayer().WinThrough(1, 1);
        home.Data.Gold = gold;
        Sync(home.SaveNow());
        var laptop = Sync(NewMachine());
        return (home, laptop);
    }

    /// <summary>
    /// Signs in from the title screen and returns when the machine has settled. The switch must be
    /// over and one of the two scenes open before replies are awaited; a test that went on earlier
    /// could read the cloud file before this machine had written it.
    /// </summary>
    static TestGame Sync(TestGame game)
    {
        game.ReturnToTitle().SignIn(Name);
        return game.WaitUntil(() => !game.IsSwitching && game.Scene is SceneNames.MainMenu or SceneNames.FirstLesson)
            .WaitForReplies();
    }

    /// <summary>
    /// Steps the game before changing its balances, then saves. On a signed-in machine the save
    /// also reaches the cloud copy, which some tests rely on when they put another file in its
    /// place.
    /// </summary>
    static TestGame Earn(TestGame game, int coins, int rubies = 0)
    {
        game.Step();
        game.Data.AddGold(coins);
        game.Data.AddRubies(rubies);
        return game.SaveNow();
    }

    static (int, int) Wallet(TestGame game) => (game.Data.Gold, game.Data.Ruby);

    [Fact]
    public void Two_uploads_from_one_copy_both_count_whichever_the_service_keeps()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        // Kept to undo home's upload below, as if the laptop's folder had not received it.
        var shared = Copy;

        Earn(home.Skip(TimeSpan.FromMinutes(5)), 300, 40);
        // The laptop's folder still has the shared copy when it uploads, and the service keeps the laptop's file.
        Copy = shared;
        Earn(laptop.Skip(TimeSpan.FromMinutes(10)), 100);

        // Home finds only the laptop's 600 coins here and must add its own 300 again from its
        // local record. The laptop then picks up the sum.
        Sync(home.Skip(TimeSpan.FromMinutes(15)));
        Sync(laptop.Skip(TimeSpan.FromMinutes(20)));

        Assert.Equal([(900, 40), (900, 40)], [Wallet(home), Wallet(laptop)]);
        Assert.Equal((900, 40), (CloudRecord.gold, CloudRecord.ruby));
    }

    [Fact]
    public void An_older_copy_delivered_again_takes_nothing_away_and_is_written_over()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        // The copy with 500 coins, from before home earned anything.
        var old = Copy;
        Earn(home.Skip(TimeSpan.FromMinutes(5)), 300, 40);
        Sync(laptop.Skip(TimeSpan.FromMinutes(10)));

        // By now the laptop holds 800 coins and 40 rubies, and the cloud again claims 500 and
        // none.
        Copy = old;
        Sync(laptop.Skip(TimeSpan.FromMinutes(15)));

        Assert.Equal((800, 40), Wallet(laptop));
        // The laptop's sync must also have repaired the file, since another machine may read it
        // next.
        Assert.Equal((800, 40), (CloudRecord.gold, CloudRecord.ruby));
    }

    [Fact]
    public void A_folder_that_was_away_comes_back_and_both_machines_count()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        Earn(laptop.Skip(TimeSpan.FromMinutes(5)), 300);
        // Holds 800 coins: the shared 500 and the laptop's 300.
        var away = Copy;

        // Home finds no copy, takes the account for a new one and uploads; then the service brings the file back.
        Copy = null;
        Earn(home.Skip(TimeSpan.FromMinutes(10)), 100);
        Sync(home.Skip(TimeSpan.FromMinutes(15)));
        Copy = away;
        // Home meets the returned file with 600 coins of its own. The 500 both share must count
        // once, which gives 500 + 300 + 100.
        Sync(home.Skip(TimeSpan.FromMinutes(20)));
        Sync(laptop.Skip(TimeSpan.FromMinutes(25)));

        Assert.Equal([900, 900], [home.Data.Gold, laptop.Data.Gold]);
    }

    [Fact]
    public void A_new_machine_that_uploads_an_empty_record_over_the_copy_takes_nothing_away()
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 1);
        home.Data.Gold = 5000;
        home.Data.Ruby = 300;
        home.Data.AddItem(ItemType.Pudding, 5);
        Sync(home.SaveNow());

        // The tablet's folder has no file yet, and the service keeps the tablet's newer one.
        var kept = Copy;
        // With no copy to find, the tablet takes the account for a new one and uploads a record
        // without home's coins.
        Copy = null;
        using var tablet = Sync(NewMachine().Skip(TimeSpan.FromMinutes(5)));
        // Makes sure the tablet did write its own file; if it had not, the checks below would
        // prove nothing about an overwritten copy.
        Assert.NotEqual(kept, Copy);
        // Home's local record is now the only place with the 5000 coins, so its sync has to put
        // them back for the tablet to find.
        Sync(home.Skip(TimeSpan.FromMinutes(10)));
        Sync(tablet.Skip(TimeSpan.FromMinutes(15)));

        foreach (var game in new[] { home, tablet })
            Assert.Equal((5000, 300, 5), (game.Data.Gold, game.Data.Ruby, game.Data.GetItemQuantity(ItemType.Pudding)));
    }

    [Fact]
    public void A_machine_killed_between_its_merged_save_and_its_upload_keeps_the_merge()
    {
        var (home, laptop) = BothOnOneCopy(gold: 100);
        using var _ = home;
        using var __ = laptop;
        Earn(laptop.Skip(TimeSpan.FromMinutes(5)), 60);
        Earn(home.Skip(TimeSpan.FromMinutes(6)), 50);

        // Home is killed once its sign-in has written the merged save, before anything else it keeps has been written.
        var prefs = Path.Combine(home.Files.Root, "prefs.json");
        // Read before the sign-in, so it can be put back as if the kill had come before the
        // preferences were written.
        var before = File.ReadAllText(prefs);
        // Signs in without the waits of Sync, because the machine has to be stopped before it
        // settles.
        home.Skip(TimeSpan.FromMinutes(10)).ReturnToTitle().SignIn(Name);
        home.Restart(kill: true);
        // The old preferences go in after the first kill has ended that run, and the second makes
        // the game start from them.
        File.WriteAllText(prefs, before);
        home.Restart(kill: true);
        Sync(home);
        Sync(laptop.Skip(TimeSpan.FromMinutes(15)));

        // 100 shared, 60 from the laptop and 50 from home: the merge done before the kill is
        // neither lost nor counted again.
        Assert.Equal([210, 210], [home.Data.Gold, laptop.Data.Gold]);
    }

    [Fact]
    public void The_same_upgrade_bought_on_both_machines_is_paid_for_once()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        var price = 0;
        foreach (var game in new[] { home, laptop })
        {
            game.OpenRestaurant(1, 2).Tap("tab-machines").Tap("tab-machines");
            // Read before the tap, since the upgrade changes what the screen offers next. Both
            // machines start from the same copy and so see the same price.
            price = game.Find<UpgradeScreen>().Selected.Subject.Price;
            game.Tap("upgrade").Wait(0.5f).SaveNow();
        }
        var station = home.Find<UpgradeScreen>().Selected.Subject.Id;

        Sync(home.Skip(TimeSpan.FromMinutes(5)));
        Sync(laptop.Skip(TimeSpan.FromMinutes(10)));

        // The price comes off once and the station is at level 2, not 3, although both machines
        // bought the upgrade.
        foreach (var game in new[] { home, laptop })
            Assert.Equal((500 - price, 2), (game.Data.Gold, game.Data.GetMachineLevel(station)));
    }

    [Fact]
    public void Unlimited_energy_bought_on_both_machines_adds_up()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        foreach (var game in new[] { home, laptop })
        {
            // Earns exactly the 50 rubies that are spent next, so a purchase charged twice or not
            // at all would show in the final zero.
            Earn(game, 0, 50);
            game.Data.SpendRubies(50, "unlimited");
            game.Data.AddUnlimitedEnergy(60);
            game.SaveNow();
        }

        Sync(home.Skip(TimeSpan.FromMinutes(1)));
        Sync(laptop.Skip(TimeSpan.FromMinutes(2)));

        foreach (var game in new[] { home, laptop })
        {
            var left = DataController.SecondsLeft(
                game.Data.UnlimitedEnergyTimeStamp,
                game.Data.UnlimitedEnergyDuration
            );
            // Two hours bought apart make 120 minutes, less the few that pass while syncing.
            // Keeping only one purchase would leave 60 at most.
            Assert.InRange(left, 117 * 60, 120 * 60);
            Assert.Equal(0, game.Data.Ruby);
        }
    }

    [Fact]
    public void A_refill_on_one_machine_fills_even_when_the_other_saved_later()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        foreach (var game in new[] { home, laptop })
        {
            game.Step().Data.Energy = 1;
            game.SaveNow();
        }

        // Home gets 40 rubies for the refill and runs out of energy, so that tapping play opens
        // the energy panel.
        Earn(home.Skip(TimeSpan.FromMinutes(1)), 0, 40).OpenRestaurant(1, 2).Data.Energy = 0;
        home.Tap("play").WaitFor<EnergyPanelController>();
        home.Tap("refill").Wait(0.5f).SaveNow();
        // This later save still has the energy of 1 set above. Taking energy from the later save
        // alone would lose the refill home paid for.
        Earn(laptop.Skip(TimeSpan.FromMinutes(5)), 10);
        Sync(laptop.Skip(TimeSpan.FromMinutes(6)));

        Assert.Equal((5, 0), (laptop.Data.Energy, laptop.Data.Ruby));
    }

    [Fact]
    public void The_later_save_is_told_by_the_world_clock_whatever_the_time_zones()
    {
        // East runs 18 hours ahead of west on the wall clock, so comparing local times would pick
        // the wrong save.
        using var east = NewMachine(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(10), "east", "east"));
        east.LoadPlayer().WinThrough(1, 1);
        Sync(east.SaveNow());
        using var west = Sync(
            NewMachine(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-8), "west", "west"))
        );

        // Energy is set differently on the two machines, which makes it show whose save was taken
        // for the later one.
        east.Skip(TimeSpan.FromMinutes(5)).Step().Data.Energy = 2;
        east.SaveNow();
        // An hour later on the world's clock, though many hours earlier on the west machine's wall.
        west.Skip(TimeSpan.FromHours(1)).Step().Data.Energy = 4;
        west.Data.PbRuby = 100;
        west.SaveNow();
        // East itself does the merge, and must give up its own energy of 2 for the later save's 4.
        Sync(east.Skip(TimeSpan.FromHours(1)));

        Assert.Equal((4, 100), (east.Data.Energy, east.Data.PbRuby));
    }

    [Fact]
    public void A_guest_who_signs_in_to_an_account_brings_all_they_had()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        // Only the account made by home and its copy are needed, so the laptop is closed by hand.
        laptop.Dispose();
        using var guest = NewMachine().LoadPlayer().WinThrough(1, 1);
        guest.Data.Gold = 300;
        guest.Data.Ruby = 100;
        guest.Data.AddUnlimitedEnergy(120);
        guest.SaveNow();

        // The guest's record is merged into the account and not replaced by it: 300 and 500 coins
        // make 800.
        Sync(guest.Skip(TimeSpan.FromMinutes(1)));

        var left = DataController.SecondsLeft(guest.Data.UnlimitedEnergyTimeStamp, guest.Data.UnlimitedEnergyDuration);
        Assert.Equal((800, 100), Wallet(guest));
        Assert.InRange(left, 118 * 60, 120 * 60);
    }

    [Theory]
    [InlineData("restaurant chest")]
    [InlineData("lesson puddings")]
    public void A_one_time_reward_taken_on_both_machines_pays_once(string reward)
    {
        var isChest = reward == "restaurant chest";
        // The chest is measured in rubies on a visited map, the lesson gift in puddings before
        // level 1-12. Either way the reward is still untaken when home syncs.
        using var home = isChest ? NewMachine().VisitMap(1, 15) : NewMachine().LoadPlayer().WinThrough(1, 12);
        Sync(home.SaveNow());
        using var laptop = Sync(NewMachine());
        int Held(TestGame game) => isChest ? game.Data.Ruby : game.Data.GetItemQuantity(ItemType.Pudding);
        // Read on the laptop after its sync, so it is the amount both machines share before either
        // takes the reward.
        var (before, paid) = (Held(laptop), 0);
        foreach (var game in new[] { home, laptop })
        {
            if (isChest)
                game.VisitMap(1, 15).OpenLastKeyBox(1).Tap("claim").Wait(1);
            else if (game.OpenRestaurant(1, 12).WaitForLevelList().Tap("play").Shows<AdvicePanel>())
                game.Tap("continue").WaitFor<LevelScene>();
            else
                game.WaitFor<LevelScene>();
            // Measured on home's turn only. On the laptop's turn paid is no longer zero and is
            // kept.
            paid = paid == 0 ? Held(home) - before : paid;
            game.SaveNow();
        }
        // Without this, a reward that paid nothing would pass the final check.
        Assert.True(paid > 0, reward);

        Sync(home.Skip(TimeSpan.FromMinutes(1)));
        Sync(laptop.Skip(TimeSpan.FromMinutes(2)));

        Assert.Equal([before + paid, before + paid], [Held(home), Held(laptop)]);
    }

    /// <summary>
    /// The bank at its last level is broken again and again. Each of those is a breaking of its own, which pays once
    /// wherever it is seen; the same one broken on two machines before they met still pays once.
    /// </summary>
    [Fact]
    public void A_bank_at_its_last_level_pays_for_each_breaking_on_whichever_machine()
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 1);
        home.Data.PbLevel = DataController.PiggyLevels;
        Sync(home.SaveNow());
        using var laptop = Sync(NewMachine());
        var full = home.Data.CurrentPbStorage;
        // Fills the bank, breaks it and returns the rubies gained. PiggyBank is told no game, so
        // the step comes first to bring up the right one.
        int Break(TestGame game)
        {
            game.Step();
            var before = game.Data.Ruby;
            PiggyBank.Deposit(full);
            PiggyBank.Break();
            game.SaveNow();
            return game.Data.Ruby - before;
        }

        Assert.Equal(full, Break(home));
        // The laptop has to learn of home's breaking first, so that it numbers its own after that
        // one.
        Sync(laptop.Skip(TimeSpan.FromMinutes(1)));
        // The calls run from left to right, two breakings in a row without a sync, and both must
        // pay.
        Assert.Equal([full, full], [Break(laptop), Break(laptop)]);
        // Both break the next one before they meet: it is the same breaking, and pays once.
        Break(home.Skip(TimeSpan.FromMinutes(2)));
        Break(laptop.Skip(TimeSpan.FromMinutes(3)));
        Sync(home.Skip(TimeSpan.FromMinutes(4)));
        Sync(laptop.Skip(TimeSpan.FromMinutes(5)));
        Sync(home.Skip(TimeSpan.FromMinutes(6)));

        // Five breakings were made but two of them are the same one, so four are paid, on both
        // machines.
        Assert.Equal([4 * full, 4 * full], [home.Data.Ruby, laptop.Data.Ruby]);
    }

    static double UnlimitedLeft(TestGame game) =>
        DataController.SecondsLeft(game.Data.UnlimitedEnergyTimeStamp, game.Data.UnlimitedEnergyDuration);

    /// <summary>
    /// Earns the price and spends it at once, so the ruby balance ends where it was and only the
    /// hour is added.
    /// </summary>
    static TestGame BuyUnlimited(TestGame game)
    {
        Earn(game, 0, 50);
        game.Data.SpendRubies(50, "unlimited");
        game.Data.AddUnlimitedEnergy(60);
        return game.SaveNow();
    }

    [Fact]
    public void A_clock_days_out_costs_at_most_the_unlimited_time_bought_on_it_and_nothing_else()
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 1);
        Sync(home.SaveNow());
        // Three days behind, far more than the hour that is bought, so the purchase has long run
        // out by home's clock.
        using var behind = Sync(NewMachine(clockAhead: TimeSpan.FromDays(-3)));

        // Bought three days ago by home's clock: there it has run out, and the rubies were spent once.
        Sync(BuyUnlimited(behind));
        Sync(home.Skip(TimeSpan.FromMinutes(1)));
        Assert.Equal((0, 0.0), (home.Data.Ruby, UnlimitedLeft(home)));
        // The buyer still has its hour by its own clock, whatever home makes of it.
        Assert.InRange(UnlimitedLeft(behind), 59 * 60, 60 * 60);

        // Bought on home: to the machine that is behind it starts ahead, and so starts now, with all of its hour.
        Sync(BuyUnlimited(home.Skip(TimeSpan.FromMinutes(2))));
        Sync(behind.Skip(TimeSpan.FromMinutes(3)));
        Assert.Equal(0, behind.Data.Ruby);
        // Home's hour counts in full, hence at least 60 minutes. At most 57 of the machine's own
        // hour can be left after the skip, hence no more than 117.
        Assert.InRange(UnlimitedLeft(behind), 60 * 60, 117 * 60);
    }

    [Fact]
    public void Records_from_before_the_counters_merge_once_and_the_same_old_balances_are_not_doubled()
    {
        var (home, laptop) = BothOnOneCopy();
        using var _ = home;
        using var __ = laptop;
        Earn(home, 300, 40);
        // Strips the fields that the counters live in and leaves the plain balances, as a save
        // without them would read.
        static string FromBefore(string json)
        {
            var record = System.Text.Json.Nodes.JsonNode.Parse(json)!.AsObject();
            foreach (var key in new[] { "replica", "savedAt", "tallies", "claims", "unlimitedGrants" })
                record.Remove(key);
            return record.ToJsonString();
        }
        // Both machines' saves and the cloud's copy as an earlier version of the game left them.
        foreach (var game in new[] { home, laptop })
        {
            var saved = FromBefore(game.Files.ReadString("data.dat"));
            // The spare copy is replaced as well, since it would otherwise still hold the
            // counters.
            game.Files.WriteString("data.dat", saved);
            game.Files.WriteString("data.dat.bak", saved);
        }
        // The cloud file wraps the record in a GameData node, so only that node is stripped and
        // the rest stays.
        var node = System.Text.Json.Nodes.JsonNode.Parse(Copy!)!;
        node["GameData"] = System.Text.Json.Nodes.JsonNode.Parse(FromBefore(node["GameData"]!.ToJsonString()));
        Copy = node.ToJsonString();

        Sync(laptop.Skip(TimeSpan.FromMinutes(1)));
        Sync(home.Skip(TimeSpan.FromMinutes(2)));
        Earn(laptop.Skip(TimeSpan.FromMinutes(3)), 10);
        Sync(home.Skip(TimeSpan.FromMinutes(4)));

        // Home's old save has 800 coins and the laptop's 500, which are the same first 500 and not
        // 1300 together. The 10 earned later come on top.
        Assert.Equal([(810, 40), (810, 40)], [Wallet(home), Wallet(laptop)]);
    }

    [Fact]
    public void A_save_that_went_back_to_its_spare_copy_counts_what_it_earns_from_then_on()
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 1);
        home.Data.Gold = 500;
        Sync(home.SaveNow());
        // Taken at 500 coins, before the 100 that reach the cloud but will be missing from this
        // copy.
        var spare = home.Files.ReadString("data.dat");
        Earn(home, 100);

        // Only an older spare copy is left, and the cloud's holds more of this machine's line than it does.
        home.Files.WriteString("data.dat", "{");
        // The main save is cut to an opening brace, which cannot be parsed, so the load has to
        // turn to this spare.
        home.Files.WriteString("data.dat.bak", spare);
        home.Restart(kill: true).LoadPlayer();
        // The machine now shows 500 and earns 50, while the cloud knows 600 from it. If those 50
        // were taken for part of the 100 already counted they would be lost; 500 + 100 + 50 must
        // come out.
        Earn(home, 50);
        Sync(home);

        Assert.Equal((650, 650), (home.Data.Gold, CloudRecord.gold));
    }
}
