namespace Zestova.Playtest.Hosting;

public sealed partial class TestGame
{
    const int ChristmasSeason = 14;

    /// <summary>Taps the button of a pack's card, which is named after the end of its product id.</summary>
    public TestGame Take(string card) =>
        Tap(App.Scenes.Find(card)?.Find("buy") ?? throw new PlaytestException($"No card '{card}' is on show."));

    /// <summary>Moves the calendar on to noon of the second day of a season, by its place in the schedule.</summary>
    public TestGame SkipToSeason(int index)
    {
        var season = App.Get<PlayerClassifyController>().eventData.Seasons[index].Setting;
        var start = season.StartIn(App.Now.Year).AddHours(36);
        return Skip((start < App.Now ? season.StartIn(App.Now.Year + 1).AddHours(36) : start) - App.Now);
    }

    /// <summary>A player past level 2-6 in the Christmas season, with every offer that can run at once doing so.</summary>
    public TestGame StartEveryOffer()
    {
        LoadPlayer().WinThrough(2, 6).SkipToSeason(ChristmasSeason);
        Data.UserIapValue = 10;
        (Data.PbRuby, Data.PbTimeDuration, Data.PbTimeStamp) = (80, 86_400, DataController.LocalStamp);
        ShopPrefs.StarterStart.Value = DataController.UtcStamp;
        ShopPrefs.KeepsLastSale.Value = 1;
        new NoelSeason().HasShown.Value = 1;
        return EnterMenu().Wait(1).CloseDialogsUntil(() => !Shows<Dialog>());
    }

    /// <summary>Counts what a season opens by itself as seen: each holiday's first panel, and the Christmas panel in this run.</summary>
    public TestGame PassSeasonGreetings()
    {
        var offers = new MenuOffers();
        foreach (var season in offers.seasons.Append<SeasonPackController>(offers.noelDay))
            season.Season.HasShown.IsOn = true;
        offers.Destroy();
        ChristmasEventController.IsFirstOpen = false;
        return this;
    }
}
