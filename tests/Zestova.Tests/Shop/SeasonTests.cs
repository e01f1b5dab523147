/*
 * Checks the seasonal packs against the calendar: when a season opens and closes, which cards it
 * shows, and how its popup queues with others. The tests move a simulated clock to a season's
 * slot, return from a win to bring up the panel, then buy or wait and look at the cards or the
 * menu icon. Two of them feed remote JSON to the player setup to force overlapping windows or a
 * damaged catalogue, and one compares the computed windows with known holiday dates without
 * opening a panel.
 */
using static Zestova.Tests.Shop.Shopping;

namespace Zestova.Tests.Shop;

public class SeasonTests
{
    const int Valentine = 0;

    [Fact]
    public void Through_a_year_each_season_comes_in_its_window_gives_its_four_packs_and_goes()
    {
        using var game = Player(1, 15, new() { FramesPerSecond = 20 });
        (int Slot, string Key)[] year =
        [
            (0, "vd"),
            (1, "wd"),
            (2, "ed"),
            (3, "etd"),
            (5, "md"),
            (4, "fd"),
            (6, "usd"),
            (7, "lmd"),
            (8, "cbd"),
            (9, "icd"),
            (10, "hld"),
            (11, "sd"),
            (12, "tgd"),
            (13, "bfd"),
            (14, "ne"),
        ];
        // The rows run by date, not by slot number: slot 5 precedes slot 4, because md falls
        // before fd. SkipToSeason moves forward through the year, so the rows must keep this
        // order.
        foreach (var (slot, key) in year)
        {
            game.SkipToSeason(slot).ReturnFromWin(1, 15).Wait(0.5f);
            Assert.Equal([$"{key}1", $"{key}2"], game.Cards);
            LevelDataController.Instance.lastestPassedLevel = null;
            game.TakeOnce(game.Find<SeasonPack>());
            // TakeOnce buys the first card shown. From 1 and 2 it takes 1, leaving 3 and 2; then
            // 3, leaving 2; then 2, which brings 4. After the fourth purchase the icon goes.
            foreach (var left in new int[][] { [3, 2], [2], [4] })
            {
                Assert.Equal(left.Select(number => $"{key}{number}"), game.Tap($"{key}_pack").Wait(0.5f).Cards);
                game.TakeOnce(game.Find<SeasonPack>());
            }
            Assert.False(game.CanTap($"{key}_pack"));
        }
        // Fifteen seasons sell 60 packs, yet 14 * 4 = 56 records are expected under this name, so
        // the count does not match the purchases one for one.
        Assert.Equal(14 * 4, game.Analytics.Count(record => $"{record["name"]}" == "event_year"));
    }

    // The moving holidays of each year: Easter, Mother's Day, Father's Day and Thanksgiving; Black Friday is the day after.
    [Theory]
    [InlineData(2027, "3/28", "5/9", "6/20", "11/25")]
    [InlineData(2028, "4/16", "5/14", "6/18", "11/23")]
    [InlineData(2029, "4/1", "5/13", "6/17", "11/22")]
    [InlineData(2030, "4/21", "5/12", "6/16", "11/28")]
    [InlineData(2031, "4/13", "5/11", "6/15", "11/27")]
    [InlineData(2032, "3/28", "5/9", "6/20", "11/25")]
    [InlineData(2033, "4/17", "5/8", "6/19", "11/24")]
    [InlineData(2034, "4/9", "5/14", "6/18", "11/23")]
    [InlineData(2035, "3/25", "5/13", "6/17", "11/22")]
    [InlineData(2036, "4/13", "5/11", "6/15", "11/27")]
    [InlineData(2037, "4/5", "5/10", "6/21", "11/26")]
    [InlineData(2038, "4/25", "5/9", "6/20", "11/25")]
    [InlineData(2039, "4/10", "5/8", "6/19", "11/24")]
    [InlineData(2040, "4/1", "5/13", "6/17", "11/22")]
    public void Each_window_holds_its_whole_holiday(
        int year,
        string easter,
        string mother,
        string father,
        string thanks
    )
    {
        using var game = new TestGame(new() { Date = new(year, 1, 20, 12, 0, 0, TimeSpan.Zero) }).LoadPlayer();
        var schedule = PlayerClassifyController.Instance.eventData;
        // Reads "3/28" as month and day of the tested year. Text that does not split in two gives
        // the default date, which lies before any window and so fails the check.
        DateTime On(string day) =>
            day.Split('/') is [var month, var date] ? new(year, int.Parse(month), int.Parse(date)) : default;
        (EventSetting Window, DateTime Holiday)[] holidays =
        [
            (schedule.valentine, On("2/14")),
            (schedule.womenday, On("3/8")),
            (schedule.easterday, On(easter)),
            (schedule.earthday, On("4/22")),
            (schedule.motherday, On(mother)),
            (schedule.fatherday, On(father)),
            (schedule.usday, On("7/4")),
            (schedule.lammasday, On("8/1")),
            (schedule.cheeseburgerday, On("9/18")),
            (schedule.internationalchefday, On("10/20")),
            (schedule.halloweenday, On("10/31")),
            (schedule.singleday, On("11/11")),
            (schedule.thanksgivingday, On(thanks)),
            (schedule.blackfriday, On(thanks).AddDays(1)),
            (schedule.noelday, On("12/25")),
        ];

        // The next midnight must also lie within the window, so that the holiday is covered to its
        // end: 14 February needs an end of 15 February 00:00 or later. All reports every holiday
        // that fails, not just the first.
        Assert.All(holidays, entry =>
            Assert.True(
                entry.Window.Start <= entry.Holiday && entry.Holiday.AddDays(1) <= entry.Window.End,
                $"{entry.Holiday:yyyy-MM-dd} is outside {entry.Window.Start:yyyy-MM-dd} to {entry.Window.End:yyyy-MM-dd}"
            )
        );
    }

    [Fact]
    public void Popups_come_in_order_the_piggy_bank_then_seasons_by_their_table_and_Christmas_last()
    {
        // One window over the whole of 2027 makes three seasons run at once. The JSON names them
        // in another order than the one expected below, so the order cannot come from the remote
        // data.
        const string Always = """{ "timeStart": "2027/1/1", "timeEnd": "2028/1/1" }""";
        using var game = Player(
            1,
            15,
            Remote("event_data", $$"""{ "noelday": {{Always}}, "earthday": {{Always}}, "womenday": {{Always}} }""")
        );
        PiggyBank.CountClock();
        PiggyBank.Deposit(120);
        game.ReturnFromWin(1, 15).WaitFor<PiggyBankPanelController>();
        foreach (var key in new[] { "wd", "etd", "ne" })
            Assert.Equal(key, Close(game).WaitFor<SeasonPackPanelController>(limit: 5).Season.Key);
        Assert.False(Close(game).Wait(2).Shows<SeasonPackPanelController>());
    }

    /// <summary>Closes the popup on show, and waits until it has gone.</summary>
    static TestGame Close(TestGame game)
    {
        // The dialog is remembered before Back, because the next popup may open at once and a
        // fresh search could then find that one instead.
        var shown = game.Find<Dialog>();
        return game.Back().WaitUntil(() => shown.IsDestroyed, limit: 5);
    }

    [Fact]
    public void The_clock_closes_the_panel_is_renewed_within_the_window_and_starts_afresh_next_year()
    {
        using var game = Player(1, 15).SkipToSeason(Valentine).ReturnFromWin(1, 15).Wait(0.5f);
        // Nobody presses Back here: the panel has to close by itself once its 48 hours are over.
        Assert.False(game.Skip(TimeSpan.FromHours(49)).Wait(0.5f).Shows<SeasonPackPanelController>());

        // An hour later the offer runs again, as the window is still open; ten more days lead past
        // the window, and the icon stays away until the next year's season.
        Assert.True(game.ComeBackIn(1).CanTap("vd_pack"));
        Assert.False(game.ComeBackIn(24 * 10).CanTap("vd_pack"));
        Assert.True(game.SkipToSeason(Valentine).EnterMenu().CanTap("vd_pack"));
    }

    [Fact]
    public void A_card_without_a_sound_record_is_not_offered()
    {
        // The es1 record has too little in it to be offered, es3 lists seven items with seven
        // amounts, and there is no other record. So only vd3 remains, and its 7 rubies show that
        // the es3 record is the one granted.
        const string Catalogue = """
            { "packs": [
              { "id": "com.zestova.es1", "rubyAmount": 9, "itemIds": [100000], "itemAmounts": [1] },
              { "id": "com.zestova.es3", "rubyAmount": 7, "itemIds": [100000, 110000, 120000, 130000, 101000, 100100, 100200], "itemAmounts": [1, 2, 3, 4, 5, 6, 7] }
            ] }
            """;
        using var game = Player(1, 15, Remote("iap_packs", Catalogue))
            .SkipToSeason(Valentine)
            .ReturnFromWin(1, 15)
            .Wait(0.5f);
        Assert.Equal(["vd3"], game.Cards);
        Assert.Equal(7, game.Take("vd3").Data.Ruby);
    }
}
