/*
 * Plays whole games against a temporary cloud folder, one TestGame per machine, and checks how a
 * player's record is uploaded, downloaded and merged. A test usually earns progress as a guest,
 * goes back to the title screen, signs in and then compares the game's data with the JSON node on
 * disk. Machines meet through that node, so the order of their saves matters: WaitForReplies ends
 * one machine's exchange before the next begins, and Skip moves a machine's clock to make its save
 * the later one. Other tests put damaged, oversized or foreign things in the node's place and
 * check that the player's own progress survives.
 */
using System.Security.Authentication;
using System.Text.Json.Nodes;
using Zestova.Platform.Local;

namespace Zestova.Tests.Services;

public sealed class CloudSaveTests : IDisposable
{
    const string Name = "Marta";

    readonly string cloud = Directory.CreateTempSubdirectory("zestova-cloud-").FullName;

    /// <summary>
    /// Worked out with the game's own id and file naming, so tests can plant or read the very node
    /// that a sign-in under this name uses.
    /// </summary>
    string NodePath => Path.Combine(cloud, CloudFormat.FileOf(LocalSignIn.UserIdOf(Name)));
    /// <summary>
    /// Reads the node from disk at each use, so it shows the cloud as it is at that moment. It
    /// throws if the node is missing or unreadable, so a test must let the upload finish first.
    /// </summary>
    int CloudGold => Json.Parse<DatabaseClient>(File.ReadAllText(NodePath)).GameData.gold;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own cloud folder. The games,
    /// held by using inside the tests, are closed before this deletes the folder under them.
    /// </summary>
    public void Dispose() => Directory.Delete(cloud, recursive: true);

    /// <summary>
    /// Each call gives another machine over the same cloud folder. No player is loaded yet: callers
    /// go on with LoadPlayer or ReturnToTitle.
    /// </summary>
    TestGame NewMachine() => new(new() { Settings = new() { CloudFolder = cloud } });

    /// <summary>A machine on whose title screen stands a guest who has come this far.</summary>
    TestGame Machine(int gold, int levels) =>
        Earn(NewMachine().LoadPlayer().WinThrough(1, levels), gold).ReturnToTitle();

    /// <summary>
    /// Sets the balance rather than adding to it, then saves. A merge works from the change:
    /// Earn(game, 200) on a machine that had 500 counts as 300 spent.
    /// </summary>
    static TestGame Earn(TestGame game, int gold)
    {
        game.Data.Gold = gold;
        return game.SaveNow();
    }

    static bool IsSignedIn(TestGame game) => game.App.Get<DatabaseController>().IsSignedIn;

    [Fact]
    public void Progress_goes_back_and_forth_between_two_machines()
    {
        // Each machine's sync after signing in ends before the other writes.
        using var home = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu().WaitForReplies();
        // The odd case and the spaces in the name must still lead to the same account as "Marta".
        using var laptop = NewMachine().ReturnToTitle().SignIn(" marta ").WaitForMenu().WaitForReplies();
        Assert.Equal((500, 1), (laptop.Data.Gold, laptop.Data.GetLevelState(1, 1)));

        // Between two saves of one account the later wins, even if it is the poorer.
        Earn(laptop.Skip(TimeSpan.FromHours(1)), 200);
        // Home still holds 500 from an hour earlier, so 200 can only have come from the laptop's
        // save.
        Assert.Equal(200, home.ReturnToTitle().SignIn(Name).Data.Gold);

        // Signed out, home saves its 100 for itself and the node stays at 200. The next sign-in
        // carries the 100 up.
        home.App.Get<DatabaseController>().LogOutFacebook();
        Earn(home.Skip(TimeSpan.FromHours(2)), 100);
        Assert.Equal(200, CloudGold);
        // Tuple items are evaluated from left to right, so the sign-in has run before CloudGold
        // reads the node.
        Assert.Equal((100, 100), (home.ReturnToTitle().SignIn(Name).Data.Gold, CloudGold));
    }

    [Fact]
    public void The_title_screens_button_follows_the_account()
    {
        using var game = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu().ReturnToTitle();
        // The button is looked up once and its label read again after signing out, so the text has
        // to change on the same button, without the scene being loaded anew.
        var button = Assert.IsType<TextButton>(game.Find<LoginController>().Find("sign-in"));
        Assert.Equal("Sync", button.Label.Text.ToString());

        game.Tap("account").Wait(0.4f).Tap("sign-out").Wait(0.4f);

        Assert.Equal(("Sign in", false), (button.Label.Text.ToString(), IsSignedIn(game)));
    }

    [Fact]
    public void A_quick_login_takes_up_the_last_account_without_asking()
    {
        using var game = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu();
        game.App.Get<DatabaseController>().LogOutFacebook();

        // No name is given and no sheet is tapped here, so reaching the menu signed in shows that
        // the account was remembered across the sign-out.
        game.ReturnToTitle().App.Get<DatabaseController>().QuickLoginWithAppleID();

        Assert.True(IsSignedIn(game.WaitForMenu()));
    }

    [Fact]
    public void A_brand_new_player_who_signs_in_starts_the_first_lesson_and_a_cloud_copy()
    {
        using var game = NewMachine().ReturnToTitle().SignIn(Name);

        // The new player goes to the lesson instead of the menu, so WaitForMenu would not do here.
        // The replies are awaited because the node is read next.
        game.WaitUntil(() => game.Scene == SceneNames.FirstLesson).WaitForReplies();

        // A gold of 0 also proves that the node exists, since reading a missing one would throw.
        Assert.Equal((true, 0), (IsSignedIn(game), CloudGold));
    }

    [Fact]
    public void Playing_on_without_a_sync_merges_at_the_next_upload_and_asks_nothing()
    {
        using var home = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu().WaitForReplies();
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
        Earn(laptop.Skip(TimeSpan.FromHours(1)).WinThrough(1, 2), 200);

        // Home enters with "play" instead of signing in again, so it has not yet taken in the
        // laptop's upload. Its own save is where the two records meet, and that must not raise a
        // dialog.
        Earn(home.Skip(TimeSpan.FromHours(2)).ReturnToTitle().Tap("play").WaitForMenu(), 600);

        // The laptop spent 300 of the 500, and home earned 100.
        Assert.Equal(
            (300, 300, 1, false),
            (home.Data.Gold, CloudGold, home.Data.GetLevelState(1, 2), home.Shows<Dialog>())
        );
    }

    [Fact]
    public void Two_machines_that_played_apart_both_keep_what_either_won_and_bought()
    {
        // Both machines sync to the same 500 coins and three levels first. That common start is
        // what later gains and spendings are measured from.
        using var home = Machine(gold: 500, levels: 3).SignIn(Name).WaitForMenu().WaitForReplies();
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
        // The ids come from the loaded data, so the test needs no fixed machine names. Each player
        // then upgrades a different one, which lets the final check tell whose purchase was lost.
        var (oven, grill) = (
            laptop.Data.GetGameData().machineStates[0].id,
            laptop.Data.GetGameData().machineStates[1].id
        );
        laptop.Skip(TimeSpan.FromHours(1)).WinThrough(1, 4).Data.SetMachineLevel(oven, 2);
        Earn(laptop, 300);

        home.Skip(TimeSpan.FromHours(2)).ReturnToTitle().Tap("play").WaitForMenu();
        // Raises level 2 from 1 to 2 on home alone, while the laptop alone has won level 4.
        home.Data.SetLevelState(1, 2, home.Data.GetLevelState(1, 2) + 1);
        home.Data.SetMachineLevel(grill, 2);
        Earn(home, 600);

        // Home syncs to the end before the laptop starts, so the laptop finds a node that already
        // holds both sides' changes.
        home.ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
        laptop.ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();

        // The laptop spent 200 of the 500 that both started from, and home earned 100: both count.
        foreach (var game in new[] { home, laptop })
            Assert.Equal(
                (1, 2, 2, 2, 400),
                (
                    game.Data.GetLevelState(1, 4),
                    game.Data.GetLevelState(1, 2),
                    game.Data.GetMachineLevel(oven),
                    game.Data.GetMachineLevel(grill),
                    game.Data.Gold
                )
            );
        Assert.Equal(400, CloudGold);
    }

    /// <summary>
    /// Counted from the start, the laptop uploads at +1 hour and home's clock reaches +2. With 0 it
    /// stays there; with 3 it falls to -1, two hours before the laptop's upload.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_sync_keeps_the_unlimited_energy_granted_since_the_other_machines_upload(int hoursSetBack)
    {
        using var home = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu().WaitForReplies();
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
        Earn(laptop.Skip(TimeSpan.FromHours(1)), 200);

        // Later than the laptop's upload, even when home's clock has been set back since.
        home.Skip(TimeSpan.FromHours(2)).Step().Skip(TimeSpan.FromHours(-hoursSetBack)).Step();
        // The length is in minutes. It is granted under the clock as it now stands, so with 3
        // hours set back its time stamp is older than the laptop's upload.
        home.Data.AddUnlimitedEnergy(60);
        home.SaveNow().ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();

        // Both sides must survive: the energy granted at home and the laptop's spending down to
        // 200.
        Assert.Equal((true, 200), (home.Data.IsUnlimitedEnergy(), home.Data.Gold));
    }

    [Fact]
    public void Unlimited_energy_bought_on_one_machine_stays_when_the_other_played_later()
    {
        using var home = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu().WaitForReplies();
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();

        // Sixty minutes bought at +30 minutes run out at +90. Both machines are checked at about
        // +60, so some 1800 seconds should be left; the range allows 100 seconds for the play in
        // between.
        home.Skip(TimeSpan.FromMinutes(30)).Data.AddUnlimitedEnergy(60);
        home.SaveNow();
        // The laptop's save is the later one and knows nothing of the energy, so a merge that
        // simply took the later record would lose it.
        Earn(laptop.Skip(TimeSpan.FromHours(1)), 700);
        laptop.ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
        home.Skip(TimeSpan.FromMinutes(30)).ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();

        foreach (var game in new[] { laptop, home })
            Assert.InRange(
                DataController.SecondsLeft(game.Data.UnlimitedEnergyTimeStamp, game.Data.UnlimitedEnergyDuration),
                1700,
                1800
            );
    }

    [Fact]
    public void The_energy_and_boosters_given_back_for_a_kitchen_that_failed_reach_the_cloud_copy()
    {
        // BrokenScene makes this one kitchen fail to open, which is the case in which the game has
        // to return what the player paid to enter.
        var setup = new TestSetup
        {
            BrokenScene = "Restaurant19",
            Settings = new() { CloudFolder = cloud },
        };
        using var game = Earn(new TestGame(setup).LoadPlayer().WinThrough(1, 13), 0).ReturnToTitle().SignIn(Name);
        game.WaitForMenu().CloseDialogsUntil(() => !game.Shows<Dialog>());
        // Gives the player exactly one booster. The tap below picks it for the level, so a loss
        // would show as 0 in the node.
        game.OpenRestaurant(1, 13).Data.AddItem(ItemType.Double_Coin, 1);
        game.SaveNow().Tap("booster-Double_Coin").WaitForLevelList();

        // The first wait lets the scene switch begin, as IsSwitching could still be false right
        // after the tap. The second leaves time for the refund to be saved before the replies are
        // awaited.
        game.Tap("play").Wait(1).WaitUntil(() => !game.IsSwitching).Wait(1).WaitForReplies();

        // Makes sure that the kitchen really failed. Without this, a level that was not started at
        // all could pass with its energy and booster unspent.
        Assert.Contains(game.Device.Log, line => line.Contains("Cannot open \"Restaurant19\""));
        var record = Json.Parse<DatabaseClient>(File.ReadAllText(NodePath)).GameData;
        Assert.Equal((5, 1), (record.energy, record.GetItemQuantity(ItemType.Double_Coin)));
    }

    [Fact]
    public void A_later_cloud_copy_does_not_take_away_levels()
    {
        using var home = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu().WaitForReplies();
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
        Earn(laptop.Skip(TimeSpan.FromHours(1)), 200);

        // Home's clock was not moved, so its save is an hour older than the laptop's, which lacks
        // level 2. The win must outlast the later record.
        Earn(home.WinThrough(1, 2), 600).ReturnToTitle().SignIn(Name).WaitForMenu();

        Assert.Equal(1, home.Data.GetLevelState(1, 2));
    }

    [Fact]
    public void A_machine_knows_its_own_uploads_even_those_that_it_quit_before_hearing_of()
    {
        using var game = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu();
        game.Data.Gold = 501;
        game.Data.SaveData(postData: true);
        // Neither save is waited for, so the restart comes before the game has dealt with the
        // answers to its uploads.
        game.Data.SaveData(postData: true);

        game.Restart().LoadPlayer();
        Assert.Equal(501, CloudGold);
        // If the game took its earlier upload for another machine's, the merge could count the
        // same coin twice, and the node would show something other than 502.
        Earn(game, 502);
        Assert.Equal(502, CloudGold);
    }

    [Fact]
    public void After_an_upload_that_was_cut_off_both_machines_coins_count()
    {
        using var home = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu();
        home.Data.Gold = 600;
        home.Data.SaveData(postData: true);
        // Waits until a call is under way and then kills the game, so home keeps its 600 without
        // learning whether the upload arrived.
        home.Wait(0.1f).WaitUntil(() => home.App.IsAwaiting).Restart(kill: true);
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu();
        // The 50 is added to whatever the laptop got, because the cut-off upload may or may not
        // have landed. From 600 it saves 650; from 500 it saves 550, and home's unsent 100 makes
        // up the rest.
        Earn(laptop.Skip(TimeSpan.FromHours(1)).WinThrough(1, 2), laptop.Data.Gold + 50);

        home.ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();

        Assert.Equal((650, 650, 1), (home.Data.Gold, CloudGold, home.Data.GetLevelState(1, 2)));
    }

    /// <summary>
    /// Set against the account's 500 coins and two levels, the guest is poorer and behind, then
    /// richer and level, then richer but behind.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(900, 2)]
    [InlineData(900, 1)]
    public void A_guests_progress_joins_the_account_without_a_question(int gold, int levels)
    {
        using var home = Machine(gold: 500, levels: 2).SignIn(Name);
        using var laptop = Machine(gold, levels).SignIn(Name);

        // The kill and reload make the next check read what was stored on the laptop, not what was
        // still in memory.
        laptop.WaitForMenu().WaitForReplies().Restart(kill: true).LoadPlayer();
        // What the guest earned adds to the account's, and the level won only at home stays.
        Assert.Equal((gold + 500, gold + 500, 1), (laptop.Data.Gold, CloudGold, laptop.Data.GetLevelState(1, 2)));
        // After joining, a plain save replaces the balance: the node shows 7, so the guest's coins
        // are not added a second time.
        Earn(laptop, 7);
        Assert.Equal(7, CloudGold);
    }

    /// <summary>
    /// The cases run from no text and a cut-off record to valid JSON with parts missing. The last
    /// carries 9999 coins beside a null level, so a partly accepted record would show up in the
    /// gold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("half")]
    [InlineData("{}")]
    [InlineData("""{"ClientID":"x","GameData":null}""")]
    [InlineData("""{"ClientID":"x","GameData":{"gold":9999,"levelStates":[null]}}""")]
    public void A_node_that_cannot_be_read_is_kept_aside_and_the_record_here_goes_up(string node)
    {
        using var game = Machine(gold: 500, levels: 1).SignIn(Name).ReturnToTitle();
        // "half" is a marker: it is replaced by the first 200 characters of the node that the
        // sign-in has just uploaded.
        if (node == "half")
            node = File.ReadAllText(NodePath)[..200];
        File.WriteAllText(NodePath, node);

        game.SignIn(Name).WaitForMenu().WaitForReplies();
        // It may still be being written, until it has stayed so for a while.
        Assert.Equal((500, true, node), (game.Data.Gold, IsSignedIn(game), File.ReadAllText(NodePath)));
        // Once the node has stood unchanged for Settle, the next save may move it aside and write
        // a good one.
        game.Skip(LocalCloudDatabase.Settle).SaveNow();

        Assert.Equal((500, 500), (game.Data.Gold, CloudGold));
        // The bad text is kept unchanged under the node's name plus ".damaged", so nothing the
        // player had there is lost.
        Assert.Equal(node, File.ReadAllText(NodePath + ".damaged"));
        Assert.Contains(game.Device.Log, line => line.Contains("damaged"));
        // Another machine is not refused either.
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu();
        Assert.Equal((500, true), (laptop.Data.Gold, IsSignedIn(laptop)));
    }

    [Fact]
    public void A_downloaded_record_is_repaired_and_belongs_to_whoever_signed_in()
    {
        // The node is filed under Marta's id, but the record inside names another user, has null
        // tutorials and lacks the kitchen machines altogether.
        File.WriteAllText(
            NodePath,
            $$$"""{"ClientID":"{{{LocalSignIn.UserIdOf(Name)}}}","GameData":{"userID":"other","gold":70,"completedTutorials":null,"levelStates":[{"chapterId":1,"id":1,"level":1}]}}"""
        );

        using var game = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu();

        Assert.NotEmpty(game.Data.GetGameData().machineStates);
        Assert.Equal(70, game.Data.Gold);
        // CloudGold reads Marta's node, so 71 there shows that the upload went by the account
        // signed in and not by the "other" in the record.
        Earn(game, 71);
        Assert.Equal(71, CloudGold);
    }

    [Fact]
    public void A_link_in_the_cloud_folder_leads_no_upload_outside_it()
    {
        var outside = Path.Combine(cloud, "outside", "notes.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, "mine");
        // The link takes the node's name plus ".tmp". A write that followed it would replace
        // "mine" in the notes, while the 500 in the node shows that the upload still got through.
        File.CreateSymbolicLink(NodePath + ".tmp", outside);

        using var game = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu().SaveNow();

        Assert.Equal(("mine", 500), (File.ReadAllText(outside), CloudGold));
    }

    [Theory]
    [InlineData("a link", true)]
    [InlineData("a link", false)]
    [InlineData("a folder", true)]
    [InlineData("a pipe", true)]
    [InlineData("a pipe", false)]
    public void Something_other_than_a_file_in_a_nodes_place_is_left_alone_and_the_player_is_told(
        string holds,
        bool atSignIn
    )
    {
        // "outside" lies in a subfolder of the cloud folder, away from the nodes, so Dispose
        // clears it up too.
        var outside = Path.Combine(cloud, "outside", "notes.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, "mine");
        using var game = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu();
        File.Delete(NodePath);
        // A pipe is the hardest case: opening one for reading blocks until someone writes, so a
        // game that merely tried to read it would hang instead of failing.
        if (holds == "a link")
            File.CreateSymbolicLink(NodePath, outside);
        else if (holds == "a folder")
            Directory.CreateDirectory(NodePath);
        else
            System.Diagnostics.Process.Start("mkfifo", NodePath).WaitForExit();

        // The game meets the obstacle in two ways: when it looks for a record at sign-in, or when
        // it saves 600 coins while already signed in.
        if (atSignIn)
            game.ReturnToTitle().SignIn(Name).WaitForMenu();
        else
            Earn(game, 600).WaitForReplies();

        Assert.True(game.Wait(0.3f).Reads("not a save"));
        Assert.Contains(game.Device.Log, line => line.Contains("neither read nor written"));
        Assert.Equal(("mine", atSignIn ? 500 : 600), (File.ReadAllText(outside), game.Data.Gold));
        // The player's own save must hold the last balance after a restart, although nothing could
        // reach the cloud.
        Assert.Equal(atSignIn ? 500 : 600, game.Restart().LoadPlayer().Data.Gold);
    }

    [Fact]
    public void A_node_too_long_to_be_a_record_is_not_read_but_kept_aside()
    {
        using var game = Machine(gold: 500, levels: 1).SignIn(Name).ReturnToTitle();
        var node = File.ReadAllText(NodePath);
        // Position 1 is just after the opening brace, so the padding becomes one more property.
        // The JSON stays valid, and its length alone is reason to refuse it.
        File.WriteAllText(NodePath, node.Insert(1, $"\"pad\":\"{new string(' ', LocalCloudDatabase.MaxNodeBytes)}\","));

        game.SignIn(Name).WaitForMenu().WaitForReplies().Skip(LocalCloudDatabase.Settle).SaveNow();

        Assert.Equal((500, true, 500), (game.Data.Gold, IsSignedIn(game), CloudGold));
        // The size shows that the whole node was set aside, not a shortened copy.
        Assert.True(new FileInfo(NodePath + ".damaged").Length > LocalCloudDatabase.MaxNodeBytes);
    }

    [Fact]
    public void A_cloud_copy_with_numbers_beyond_reason_is_mended_before_it_is_played()
    {
        using var home = Machine(gold: 500, levels: 2).SignIn(Name).WaitForMenu().ReturnToTitle();
        var node = JsonNode.Parse(File.ReadAllText(NodePath))!;
        var tallies = node["GameData"]!["tallies"]!;
        // With long.MaxValue already earned elsewhere, adding any further tally would overflow
        // unless the sum is held at Amount.Most.
        tallies["ruby"] = JsonNode.Parse($"{{\"away\":{{\"earned\":{long.MaxValue}}}}}");
        tallies["xp"] = JsonNode.Parse($"{{\"away\":{{\"earned\":{long.MaxValue}}}}}");
        // Taken as it stands, a spending of -5 would give 3 - (-5) = 8 puddings. The expected 3
        // means that the negative part counts as nothing.
        tallies["booster Pudding"] = JsonNode.Parse("""{"away":{"earned":3,"spent":-5}}""");
        File.WriteAllText(NodePath, node.ToJsonString());

        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu();
        // Earning at the limit must stay there: the check below still expects Amount.Most, not a
        // wrapped sum.
        laptop.Data.EarnRubies(50, "reward");

        Assert.Equal((Amount.Most, 500, 2), (laptop.Data.Ruby, laptop.Data.Gold, laptop.Data.GetTotalKeyGranted()));
        Assert.Equal((3, Amount.Most), (laptop.Data.GetItemQuantity(ItemType.Pudding), laptop.Data.GetGameData().xp));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../escaped")]
    public void An_id_that_cannot_name_a_node_uploads_nothing(string id)
    {
        // The cloud folder lies one level down, so a file written through "../" would land in the
        // outer folder, where the search at the end finds it.
        var inner = Path.Combine(cloud, "inner");
        using var game = new TestGame(new() { Settings = new() { CloudFolder = inner } }).LoadPlayer();
        // The signed-in state and the id are set by hand, because a normal sign-in would supply an
        // id that does name a node.
        CorePrefs.LoginType.Value = CorePrefs.SignedIn;
        game.Data.SaveUserID(id);

        game.SaveNow();

        Assert.Empty(Directory.GetFiles(cloud, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Deleting_the_account_removes_the_node_and_the_games_own_files_and_no_others()
    {
        // The game's own data folder is placed inside the cloud folder, so a deletion that swept
        // too widely would take the player's notes with it.
        var setup = new TestSetup
        {
            DataDir = Path.Combine(cloud, "my.data"),
            Settings = new() { CloudFolder = cloud },
        };
        using var game = Earn(new TestGame(setup).LoadPlayer().WinThrough(1, 1), 500)
            .ReturnToTitle()
            .SignIn(Name)
            .WaitForMenu();
        // The notes are the player's and must stay. The set-aside copy of data.dat belongs to the
        // game and has to go with the account.
        game.Files.WriteText("notes.txt", "mine");
        game.Files.WriteText("data.dat.damaged1", "old");
        EventDataController.Instance.SetLevelState(EventDataController.Festival, 1, 1);
        // A copy that a sync service left beside the node would bring the account back at the next sign-in.
        var copy = NodePath.Replace(".json", " (conflicted copy 2027-01-04).json");
        File.Copy(NodePath, copy);

        game.OpenSettings().Tap("delete").Wait(0.4f).Tap("yes").WaitFor<GDPRPopup>();

        Assert.Equal((SceneNames.ReLogin, false, false), (game.Scene, File.Exists(NodePath), File.Exists(copy)));
        Assert.Equal((true, false), (game.Files.Exists("notes.txt"), game.Files.Exists("data.dat.damaged1")));
        Assert.Equal(0, game.Restart().LoadPlayer().Data.Gold);
        Assert.Equal(0, EventDataController.Instance.GetLevelState(EventDataController.Festival, 1));
    }

    [Fact]
    public void A_deletion_that_the_cloud_refuses_touches_nothing()
    {
        using var game = Machine(gold: 500, levels: 1).SignIn(Name).WaitForMenu();
        // An empty folder in the node's place makes the cloud's deletion fail, before anything on
        // this machine may be erased.
        File.Delete(NodePath);
        Directory.CreateDirectory(NodePath);

        game.OpenSettings().Tap("delete").Wait(0.4f).Tap("yes").WaitForReplies();

        // The question is still open and can be answered again, so the player has not been sent to
        // the title screen as if the account were gone.
        Assert.True(game.CanTap("no"));
        Assert.Equal((500, true), (game.Restart().LoadPlayer().Data.Gold, IsSignedIn(game)));
    }

    [Fact]
    public void The_reward_for_signing_in_is_given_once()
    {
        using var game = Machine(gold: 0, levels: 2).SignIn(Name);
        game.WaitFor<LoginPanelController>();

        // Keeps the button's position instead of looking it up twice: the second tap then lands on
        // the same spot even if the panel is already closing.
        var claim = game.Wait(0.4f).Find<LoginPanelController>().Find<TextButton>()?.WorldPosition ?? default;
        // Entering the menu again gives the panel a chance to come back, which it must not do. The
        // 50 rubies show that two taps paid out once.
        game.Tap(claim).Tap(claim).Wait(1).EnterMenu().Wait(1);

        Assert.Equal(
            (50, true, false),
            (game.Data.Ruby, game.Data.IsUnlimitedEnergy(), game.Shows<LoginPanelController>())
        );
    }

    [Fact]
    public void The_daily_offer_waits_for_the_reward_for_signing_in()
    {
        using var game = Machine(gold: 0, levels: 8);
        // Makes the offer due at the same time as the sign-in reward, so the two panels compete
        // for the menu.
        game.Data.isFirstOpenDailyOffer = true;

        game.SignIn(Name).WaitFor<LoginPanelController>();
        // Two seconds give the offer time to push in. Assert.Single then fails if any second
        // dialog is open.
        game.Wait(2);
        Assert.IsType<LoginPanelController>(Assert.Single(game.App.Scenes.FindAll<Dialog>()));

        game.Tap("claim").WaitFor<DailyOfferPanelController>(limit: 5);
    }

    [Fact]
    public void Backing_out_of_the_sheet_plays_on_as_a_guest_and_the_other_provider_leaves_no_overlay()
    {
        using var game = Machine(gold: 500, levels: 1);

        game.Tap("account").Wait(0.4f).Tap("other-sign-in").Wait(0.4f);
        Assert.True(game.Reads("not available"));
        // This tap also shows that the failed attempt with the other provider left nothing lying
        // over the buttons.
        game.Tap("sign-in").Wait(0.4f).Back().WaitForMenu();

        Assert.Equal((500, false), (game.Data.Gold, IsSignedIn(game)));
    }

    [Fact]
    public async Task A_credential_is_worth_nothing_without_its_nonce()
    {
        using var game = Machine(gold: 0, levels: 1).SignIn(Name);
        var auth = game.App.Get<ISignIn>();
        List<Task<string>> exchanges = [];
        var hash = AppleSignInController.GenerateSHA256NonceFromRawNonce("raw");

        // The credential is asked for with the hash. "raw" hashes to that value and is accepted;
        // the hash itself, offered as the nonce, hashes to something else and is refused.
        foreach (var nonce in new[] { "raw", hash })
            auth.RequestCredential(hash, isSilent: true, credential =>
                exchanges.Add(auth.ExchangeAsync(Assert.IsType<SignInCredential>(credential), nonce))
            );

        // The list follows the order of the nonces, so entry 0 belongs to "raw". It is read
        // straight after the loop, so each callback must have run by then.
        Assert.Equal(LocalSignIn.UserIdOf(Name), await exchanges[0]);
        await Assert.ThrowsAsync<AuthenticationException>(() => exchanges[1]);
    }
}
