using System.Text.Json.Nodes;

namespace Zestova.Tests.Core;

public class SaveFileTests
{
    const string Save = "data.dat";

    static TestGame SavedWith(int gold)
    {
        var game = new TestGame().LoadPlayer().WinThrough(1, 5);
        game.Data.Gold = gold;
        game.Data.SaveData(false);
        return game.Wait(0.2f);
    }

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
                + "IapDaily userIapValue isShowLogin isNewUser payingType hasClaimLoginReward pbLevel pbRuby",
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
        game.Data.UploadDue += () => uploaded.Add(Json.Parse<GameData>(game.Files.ReadString(Save)).gold);
        game.App.Time.Scale = 0;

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
        game.Data.SaveData(false);

        Assert.Equal(99, game.Restart().LoadPlayer().Data.Gold);
    }

    [Fact]
    public void A_save_cut_short_anywhere_loses_nothing()
    {
        using var game = SavedWith(gold: 321);
        var whole = File.ReadAllBytes(game.Files.PathOf(Save));

        foreach (var length in (int[])[0, 1, 2, 3, 4, 100, whole.Length / 2, whole.Length - 1])
        {
            game.Files.WriteBytes(Save, whole[..length]);
            game.Restart().LoadPlayer();
            Assert.Equal((321, 5), (game.Data.Gold, game.Data.GetTotalKeyGranted()));
            Assert.Equal(whole, File.ReadAllBytes(game.Files.PathOf(Save)));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("a folder")]
    [InlineData("{}")]
    [InlineData("""{"levelStates":[{}],"pbTimeStamp":1e999}""")]
    public void The_spare_copy_stands_in_for_a_save_that_is_gone_or_unplayable(string? damage)
    {
        using var game = SavedWith(gold: 321).Restart();
        game.Files.Delete(Save);
        if (damage == "a folder")
            Directory.CreateDirectory(game.Files.PathOf(Save));
        else if (damage is not null)
            game.Files.WriteString(Save, damage);

        Assert.Equal(321, game.LoadPlayer().Data.Gold);
        Assert.Equal(321, Json.Parse<GameData>(game.Files.ReadString(Save)).gold);
    }

    [Fact]
    public void Numbers_out_of_range_are_brought_back_into_it()
    {
        using var game = SavedWith(gold: 10).WinThrough(1, 10);
        var record = game.Data.GetGameData();
        (record.machineStates[0].level, record.machineStates[1].level, record.IceCreamTimeDuration) = (-7, 99, -7);
        record.levelStates[14].level = -7;
        game.SaveNow().Restart().LoadPlayer();
        Assert.Equal(0, game.Data.GetLevelState(1, 15));
        game.EnterMenu().EnterLevel(1, 10);

        Assert.Equal((1, 3), (game.Data.GetMachineLevel(1500), game.Data.GetMachineLevel(record.machineStates[1].id)));
    }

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

        Assert.Equal((7, 0, 1), (data.Gold, data.Energy, data.PbLevel));
        Assert.Equal(
            (4, 3, 2),
            (data.GetItemQuantity(ItemType.Pudding), data.GetMachineLevel(1505), data.GetLevelState(1, 2))
        );
        Assert.Equal((9, 575), (data.GetGameData().itemStates.Count, data.GetGameData().levelStates.Count));
        Assert.False(data.HasUnlockCustomerSkin(310000));
        Assert.Empty(data.GetTutorialData());
    }

    [Fact]
    public void A_write_that_fails_uploads_nothing_and_the_game_goes_on()
    {
        using var game = SavedWith(gold: 10);
        game.Files.Delete(Save);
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

        game.Data.ResetAllData();

        Assert.Equal((0, "ada"), (uploaded?.gold, uploaded?.userID));
        Assert.Equal((0, "ada"), (game.Data.Gold, game.Data.GetGameData().userID));
    }
}
