/*
 * Checks how the game takes configuration from outside: which remote texts it refuses, what it
 * plays instead, and how it reads versions and dates. A typical test takes a built-in JSON text,
 * breaks one field with Changed, starts a game that receives it as a remote value through With,
 * and looks for the reason in the device's log. Levels have to be read before their refusals can
 * be looked for, which is what ReadEveryLevel is for. The date and version tests near the end call
 * the readers directly, with no remote text.
 */
namespace Zestova.Tests.Core;

public class ConfigurationTests
{
    /// <summary>Every record's key, and restaurants and levels of the islands and of an event.</summary>
    static readonly string[] RecordKeys =
    [
        .. ConfigKeys.Records,
        "res_config_1",
        "res_config_2",
        "level_1_1",
        "level_2_3",
        "res_config_51",
    ];

    /// <summary>
    /// The resource is a path below Config without its ending, such as LevelsData/level_1_1,
    /// whereas the remote key is the file name alone.
    /// </summary>
    static string BuiltIn(string resource) => Content.BesideProgram().ReadText($"Config/{resource}.json");

    /// <summary>The built-in text with one field replaced; a path such as machines.0.id reaches into a list.</summary>
    static string Changed(string resource, string field, string json)
    {
        // Parsed anew on each call, so a change made for one test cannot reach another.
        var record = System.Text.Json.Nodes.JsonNode.Parse(BuiltIn(resource))!;
        // For machines.0.id the path is machines and 0, and the last step is id. A field without a
        // dot has an empty path, which leaves the record itself as the parent.
        var (path, last) = (field.Split('.')[..^1], field.Split('.')[^1]);
        // A step that reads as a number is an index into a list, any other a property name. The
        // path must exist in the built-in text, or the walk fails.
        var parent = path.Aggregate(record, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);
        // The new value is JSON too, so a text needs quotes of its own: 2 gives a number, "1500"
        // in quotes a string.
        var value = System.Text.Json.Nodes.JsonNode.Parse(json);
        // A list takes only an index and an object only a name, so packs.6.itemIds.1 ends in this
        // branch and machines.0.id in the other.
        if (parent is System.Text.Json.Nodes.JsonArray list)
            list[int.Parse(last)] = value;
        else
            parent[last] = value;
        return record.ToJsonString();
    }

    /// <summary>
    /// The remote text is in place before the player is loaded, so loading already meets it.
    /// </summary>
    static TestGame With(string key, string text) =>
        new TestGame(new() { Remote = new() { [key] = text } }).LoadPlayer();

    /// <summary>Reads every level as the game does when it opens one.</summary>
    static void ReadEveryLevel()
    {
        // Callers search the log afterwards, and a level's text is checked no later than when it
        // is read here. Event levels are listed from their own folder and read through their own
        // method.
        var (levels, config) = (LevelDataController.Instance, FirebaseServiceController.Instance);
        foreach (var level in levels.LoadAllLevels())
            levels.GetLevelData(level.chapter, level.id);
        foreach (var level in config.ReadAllBuiltIn<LevelData>(FirebaseServiceController.EventLevelsFolder))
            levels.GetEventLevelData(level.chapter, level.id);
    }

    [Fact]
    public void Every_restaurant_has_its_levels_and_can_be_opened_with_the_keys_of_those_before()
    {
        using var game = new TestGame().LoadPlayer();
        var (data, levels) = (game.Data, LevelDataController.Instance.LoadAllLevels());

        Assert.Equal(DataController.MAX_RESTAURANT, data.Restaurants.Count);
        // Numbering the levels through all restaurants must give 1 to 575 in order, so a gap, a
        // duplicate or a level out of place fails.
        Assert.Equal(Enumerable.Range(1, 575), levels.Select(level => data.LevelCountChange(level.chapter, level.id)));
        foreach (var restaurant in data.Restaurants)
        {
            // Asked before this restaurant's own levels are won, so the keys can only come from
            // the restaurants earlier in the list. Winning its levels at the end of the round pays
            // for the next.
            Assert.True(data.IsRestaurantUnlocked(restaurant.id), restaurant.restaurantName);
            Assert.Equal(levels.Count(level => level.chapter == restaurant.id), restaurant.LevelCount);
            game.WinThrough(restaurant.id, restaurant.LevelCount);
        }
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("  ")]
    [InlineData("null")]
    [InlineData("[1,2,3]")]
    [InlineData(
        """{"items":[null],"waves":null,"deviceId":null,"ExtraJobs":[null],"valentine":null,"piggybank":null,"androidVersion":null,"show":3,"isactive":3,"active":3}"""
    )]
    public void Rubbish_under_every_key_is_named_in_the_log_and_costs_no_progress(string rubbish)
    {
        // This first game makes progress worth losing: won levels, an upgraded machine and two
        // puddings. The second game opens the same folder with rubbish under every key.
        using var before = new TestGame().LoadPlayer().WinThrough(2, 10);
        before.Data.SetMachineLevel(1500, 3);
        before.Data.AddItem(ItemType.Pudding, 2);
        before.Data.SaveData(false);
        var saved = before.Wait(0.2f).Files.ReadString("data.dat");

        string[] keys = [.. RecordKeys, ConfigKeys.Customers];
        using var game = new TestGame(
            new() { DataDir = before.Files.Root, Remote = keys.ToDictionary(key => key, _ => rubbish) }
        ).LoadPlayer();

        // The whole save is compared as text, so a single field lost or reset to a default would
        // show.
        Assert.Equal(saved, Json.Write(game.Data.GetGameData()));
        // These come from the built-in texts, which have to serve where the remote ones are
        // refused.
        Assert.Equal(
            (25, 17, 100),
            (game.Data.GetTotalKeyGranted(), game.Data.Restaurants.Count, game.Data.customerPercent)
        );
        // Each key must have been read before the log is searched, so the data is prepared once
        // more and the menu is left to run first.
        game.Data.PrepareGameData();
        game.WaitForMenu().Wait(3);
        Assert.All(keys, key =>
            Assert.Contains(game.Device.Log, line => line.Contains($"Ignoring the remote \"{key}\""))
        );
    }

    /// <summary>
    /// Each row breaks one field and names a piece of the reason that must be logged. Some break
    /// the form, such as two objectives where three are needed. Others are well formed but clash
    /// with other data: an id of 2 under the key of level 1-1, a scene that is restaurant 2's, or
    /// 406 keys where 405 can be had.
    /// </summary>
    [Theory]
    [InlineData("LevelsData/level_1_1", "objective", "[5,5]", "objective needs 3")]
    [InlineData("LevelsData/level_1_1", "waves", """["1_1","1_5","1"]""", "1_5")]
    [InlineData("LevelsData/level_1_1", "waves", """["1__1","1","1"]""", "1__1")]
    [InlineData("LevelsData/level_1_1", "foodSpawnPercents", """["1100_x","",""]""", "1100_x")]
    [InlineData("LevelsData/level_1_1", "limitType", "[1,1,7]", "limitType")]
    [InlineData("LevelsData/level_1_1", "id", "2", "level 1-2")]
    [InlineData("RestaurantsData/res_config_1", "levelProgressLock", "[5,16]", "level 16")]
    [InlineData("RestaurantsData/res_config_1", "shopUpgradeProgress", "\"1500\"", "1500")]
    [InlineData("RestaurantsData/res_config_1", "machines", """[{"id":1500,"workTimes":[4]}]""", "workTimes")]
    [InlineData("RestaurantsData/res_config_1", "sceneName", "\"Nowhere\"", "Nowhere")]
    [InlineData("RestaurantsData/res_config_1", "sceneName", "\"Restaurant16\"", "restaurant 2's")]
    [InlineData("item_config", "items.0.unitPrice", "-15", "less than nothing")]
    [InlineData("item_config", "items.0.id", "4", "no item 4")]
    [InlineData("player_classify_data", "adsFullConditions", "[{}]", "adsFullConditions needs 5")]
    [InlineData("LevelsData/level_1_6", "waves.0", "\"2_4_1\"", "4 ingredients")]
    [InlineData("LevelsData/level_1_6", "foodSpawnPercents", """["1670_50","",""]""", "1670")]
    [InlineData("LevelsData/level_1_6", "limit", "[50,99,17]", "99 customers")]
    [InlineData("LevelsData/level_1_6", "customerIntervals", "[6,5000,4]", "customerIntervals")]
    [InlineData("LevelsData/level_1_6", "limit", "[5000,13,17]", "longer than 600")]
    [InlineData("RestaurantsData/res_config_13", "keyRequired", "406", "405 keys")]
    [InlineData("iap_packs", "packs.6.itemIds.1", "0", "itemIds")]
    [InlineData("iap_packs", "packs.0.rubyAmount", "-50", "below zero")]
    [InlineData("extrajob_data", "ExtraJobs.0.chapter", "40", "ExtraJobs")]
    [InlineData("RestaurantsData/res_config_1", "machines.0.machineCounts", "[0,2,3]", "machineCounts")]
    [InlineData("Events/RestaurantsData/res_config_51", "machines.1.id", "5121", "station 5120")]
    [InlineData("Events/RestaurantsData/res_config_51", "ingredients.0.id", "51101", "ingredient 51100")]
    [InlineData("RestaurantsData/res_config_1", "ingredients.3.unlock", "99", "level 6")]
    [InlineData("RestaurantsData/res_config_1", "ingredients.0.golds", "[5,-7,9]", "golds")]
    [InlineData("iap_packs", "packs.0.price", "2000000", "price")]
    [InlineData("iap_packs", "packs.2.unlimitedEnergyTime", "40000000", "unlimitedEnergyTime")]
    [InlineData("iap_packs", "packs.2.unlimitedEnergyTime", "600000", "unlimitedEnergyTime")]
    [InlineData("iap_packs", "packs.6.itemAmounts.0", "100000000", "itemAmounts")]
    [InlineData("item_config", "items.0.cost", "100000000", "cost")]
    [InlineData("RestaurantsData/res_config_1", "machines.0.rewardExps", "[0,100000000,5]", "rewardExps")]
    [InlineData("player_classify_data", "adsSettingsCollection.0.adsSettings.3.adsCooldown", "40000000", "adsCooldown")]
    [InlineData("event_data", "valentine.timeEnd", "\"9998/12/31+366\"", "valentine")]
    [InlineData("event_data", "noelday.timeStart", "\"{year}/13/1\"", "noelday")]
    [InlineData("event_pass_data", "dayEnd", "\"2019/1/1\"", "dayEnd")]
    public void A_record_that_breaks_its_format_is_refused_with_the_reason(
        string resource,
        string field,
        string json,
        string reason
    )
    {
        // The file name is the key, so Events/RestaurantsData/res_config_51 is sent as
        // res_config_51.
        using var game = With(Path.GetFileName(resource), Changed(resource, field, json)).EnterMenu();
        ReadEveryLevel();

        // Both pieces must stand in the same line, so a refusal for another reason does not pass.
        Assert.Contains(game.Device.Log, line => line.Contains("Ignoring the remote") && line.Contains(reason));
    }

    [Fact]
    public void Every_built_in_text_would_also_pass_as_a_remote_one()
    {
        // The slice cuts "Config/", seven characters, from the front and ".json", five, from the
        // end, which leaves the form that BuiltIn takes.
        var keys = Content
            .BesideProgram()
            .List("Config")
            .Where(path => path.Contains("res_config_") || path.Contains("level_"))
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => BuiltIn(path[7..^5]));
        // Records are added by key, since ConfigKeys.BuiltIn gives the resource for each and the
        // file name need not be used.
        foreach (var key in ConfigKeys.Records)
            keys[key] = BuiltIn(ConfigKeys.BuiltIn(key));

        using var game = new TestGame(new() { Remote = keys }).LoadPlayer();
        game.EnterMenu();
        ReadEveryLevel();

        // A check stricter than the game's own texts would refuse one of them and fail here.
        Assert.DoesNotContain(game.Device.Log, line => line.Contains("Ignoring the remote"));
    }

    [Fact]
    public void A_level_that_orders_what_its_kitchen_cannot_make_is_refused_and_its_own_is_played()
    {
        // The first wave now orders a dish of four ingredients, which this level's kitchen cannot
        // make.
        var cannotCook = Changed("LevelsData/level_1_6", "waves.0", "\"4_4_4\"");
        using var game = new TestGame(new() { Remote = new() { ["level_1_6"] = cannotCook } }).OpenRestaurant(1, 5);

        game.Tap("play").WaitFor<LevelScene>();
        // A customer who arrives shows that a playable wave took the place of the refused one.
        game.WaitUntil(() => game.Level.Customers.activeCustomers.Count > 0, limit: 20);

        Assert.Equal(4, game.Data.Energy);
        Assert.Contains(game.Device.Log, line =>
            line.Contains("Ignoring the remote \"level_1_6\"") && line.Contains("4 ingredients")
        );
    }

    [Fact]
    public void A_restaurant_without_a_station_is_refused_and_its_kitchen_still_opens()
    {
        // With a count of zero at each upgrade level the first line would have no station to cook
        // on.
        var noToaster = Changed("RestaurantsData/res_config_1", "machines.0.machineCounts", "[0,0,0]");
        using var game = new TestGame(new() { Remote = new() { ["res_config_1"] = noToaster } }).OpenRestaurant(1, 5);

        game.Tap("play").WaitFor<LevelScene>();

        // One machine stands in the line, so the built-in count was used.
        Assert.Single(game.Level.Kitchen.Lines[0].Machines);
    }

    [Fact]
    public void A_sound_remote_text_serves_and_goes_on_serving_when_a_later_fetch_fails()
    {
        // The value 777 marks the remote text: wherever it turns up below, that text is in use.
        using var first = With("level_1_1", Changed("LevelsData/level_1_1", "objective", "[777,778,779]"));
        Assert.Equal(777, LevelDataController.Instance.currentLevel.Objective);

        // The same data folder with an address that does not answer: the fetch fails, and what the
        // first game received has to serve.
        using var unreachable = new TestGame(
            new()
            {
                DataDir = first.Files.Root,
                Settings = new() { RemoteConfig = "http://127.0.0.1:1/config" },
            }
        ).LoadPlayer();
        Assert.Contains(unreachable.Device.Log, line => line.Contains("cant fetch remote config"));
        Assert.Equal(777, LevelDataController.Instance.currentLevel.Objective);

        // The same folder again, but with no remote source set. The kept text must then be left
        // alone and the built-in objective return.
        using var unset = new TestGame(new() { DataDir = first.Files.Root }).LoadPlayer();
        Assert.NotEqual(777, LevelDataController.Instance.currentLevel.Objective);
    }

    [Theory]
    [InlineData("pipe", "took longer than")]
    [InlineData("long", "is longer than")]
    [InlineData("folder", "is a folder")]
    public void A_remote_path_that_stalls_is_too_long_or_is_a_folder_is_refused_and_the_title_comes_on_time(
        string kind,
        string said
    )
    {
        using var sources = new StallingSource();
        // The long text has 9 << 20 = 9,437,184 as its length, and the pipe stands for a source
        // that never finishes.
        var path = kind switch
        {
            "pipe" => sources.Pipe(),
            "long" => sources.LongText(ConfigKeys.Customers, 9 << 20),
            _ => sources.Folder(),
        };
        // Started after the source is made, so writing the long text is not counted against the
        // game.
        var clock = System.Diagnostics.Stopwatch.StartNew();

        using var game = new TestGame(new() { Settings = new() { RemoteConfig = path } });
        game.WaitUntil(() => game.Scene == SceneNames.Login, limit: 600);

        // This is real time, unlike the limit of the wait above, so a stalled read may hold up the
        // title for eight seconds at most.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 8);
        Assert.Contains(game.Device.Log, line => line.Contains("cant fetch remote config") && line.Contains(said));
        // Nothing of a refused source may be kept, or a later run could serve it.
        Assert.False(game.Files.IsTaken("remote_config.json"));
    }

    /// <summary>
    /// The server sends the same 40 in each row. It counts only with status 200 and the game
    /// online; otherwise the percentage stays at 100.
    /// </summary>
    [Theory]
    [InlineData(200, false, 40)]
    [InlineData(500, false, 100)]
    [InlineData(200, true, 100)]
    public void A_servers_values_serve_unless_it_fails_or_the_game_is_offline(int status, bool isOffline, int percent)
    {
        using var server = new LoopbackServer().Answer("/config", """{"customer_data":"40"}""", status);
        var settings = new Settings { RemoteConfig = $"{server.Url}/config", Offline = isOffline };

        using var game = new TestGame(new() { Settings = settings }).LoadPlayer();

        // The request list must be empty exactly when the game is offline, so the failing server
        // was asked and the offline game asked nobody.
        Assert.Equal((percent, isOffline), (game.Data.customerPercent, server.Requests.IsEmpty));
    }

    [Theory]
    [InlineData(2027, 2, 14, true)]
    [InlineData(2040, 2, 14, true)]
    [InlineData(2040, 3, 14, false)]
    public void The_built_in_seasons_come_round_every_year(int year, int month, int day, bool isValentine)
    {
        using var game = new TestGame(new() { Date = new(year, month, day, 12, 0, 0, TimeSpan.Zero) }).LoadPlayer();
        var schedule = PlayerClassifyController.Instance.eventData;

        Assert.Equal(isValentine, schedule.valentine.IsInSeason);
        // The dates above lie well away from New Year, when a window could have begun in the year
        // before, so each season must start in the current year.
        Assert.All(schedule.Seasons, season =>
            Assert.True(season.Setting.Start.Year == year && season.Setting.Start < season.Setting.End)
        );
    }

    [Theory]
    [InlineData("1.2.3", "1.2.10", true)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("1.3.0", "1.2.9", false)]
    [InlineData("1.2.3", "2.0", true)]
    [InlineData("1.2.3", "", false)]
    [InlineData("1.2.3", "1.x.9", false)]
    [InlineData("2", "1.0.0.1", false)]
    [InlineData("1.0.0", "1.0.0.0.0.0", false)]
    [InlineData("1.0.0", "1.0", false)]
    [InlineData("1.0.0", "1.0.0.1", true)]
    [InlineData("1.0.0", "1.1", true)]
    [InlineData("1.0.0", "10", true)]
    public void Versions_compare_part_by_part(string running, string store, bool isNewer)
    {
        using var game = new TestGame();

        Assert.Equal(isNewer, new VersionApp { androidVersion = store }.IsNewerThan(running));
    }

    /// <summary>
    /// A year of 1 stands for DateTime.MinValue. Leading spaces, a time and a fourth part are
    /// passed over, so the first two rows give midnight on 8 February 2023. A day written first, 30
    /// February, a missing day and null cannot be read.
    /// </summary>
    [Theory]
    [InlineData("  2023/02/08 10:30:00", 2023)]
    [InlineData("2023/2/8/1", 2023)]
    [InlineData("8/2/2023", 1)]
    [InlineData("2023/2/30", 1)]
    [InlineData("2023/2", 1)]
    [InlineData(null, 1)]
    public void An_unreadable_date_lies_before_all_others(string? text, int year) =>
        Assert.Equal(year == 1 ? DateTime.MinValue : new DateTime(year, 2, 8), ToolHelper.ToDateTime(text));

    /// <summary>
    /// Read for 2027, when Easter is 28 March, so {easter}-9 is 19 March. The fourth Thursday of
    /// November is the 25th, and +1 makes it the 26th; a fifth would be the 32nd, so that row has
    /// no date. An offset may cross into the next year, but 9999 days are refused, as is a step
    /// past the calendar's end.
    /// </summary>
    [Theory]
    [InlineData("{year}/2/7", "2027-02-07")]
    [InlineData("2031/2/7 08:00", "2031-02-07")]
    [InlineData("{easter}-9", "2027-03-19")]
    [InlineData("{year}/11/4thu+1", "2027-11-26")]
    [InlineData("{year}/6/3SUN", "2027-06-20")]
    [InlineData("{year}/12/31+1", "2028-01-01")]
    [InlineData("{year}/11/5thu", null)]
    [InlineData("{year}/11/4fri-", null)]
    [InlineData("{year}/11/4day", null)]
    [InlineData("{year}/2/7+9999", null)]
    [InlineData("9999/12/31+1", null)]
    [InlineData("{easter}", "2027-03-28")]
    public void A_schedule_date_may_follow_a_moving_holiday(string text, string? date) =>
        Assert.Equal(date is null ? DateTime.MinValue : DateTime.Parse(date), SeasonDate.Read(text, 2027));

    [Fact]
    public void A_window_across_New_Year_is_read_afresh_for_each_year_and_for_new_texts()
    {
        // The end comes before the start within one year, so it belongs to the year after.
        var christmas = new EventSetting { timeStart = "{year}/12/20", timeEnd = "{year}/1/3" };
        (DateTime, DateTime) Window(int year, int month, int day) => christmas.WindowAround(new(year, month, day));

        // On 2 January the window that began in the previous December is still the current one.
        Assert.Equal((new(2026, 12, 20), new(2027, 1, 3)), Window(2027, 1, 2));
        Assert.Equal((new(2027, 12, 20), new(2028, 1, 3)), Window(2027, 12, 25));
        Assert.Equal((new(2028, 12, 20), new(2029, 1, 3)), Window(2028, 12, 21));
        // The next check repeats a date already asked about, so an answer remembered for the year
        // alone would still end on 3 January.
        christmas.timeEnd = "{year}/1/6";
        Assert.Equal((new(2027, 12, 20), new(2028, 1, 6)), Window(2027, 12, 25));
    }

    [Fact]
    public void Days_played_count_the_days_on_which_the_game_ran()
    {
        using var game = new TestGame();
        int DaysAfter(double days)
        {
            game.Skip(TimeSpan.FromDays(days)).Restart().Wait(1);
            return CorePrefs.DaysPlaying.Value;
        }

        // The skips add up to 0, 0.5, 1.1 and 6.1 days. The leap of five days adds one, because
        // the game ran on only one day of it.
        Assert.Equal([1, 1, 2, 3], [DaysAfter(0), DaysAfter(0.5), DaysAfter(0.6), DaysAfter(5)]);
        // This value counts the days gone by since the start, whether or not the game ran: 6.1
        // gives 6.
        Assert.Equal(6, CorePrefs.RetentDate.Value);
    }
}
