/*
 * Checks what the game keeps in its data folder: preferences, settings, secrets, links, the
 * folder's lock and file names. A typical test sets a preference or writes a file by hand,
 * restarts the game so that it reads the folder anew, and then looks at the values, the files and
 * the device's log. The static preferences belong to no single run: after a restart they show what
 * the new run has loaded.
 */
using Serilog;
using Zestova.Platform.Local;

namespace Zestova.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    static readonly Pref<float> Stamp = new("stamp");
    static readonly Pref<string> Name = new("name");

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Preferences_outlast_a_kill_and_are_their_owners_alone()
    {
        (Stamp.Value, Name.Value) = (851_234_560f, "Zoë");
        // 851,234,560 is a multiple of 64, the spacing between floats of that size, so a float
        // holds it exactly and the comparison needs no tolerance. The values must be on disk after
        // this one step.
        game.Step().Restart(kill: true);
        Assert.Equal((851_234_560f, "Zoë"), (Stamp.Value, Name.Value));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(game.Files.PathOf(Prefs.FileName))
            );
    }

    [Fact]
    public void A_stamp_is_kept_to_the_second_and_one_that_an_older_save_kept_as_a_float_still_reads()
    {
        var stamp = new Pref<double>("winter_pack");
        // As a float this would round to 851,234,560 and lose 7.25 seconds, so it comes back
        // intact only if it is stored more precisely.
        stamp.Value = 851_234_567.25;
        game.Step().Restart(kill: true);
        Assert.Equal(851_234_567.25, stamp.Value);

        game.Files.WriteText(Prefs.FileName, """{"ints":{},"floats":{"winter_pack":851234560},"texts":{}}""");
        game.Restart(kill: true);
        Assert.Equal(851_234_560, stamp.Value);
    }

    /// <summary>
    /// JSON that is cut off, a bare null and a null section all count as damage to the whole file,
    /// whose text must survive unchanged under another name.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"a\":")]
    [InlineData("null")]
    [InlineData("{\"ints\":null}")]
    public void Damaged_preferences_are_named_in_the_log_and_set_aside(string damaged)
    {
        game.Files.WriteText(Prefs.FileName, damaged);
        game.Restart(kill: true).Wait(1);
        Assert.Equal(damaged, game.Files.ReadText($"{Prefs.FileName}.damaged1"));
        Assert.Contains(game.Device.Log, line => line.Contains(Prefs.FileName));
    }

    [Fact]
    public void A_preference_of_the_wrong_kind_costs_that_key_alone_and_a_switch_is_on_only_at_1()
    {
        game.Files.WriteText(
            Prefs.FileName,
            """{"ints":{"rateus":"yes","sfx_audio":2,"big":1e20,"LOGIN_TYPE":1},"floats":{"stamp":"soon"},"texts":{"name":"Zoë","consent":7}}"""
        );

        game.Restart(kill: true);

        // LOGIN_TYPE and name survive their bad neighbours, and the file is not set aside. The 2
        // under sfx_audio is a valid int but still reads as off, whereas 1e20 does not fit an int
        // and costs its key.
        Assert.Equal((1, "Zoë", false), (CorePrefs.LoginType.Value, Name.Value, Stamp.Exists));
        Assert.False(game.Files.IsTaken($"{Prefs.FileName}.damaged1"));
        Assert.False(MenuPrefs.RateUs.Exists || AudioController.Instance.SFX);
        foreach (var key in (string[])["rateus", "big", "stamp", "consent"])
            Assert.Contains(game.Device.Log, line => line.Contains($"preference {key}") || line.Contains($"\"{key}\""));
    }

    [Fact]
    public void An_absurd_stamp_costs_no_other_preference_and_stops_no_countdown()
    {
        game.Files.WriteText(
            Prefs.FileName,
            """{"ints":{},"floats":{"stamp":1e999,"winter_pack":1e30},"texts":{"name":"Zoë"}}"""
        );
        // 1e999 is beyond the largest double, about 1.8e308, so the stamp counts as missing. 1e30
        // does fit, so the map and the second restart must get through with such a far-off time.
        game.Restart(kill: true).VisitMap(1, 4).Restart();
        Assert.Equal((false, "Zoë"), (Stamp.Exists, Name.Value));
    }

    [Fact]
    public void Counts_below_zero_do_not_stop_the_menu_or_the_pass()
    {
        game.BeginPass().Restart();
        CorePrefs.MaxEnergy.Value = HarvestPrefs.NextBox.Value = PassPrefs.TiersSeen.Value = -7;
        (HarvestPrefs.Season.Shown.Value, HarvestPrefs.Season.Done.Value) = (EventStage.Running, 0);
        // The harvest season borrows the end of the pass, so both are running when the menu meets
        // their negative counts.
        HarvestPrefs.Season.End.Value = PassPrefs.Season.End.Value;

        Assert.True(game.EnterMenu().Tap("pass").Wait(1).Shows<EventPassPanelController>());
    }

    [Fact]
    public void The_game_plays_on_without_its_id_and_its_key_and_stores_no_secret_in_the_clear()
    {
        // Folders under these two names keep the game from reading or writing files there, so it
        // has neither id nor key on disk. It must then make do with some id, and drop the secret
        // instead of writing it as plain text.
        Directory.CreateDirectory(game.Files.PathOf("device_id.txt"));
        Directory.CreateDirectory(game.Files.PathOf("secret.key"));
        var secret = new SecretPref("secret") { Value = "hush" };

        Assert.NotEmpty(game.EnterMenu().App.Get<Installation>().UniqueId);
        Assert.Empty(secret.Value);
        Assert.DoesNotContain("hush", game.Files.ReadText(Prefs.FileName));
    }

    [Fact]
    public void Variables_override_the_settings_file_and_one_that_is_not_json_stays_where_it_is()
    {
        var log = new LoggerConfiguration().WriteTo.Sink(game.Device).CreateLogger();
        // The lambda plays the environment, where only ZESTOVA_OFFLINE is set. It beats the file's
        // false, and still applies when the file cannot be parsed.
        Settings Load() => Settings.Load(game.Files, name => name == "ZESTOVA_OFFLINE" ? "1" : null, log);

        game.Files.WriteText(Settings.FileName, """{ "offline": false, "storeUrl": "https://example.com" }""");
        Assert.Equal(new Settings { Offline = true, StoreUrl = "https://example.com" }, Load());

        game.Files.WriteText(Settings.FileName, "{ offline");
        Assert.Equal(new Settings { Offline = true, Ignored = Settings.FileName }, Load());
        Assert.Equal("{ offline", game.Files.ReadText(Settings.FileName));
    }

    [Fact]
    public void A_setting_of_the_wrong_type_or_unknown_is_named_and_ignored_and_the_others_apply()
    {
        var log = new LoggerConfiguration().WriteTo.Sink(game.Device).CreateLogger();
        const string Mine = """
            {
              // the folder that my other computer syncs
              "offline": "true",
              "cloudFolder": "/srv/old-cloud",
              "cloudFolder": "/srv/cloud",
              "colour": 3,
              "RemoteConfig": "https://example.com/config.json",
              "storeUrl": 7,
            }
            """;
        game.Files.WriteText(Settings.FileName, Mine);

        var settings = Settings.Load(game.Files, _ => null, log);

        // The comment, the trailing comma and the capital in RemoteConfig are accepted, and of the
        // two cloudFolder entries the last counts. Ignored lists the refused keys in file order.
        // Settings compare by value, so offline and storeUrl must have kept their defaults.
        Assert.Equal(
            new Settings
            {
                CloudFolder = "/srv/cloud",
                RemoteConfig = "https://example.com/config.json",
                Ignored = "offline, colour, storeUrl",
            },
            settings
        );
        Assert.Equal(Mine, game.Files.ReadText(Settings.FileName));
        foreach (var key in (string[])["offline", "colour", "storeUrl"])
            Assert.Contains(game.Device.Log, line => line.Contains($"The setting {key} in settings.json was ignored"));
    }

    [Theory]
    [InlineData("offline, colour", "These settings in settings.json were ignored")]
    [InlineData(Settings.FileName, "settings.json cannot be read")]
    public void The_player_is_told_once_on_the_title_of_settings_that_were_ignored(string ignored, string told)
    {
        using var started = new TestGame(new() { Settings = new() { Ignored = ignored } });
        started.WaitUntil(() => started.Scene == SceneNames.Login);

        Assert.True(started.Reads(told) && started.Reads(ignored));
        started.Wait(7).LoadPlayer().EnterMenu();
        Assert.False(started.Reads(told));
    }

    [Fact]
    public void A_link_in_the_data_folder_is_replaced_by_the_games_own_file_and_never_written_through()
    {
        var outside = Path.Combine(Path.GetTempPath(), $"zestova-outside-{Guid.NewGuid():N}");
        File.WriteAllText(outside, "mine");
        try
        {
            // Three files that the game writes become links to one outside file, so writing
            // through any of them would change its text. Afterwards a null LinkTarget shows that
            // an ordinary file has taken the link's place.
            foreach (var name in (string[])["data.dat", Prefs.FileName, LocalAnalytics.FileName])
                File.CreateSymbolicLink(game.Files.PathOf(name), outside);

            game.LoadPlayer().SaveNow();
            Name.Value = "Zoë";
            game.App.Get<IAnalytics>().LogEvent("tapped");
            game.Step();

            Assert.Equal("mine", File.ReadAllText(outside));
            Assert.Null(new FileInfo(game.Files.PathOf(Prefs.FileName)).LinkTarget);
            game.Restart();
            Assert.Equal("Zoë", Name.Value);
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void A_folder_is_held_by_one_game_and_no_name_leads_out_of_it()
    {
        File.WriteAllText(game.Files.PathOf("data.dat.5eed.tmp"), "cut short by a kill");
        // Taking the lock also removes temporary files left by an interrupted write, so the
        // leftover has to exist before this line.
        using (game.Files.TryLock())
            Assert.Null(game.Files.TryLock());
        Assert.False(game.Files.IsTaken("data.dat.5eed.tmp"));
        Assert.Throws<ArgumentException>(() => game.Files.WriteText("../elsewhere", ""));
    }

    /// <summary>
    /// The last part of the path decides, up to its first dot and without regard to case or
    /// trailing spaces. A superscript digit counts like a plain one, while com10 is free because it
    /// has two digits. The rule holds on all platforms, as the test makes no exception.
    /// </summary>
    [Theory]
    [InlineData("CON", true)]
    [InlineData("nul.json", true)]
    [InlineData("Com1.quest", true)]
    [InlineData("lpt9.tar.gz", true)]
    [InlineData("aux .txt", true)]
    [InlineData("COM²", true)]
    [InlineData("GameEvent/Quests/prn.quest", true)]
    [InlineData("console.txt", false)]
    [InlineData("com10", false)]
    [InlineData("Nullish.quest", false)]
    [InlineData("con_fit.gif", false)]
    public void Names_that_Windows_keeps_for_devices_are_never_files(string name, bool isDevice)
    {
        if (isDevice)
        {
            Assert.Throws<UnsafeFileException>(() => game.Files.WriteText(name, "a quest's progress"));
            Assert.Throws<UnsafeFileException>(() => game.Files.Exists(name));
        }
        else
            game.Files.WriteText(name, "a quest's progress");
        // Holds when the file exists for an ordinary name and is absent for a device name.
        Assert.Equal(isDevice, File.Exists(Path.Join(game.Files.Root, name)) is false);
    }
}
