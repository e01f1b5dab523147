using Serilog;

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
        game.Step().Restart(kill: true);
        Assert.Equal((851_234_560f, "Zoë"), (Stamp.Value, Name.Value));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(game.Files.PathOf(Prefs.FileName))
            );
    }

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
    public void Variables_override_the_settings_file_and_a_damaged_one_is_set_aside()
    {
        var log = new LoggerConfiguration().WriteTo.Sink(game.Device).CreateLogger();
        Settings Load() => Settings.Load(game.Files, name => name == "ZESTOVA_OFFLINE" ? "1" : null, log);

        game.Files.WriteText(Settings.FileName, """{ "offline": false, "storeUrl": "https://example.com" }""");
        Assert.Equal(new Settings { Offline = true, StoreUrl = "https://example.com" }, Load());

        game.Files.WriteText(Settings.FileName, "{ offline");
        Assert.Equal(new Settings { Offline = true }, Load());
        Assert.True(game.Files.Exists($"{Settings.FileName}.damaged1"));
    }

    [Fact]
    public void A_folder_is_held_by_one_game_and_no_name_leads_out_of_it()
    {
        using (game.Files.TryLock())
            Assert.Null(game.Files.TryLock());
        Assert.Throws<ArgumentException>(() => game.Files.WriteText("../elsewhere", ""));
    }
}
