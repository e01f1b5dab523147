/*
 * Checks that values from remote data stay within what the game can hold and act on. Each test
 * hands TestGame a Remote entry as JSON and looks at the result in play: packs with huge grants, a
 * forced update with or without a store, and an event window across New Year. The pack test also
 * starts a second game on the same data folder, to show that the saved numbers load without
 * mending.
 */
namespace Zestova.Tests.Core;

public class RemoteNumberTests
{
    /// <summary>
    /// Takes over the first game's folder and its current time, so that time limits are still
    /// running in the second.
    /// </summary>
    static TestGame Restarted(TestGame game) =>
        new TestGame(new() { DataDir = game.Files.Root, Date = game.App.UtcNow }).LoadPlayer();

    [Fact]
    public void What_packs_grant_and_count_stays_within_what_the_next_start_reads_as_whole()
    {
        const string Catalogue = """
            { "packs": [{ "id": "com.zestova.hoard", "price": 999999, "unlimitedEnergyTime": 300000 }] }
            """;
        using var game = new TestGame(new() { Remote = new() { ["iap_packs"] = Catalogue } }).EnterMenu();
        var hoard = IAPPackHelper.GetPackById("com.zestova.hoard")!;

        // Two grants would make a spend of 1,999,998, which is held at 1,000,000. The energy time
        // is held at 366 days, or 31,622,400 seconds.
        PackGrant.Give(hoard);
        PackGrant.Give(hoard);
        game.Data.SaveAtOnce();
        using var again = Restarted(game);

        // A damaged copy or an "is now" line would mean that the load had to change a number.
        Assert.False(again.Files.Exists("data.dat.damaged1"));
        Assert.DoesNotContain(again.Device.Log, line => line.Contains("is now"));
        Assert.Equal((366 * 24 * 60 * 60, 1_000_000f), (again.Data.UnlimitedEnergyDuration, again.Data.UserIapValue));
        Assert.True(again.Data.IsUnlimitedEnergy());
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("https://store.example/zestova", false)]
    public void An_obligatory_update_blocks_the_game_only_where_there_is_a_store_to_go_to(string? store, bool canClose)
    {
        using var game = new TestGame(
            new()
            {
                Settings = new() { StoreUrl = store },
                Remote = new()
                {
                    ["version_data"] = """{"androidVersion":"2.0","iosVersion":"2.0"}""",
                    ["new_update"] = """{"show":true,"obligatory":true}""",
                },
            }
        ).EnterMenu();

        game.WaitFor<UpdateVersionPanel>();
        game.Wait(0.5f);
        // The update is obligatory in both rows; only a missing store address leaves the close
        // button usable.
        Assert.Equal(canClose, game.CanTap("close"));
        if (canClose)
            Assert.False(game.Tap("close").Wait(0.6f).Shows<UpdateVersionPanel>());
    }

    /// <summary>
    /// The end is exclusive: at noon on January 3 the window is shut. On January 2 the start must
    /// be taken from the year before, or the window would seem not to have begun.
    /// </summary>
    [Theory]
    [InlineData("2026-12-19", false)]
    [InlineData("2026-12-20", true)]
    [InlineData("2026-12-31", true)]
    [InlineData("2027-01-02", true)]
    [InlineData("2027-01-03", false)]
    [InlineData("2027-06-01", false)]
    public void A_window_whose_end_comes_before_its_start_runs_across_New_Year(string day, bool isOpen)
    {
        var window = """{ "valentine": { "timeStart": "{year}/12/20", "timeEnd": "{year}/1/3" } }""";
        var date = DateTime.Parse(day, System.Globalization.CultureInfo.InvariantCulture);
        using var game = new TestGame(
            new()
            {
                Date = new(date.AddHours(12), TimeSpan.Zero),
                Remote = new() { ["event_data"] = window },
            }
        ).LoadPlayer();
        var valentine = PlayerClassifyController.Instance.eventData.valentine;

        Assert.Equal(isOpen, valentine.IsInSeason);
        Assert.True(valentine.Start < valentine.End);
        Assert.DoesNotContain(game.Device.Log, line => line.Contains("Ignoring the remote"));
    }
}
