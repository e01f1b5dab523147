/*
 * Tests how the player's record survives on disk: when it is written, what is repaired on load,
 * and which copy wins. SaveData only asks for a write, which follows shortly after or at quit, so
 * tests Wait, SaveNow or Restart before they look at the file. The record lives in data.dat with a
 * spare beside it in data.dat.bak, and a damaged one is kept as data.dat.damaged1. Most tests save
 * a known player, harm the files, restart, and compare both memory and disk.
 */
using System.Text.Json.Nodes;

namespace Zestova.Tests.Core;

public class SaveFileTests
{
    const string Save = "data.dat";

    /// <summary>
    /// Five won levels give five keys, which later tests count to see that progress survived. The
    /// wait lets the requested write reach the disk before the game is returned; the caller
    /// disposes of it.
    /// </summary>
    static TestGame SavedWith(int gold)
    {
        var game = new TestGame().LoadPlayer().WinThrough(1, 5);
        game.Data.Gold = gold;
        game.Data.SaveData(false);
        return game.Wait(0.2f);
    }

    [Fact]
    public void A_full_disk_is_told_at_once_and_again_and_all_that_it_refused_is_written_once_there_is_room()
    {
        var dish = new Pref<string>("dish");
        using var game = new TestGame().LoadPlayer().EnterMenu().Wait(7);
        var (gold, rubies) = (game.Data.Gold, game.Data.Ruby);
        // Reads the file rather than the running game, whose gold has already grown when the disk
        // refuses it.
        int SavedGold() => (int)JsonNode.Parse(game.Files.ReadString(Save))!["gold"]!;
        const string Told = "Your progress cannot be saved";

        game.Files.RoomLeft = 0;
        game.Data.AddGold(800);
        game.Data.AddRubies(50);
        game.Data.SaveData(false);
        dish.Value = "soup";
        // The warning shows at once, is gone 30 seconds later, and is back after 31 more while the
        // disk is still full.
        Assert.True(game.Wait(0.2f).Reads(Told));
        Assert.False(game.Wait(30).Reads(Told));
        Assert.True(game.Wait(31).Reads(Told));
        Assert.Equal(gold, SavedGold());

        game.Files.RoomLeft = null;
        // A normal quit would write a waiting save itself. Killing the game proves that the retry
        // within these six seconds did it.
        game.Wait(6).Restart(kill: true).LoadPlayer();

        Assert.Equal((gold + 800, rubies + 50, "soup"), (game.Data.Gold, game.Data.Ruby, dish.Value));
        Assert.False(game.Files.HasHeldWrites);
    }

    [Fact]
    public void A_folder_where_the_save_belongs_is_named_as_one_and_the_player_plays_on()
    {
        using var game = new TestGame();
        Directory.CreateDirectory(game.Files.PathOf(Save));

        game.LoadPlayer().SaveNow();

        Assert.Contains(game.Device.Log, line => line.Contains("data.dat is a folder"));
        Assert.DoesNotContain(game.Device.Log, line => line.Contains("denied"));
        Assert.True(game.Files.Exists(Save));
    }

    /// <summary>
    /// Pins the file format. JsonObject keeps its keys in the order of the text, so a key that is
    /// added, renamed or moved fails here.
    /// </summary>
    [Fact]
    public void A_new_player_is_written_with_the_keys_of_the_format_in_order()
    {
        using var game = new TestGame().LoadPlayer().Wait(0.2f);

        var saved = JsonNode.Parse(game.Files.ReadString(Save))!.AsObject();

        Assert.Equal(
            "xp gold ruby energy rank energyTimeStamp unlimitedEnergyTimeStamp IceCreamTimeStamp videoRewardTimeStamp "
                + "videoDailyTimeStamp pbTimeStamp unlimitedEnergyTime IceCreamTimeDuration videoRewardDuration videoDailyDuration "
                + "pbTimeDuration gameResultRecords adsRewardRecords restaurantRewardRecords customerCollection itemStates "
                + "machineStates ingredientStates levelStates achivementDatas completedTutorials IceCreamLevel userID SaveTime "
                + "IapDaily userIapValue isShowLogin isNewUser payingType hasClaimLoginReward pbLevel pbRuby "
                + "replica savedAt tallies claims unlimitedGrants machine writes loaded resetAt refilledAt folded",
            string.Join(' ', saved.Select(entry => entry.Key))
        );
        Assert.Equal("[-1,-1,-1,-1,-1]", saved["gameResultRecords"]!.ToJsonString());
        Assert.Equal("""{"id":100000,"quantity":0,"hasClaimFree":false}""", saved["itemStates"]![0]!.ToJsonString());
        Assert.Equal("""{"id":1500,"level":1}""", saved["machineStates"]![0]!.ToJsonString());
        Assert.Equal("""{"chapterId":1,"id":2,"level":0}""", saved["levelStates"]![1]!.ToJsonString());
        Assert.Equal((5, "f1", 1), ((int)saved["energy"]!, (string?)saved["payingType"], (int)saved["pbLevel"]!));
    }

    [Fact]
    public void A_save_is_written_while_paused_with_what_the_record_holds_by_then_and_uploaded_after()
    {
        using var game = SavedWith(gold: 10);
        var uploaded = new List<int>();
        // Parsing the file inside the handler shows that the write is finished before the upload
        // is announced.
        game.Data.UploadDue += () => uploaded.Add(Json.Parse<GameData>(game.Files.ReadString(Save)).gold);
        game.App.Time.Scale = 0;

        // Two requests and a later change end in one upload with 20: the requests are merged, and
        // the record is read when it is written, not when the save is asked for. A Scale of 0 must
        // not hold this up.
        game.Data.SaveData(false);
        game.Data.SaveData(true);
        game.Data.Gold = 20;
        game.Wait(0.2f);

        Assert.Equal([20], uploaded);
    }

    [Fact]
    public void A_save_still_waiting_is_written_at_quit()
    {
        using var game = SavedWith(gold: 10);
        game.Data.Gold = 99;
        // No Wait follows, so only the quit within Restart can write the 99.
        game.Data.SaveData(false);

        Assert.Equal(99, game.Restart().LoadPlayer().Data.Gold);
    }

    [Fact]
    public void A_save_cut_short_anywhere_loses_nothing()
    {
        using var game = SavedWith(gold: 321);
        var (whole, record) = (File.ReadAllBytes(game.Files.PathOf(Save)), game.Files.ReadString(Save));

        // The cuts run from an empty file to one short of its last byte. Each round writes the cut
        // version over whatever the last one restored, so every length is tried alone.
        foreach (var length in (int[])[0, 1, 2, 3, 4, 100, whole.Length / 2, whole.Length - 1])
        {
            game.Files.WriteBytes(Save, whole[..length]);
            game.Restart().LoadPlayer();
            Assert.Equal((321, 5), (game.Data.Gold, game.Data.GetTotalKeyGranted()));
            // The record is as it was, on a line of its own from now on.
            Assert.Equal(WithoutLine(record), WithoutLine(game.Files.ReadString(Save)));
        }
    }

    /// <summary>
    /// Drops the replica, which changes when a cut save is recovered, so that the rest can be
    /// compared as text.
    /// </summary>
    static string WithoutLine(string saved)
    {
        var record = JsonNode.Parse(saved)!.AsObject();
        record.Remove("replica");
        return record.ToJsonString();
    }

    /// <summary>
    /// With null the save is simply missing. "{}" is valid JSON but holds no player, so parsing
    /// alone must not make a copy good enough.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("a folder")]
    [InlineData("{}")]
    [InlineData("""{"levelStates":[{}],"pbTimeStamp":1e999}""")]
    public void The_spare_copy_stands_in_for_a_save_that_is_gone_or_unplayable(string? damage)
    {
        using var game = SavedWith(gold: 321).Restart();
        // The file has to go first, since no folder can be created under a name that a file holds.
        game.Files.Delete(Save);
        if (damage == "a folder")
            Directory.CreateDirectory(game.Files.PathOf(Save));
        else if (damage is not null)
            game.Files.WriteString(Save, damage);

        Assert.Equal(321, game.LoadPlayer().Data.Gold);
        // The good copy must be back in the main file too, not just in memory.
        Assert.Equal(321, Json.Parse<GameData>(game.Files.ReadString(Save)).gold);
    }

    [Fact]
    public void Numbers_out_of_range_are_brought_back_into_it()
    {
        using var game = SavedWith(gold: 10).WinThrough(1, 10);
        var record = game.Data.GetGameData();
        (record.machineStates[0].level, record.machineStates[1].level, record.IceCreamTimeDuration) = (-7, 99, -7);
        // Entry 14 is level 15 of chapter 1, because the list counts from zero and levels from
        // one.
        record.levelStates[14].level = -7;
        game.SaveNow().Restart().LoadPlayer();
        Assert.Equal(0, game.Data.GetLevelState(1, 15));
        game.EnterMenu().EnterLevel(1, 10);

        // Levels below the range rise to 1 and those above fall to 3. The old record is used only
        // for the second machine's id.
        Assert.Equal((1, 3), (game.Data.GetMachineLevel(1500), game.Data.GetMachineLevel(record.machineStates[1].id)));
    }

    /// <summary>Damages both copies of a saved player the same way, as a sync or a disk might.</summary>
    static TestGame DamagedBoth(TestGame game, Action<JsonObject> damage)
    {
        var saved = JsonNode.Parse(game.Files.ReadString(Save))!.AsObject();
        damage(saved);
        game.Files.WriteString(Save, saved.ToJsonString());
        game.Files.WriteString(Save + ".bak", saved.ToJsonString());
        return game.Restart();
    }

    /// <summary>A key of the record, or an entry's within a list: "itemStates/#101000/quantity" is the pudding's count.</summary>
    static (JsonNode Holder, string Key) At(JsonObject saved, string path)
    {
        var steps = path.Split('/');
        JsonNode node = saved;
        foreach (var step in steps[..^1])
            node =
                step.StartsWith('#') ? node.AsArray().First(entry => (int?)entry?["id"] == int.Parse(step[1..]))!
                : node is JsonArray list ? list[int.Parse(step)]!
                : node[step]!;
        return (node, steps[^1]);
    }

    /// <summary>
    /// Lists come first because a JsonArray cannot be indexed by a string key.
    /// </summary>
    static JsonNode? ValueAt(JsonObject saved, string path) =>
        At(saved, path) is (JsonArray list, var index) ? list[int.Parse(index)]
        : At(saved, path) is var (holder, key) ? holder[key]
        : null;

    static void Damage(JsonObject saved, string path, JsonNode? value)
    {
        var (holder, key) = At(saved, path);
        if (holder is JsonArray list)
            list[int.Parse(key)] = value;
        else
            holder[key] = value;
    }

    /// <summary>
    /// Some values go to the nearest limit: energy 99 to 8, a level of 7 to 3, and durations to 366
    /// days either way, or 31,622,400 seconds. Balances are restored to what was really earned, so
    /// gold of -5 becomes 10 again and an absurd ruby count 0. Impossible time stamps become the
    /// present.
    /// </summary>
    [Theory]
    [InlineData("ruby", "2147483647", "0")]
    [InlineData("gold", "-5", "10")]
    [InlineData("xp", "2147483647", "0")]
    [InlineData("energy", "-2147483648", "0")]
    [InlineData("energy", "99", "8")]
    [InlineData("rank", "17", "5")]
    [InlineData("itemStates/#101000/quantity", "-2147483648", "0")]
    [InlineData("itemStates/#100000/quantity", "2147483647", "0")]
    [InlineData("levelStates/3/level", "7", "3")]
    [InlineData("machineStates/0/level", "0", "1")]
    [InlineData("unlimitedEnergyTime", "2147483647", "31622400")]
    [InlineData("videoRewardDuration", "-60", "0")]
    [InlineData("pbTimeDuration", "-2147483648", "-31622400")]
    [InlineData("pbLevel", "9", "6")]
    [InlineData("pbRuby", "2147483647", "0")]
    [InlineData("energyTimeStamp", "-100000000000", "now")]
    [InlineData("videoRewardTimeStamp", "1e300", "now")]
    [InlineData("SaveTime", "-1", "now")]
    [InlineData("userIapValue", "-4.99", "0")]
    [InlineData("gameResultRecords/0", "3", "-1")]
    // The count of gold coming in, once: a count is what its counters say, as a balance is.
    [InlineData("achivementDatas/ListAchivementData/0/CurrentValue", "2147483647", "1")]
    public void A_number_out_of_its_range_is_mended_and_logged_and_the_rest_of_the_record_stays(
        string path,
        string damaged,
        string mended
    )
    {
        using var game = DamagedBoth(SavedWith(gold: 10).WinThrough(1, 1).SaveNow(), saved =>
            Damage(saved, path, JsonNode.Parse(damaged))
        );

        game.LoadPlayer().Wait(0.2f);

        var stored = (double)ValueAt(JsonNode.Parse(game.Files.ReadString(Save))!.AsObject(), path)!;
        // SaveTime counts ticks and the other stamps use DataController's own scale, so "now" has
        // two meanings.
        var expected =
            mended != "now" ? double.Parse(mended)
            : path == "SaveTime" ? game.App.Now.Ticks
            : DataController.UtcStamp;
        // 1e9 ticks are 100 seconds, which leaves room for the time that passes between loading
        // and checking.
        Assert.Equal(expected, stored, tolerance: path == "SaveTime" ? 1e9 : 1);
        // The second form is for the 1e300 row, whose number is logged as 1E+300.
        Assert.Contains(game.Device.Log, line => line.Contains($"was {damaged}") || line.Contains("was 1E+300"));
        Assert.Equal((5, 10), (game.Data.GetTotalKeyGranted(), game.Data.Gold));
        Assert.True(game.Files.Exists("data.dat.damaged1"));
    }

    [Fact]
    public void An_empty_entry_costs_that_entry_alone_even_in_both_copies()
    {
        var saved = SavedWith(gold: 10);
        saved.Data.AddItem(ItemType.Pudding, 4);
        // Three nulls go into lists, which gives the "3 empty entries" in the log. The nulled and
        // the removed list are not counted there; they are filled anew, while gold, keys and
        // puddings stay.
        using var game = DamagedBoth(saved.SaveNow(), saved =>
        {
            saved["itemStates"]!.AsArray().Insert(0, null);
            saved["levelStates"]!.AsArray().Insert(2, null);
            saved["achivementDatas"]!["ListAchivementData"]!.AsArray().Add(null);
            saved["machineStates"] = null;
            saved.Remove("ingredientStates");
        });

        var data = game.LoadPlayer().Data;

        Assert.Equal((10, 5, 4), (data.Gold, data.GetTotalKeyGranted(), data.GetItemQuantity(ItemType.Pudding)));
        Assert.NotEmpty(data.GetGameData().machineStates);
        Assert.NotEmpty(data.GetGameData().ingredientStates);
        Assert.Contains(game.Device.Log, line => line.Contains("3 empty entries"));
    }

    [Fact]
    public void A_copy_that_needed_mending_gives_way_to_one_that_did_not()
    {
        using var game = SavedWith(gold: 10);
        var saved = JsonNode.Parse(game.Files.ReadString(Save))!.AsObject();
        saved["gold"] = -10;
        // Only the main file is harmed. Its spare still loads without mending and so wins, and the
        // rejected text is kept aside.
        game.Files.WriteString(Save, saved.ToJsonString());

        Assert.Equal(10, game.Restart().LoadPlayer().Data.Gold);
        Assert.Contains("-10", game.Files.ReadString("data.dat.damaged1"));
    }

    /// <summary>
    /// The three cases are text that is not JSON, JSON without an object, and an object whose only
    /// level is empty. No spare exists, since this game has not saved yet.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("null")]
    [InlineData("""{"levelStates":[null]}""")]
    public void With_no_good_copy_the_damaged_save_is_kept_and_a_new_player_starts(string damaged)
    {
        using var game = new TestGame();
        game.Files.WriteString(Save, damaged);

        game.LoadPlayer().Wait(0.2f);

        Assert.Equal(damaged, game.Files.ReadString("data.dat.damaged1"));
        Assert.Equal(5, Json.Parse<GameData>(game.Files.ReadString(Save)).energy);
    }

    [Fact]
    public void An_old_save_gains_what_is_new_and_keeps_what_it_had()
    {
        using var game = new TestGame();
        game.Files.WriteString(
            Save,
            """
            {"gold":7,"retired":true,"customerCollection":null,"completedTutorials":null,
             "itemStates":[{"id":101000,"quantity":4}],"machineStates":[{"id":1505,"level":3}],
             "levelStates":[{"chapterId":1,"id":2,"level":2},{"chapterId":1,"id":2,"level":1}]}
            """
        );

        var data = game.LoadPlayer().Data;

        // Energy is missing from the old save and reads 0, not the 5 a new player gets: the record
        // counts as an existing one.
        Assert.Equal((7, 0, 1), (data.Gold, data.Energy, data.PbLevel));
        // Level 2 is listed twice, with 2 wins and then 1; the state of 2 is kept.
        Assert.Equal(
            (4, 3, 2),
            (data.GetItemQuantity(ItemType.Pudding), data.GetMachineLevel(1505), data.GetLevelState(1, 2))
        );
        // One item and two level entries grow to the full lists of 9 and 575, and the nulled lists
        // below can be used as empty ones.
        Assert.Equal((9, 575), (data.GetGameData().itemStates.Count, data.GetGameData().levelStates.Count));
        Assert.False(data.HasUnlockCustomerSkin(310000));
        Assert.Empty(data.GetTutorialData());
    }

    [Fact]
    public void A_write_that_fails_uploads_nothing_and_the_game_goes_on()
    {
        using var game = SavedWith(gold: 10);
        game.Files.Delete(Save);
        // A folder in the file's place makes the write fail, and the handler below fails the test
        // if an upload is announced all the same.
        Directory.CreateDirectory(game.Files.PathOf(Save));
        game.Data.UploadDue += () => Assert.Fail("Uploaded a save that was not written.");

        game.Data.SaveData(true);

        Assert.Contains(game.Wait(0.2f).Device.Log, line => line.Contains("Cannot write"));
    }

    [Fact]
    public void Clearing_the_data_while_signed_in_leaves_a_fresh_record_with_the_same_user_on_disk_and_in_the_cloud()
    {
        using var game = SavedWith(gold: 500);
        GameData? uploaded = null;
        game.Data.UploadDue += () => uploaded = Json.Parse<GameData>(game.Files.ReadString(Save));
        CorePrefs.LoginType.Value = 1;
        game.Data.SaveUserID("ada");

        // No Wait follows, so the fresh record must be written and its upload announced before
        // this call returns. The user set just above has to outlive the reset, while the 500 gold
        // must not.
        game.Data.ResetAllData();

        Assert.Equal((0, "ada"), (uploaded?.gold, uploaded?.userID));
        Assert.Equal((0, "ada"), (game.Data.Gold, game.Data.GetGameData().userID));
    }
}
