namespace Zestova.Playtest.Deadlines;

/// <summary>Each timed screen, brought up a little before the first end that it has from the given date on.</summary>
static class TimedScreens
{
    const int ChristmasLevel = 12;
    const int SeasonLevel = 15;

    public static readonly (string Name, Action<TestGame, DeadlineWatch, Random> Play)[] All =
    [
        ("season-window", SeasonWindow),
        ("season-clock", SeasonClock),
        ("sale-icon", SaleIcon),
        ("christmas", Christmas),
        ("christmas-opening", ChristmasOpening),
        ("pass", (game, watch, random) =>
            TimedEvent(game, watch, random, "pass", PassPrefs.Season, g => g.BeginPass())
        ),
        ("harvest", (game, watch, random) =>
            TimedEvent(game, watch, random, "harvest", HarvestPrefs.Season, g => g.BeginHarvest())
        ),
        ("pass-icon", (game, watch, random) =>
            TimedEvent(game, watch, random, "pass", PassPrefs.Season, g => g.BeginPass(), onMenu: true)
        ),
        ("harvest-icon", (game, watch, random) =>
            TimedEvent(game, watch, random, "harvest", HarvestPrefs.Season, g => g.BeginHarvest(), onMenu: true)
        ),
        ("daily-offer", DailyOffer),
        ("starter", Starter),
        ("event-week", EventWeek),
    ];

    /// <summary>Seconds before the end at which the player comes to the screen.</summary>
    static double Lead(Random random) => random.Next(20, 80);

    /// <summary>A holiday's panel, open as its window in the schedule closes.</summary>
    static void SeasonWindow(TestGame game, DeadlineWatch watch, Random random)
    {
        game.LoadPlayer().WinThrough(1, SeasonLevel);
        if (NextSeason(game, season => season.Schedule.End) is not { } next)
            return;
        var end = next.Schedule.End - watch.Zone;
        watch.SkipTo(DateTime.SpecifyKind(end, DateTimeKind.Utc), Lead(random));
        game.ReturnFromWin(1, SeasonLevel).Wait(0.5f);
        if (!game.Shows<SeasonPackPanelController>())
            throw new PlaytestException($"The {next.Key} panel did not open in its window");
        var panel = game.Find<SeasonPackPanelController>();
        watch.SitAcross($"{next.Key} window", end, panel, next.PackHash, BuyOn(panel));
    }

    /// <summary>A holiday's panel, open as its 48 hours run out inside the window.</summary>
    static void SeasonClock(TestGame game, DeadlineWatch watch, Random random)
    {
        game.LoadPlayer().WinThrough(1, SeasonLevel);
        if (NextSeason(game, season => season.Schedule.Start) is not { } next)
            return;
        if (game.App.Now < next.Schedule.Start)
            game.Skip(next.Schedule.Start - game.App.Now + TimeSpan.FromHours(1));
        game.ReturnFromWin(1, SeasonLevel).Wait(0.5f).Back().Wait(0.5f);
        var end = DeadlineWatch.FromStamp(next.Clock.Value) - watch.Zone;
        if (end + watch.Zone >= next.Schedule.End)
            return;
        watch.SkipTo(end, Lead(random));
        game.Data.currentChapter = -1;
        game.EnterMenu().Tap(next.PackHash).Wait(0.5f);
        var panel = game.Find<SeasonPackPanelController>();
        watch.SitAcross($"{next.Key} clock", end, panel, next.PackHash, BuyOn(panel));
    }

    /// <summary>The sale icon and the panel that it opened, as the pack that it counts down ends.</summary>
    static void SaleIcon(TestGame game, DeadlineWatch watch, Random random)
    {
        game.LoadPlayer().WinThrough(1, SeasonLevel).EnterMenu().CloseGreetings();
        if (!game.CanTap("pack"))
            return;
        var id = game.Tap("pack").Wait(0.5f).Find<PackPanelController>().Pack.id;
        game.Back().Wait(0.5f);
        var start = DeadlineWatch.FromStamp(ShopPrefs.SaleStart(id).Value);
        var end = start + TimeSpan.FromSeconds(IAPPackHelper.GetPackLifeTime(id));
        watch.SkipTo(end, Lead(random));
        game.Wait(0.2f).Tap("pack").Wait(0.5f);
        var panel = game.Find<PackPanelController>();
        watch.SitAcross("sale icon", end, panel, "pack", BuyButtonOf(panel));
    }

    /// <summary>The Christmas panel, open as the season ends with the fifth of January.</summary>
    static void Christmas(TestGame game, DeadlineWatch watch, Random random)
    {
        var now = game.App.UtcNow;
        var end = new DateTime(
            now.Month == 1 && now.Day <= 5 ? now.Year : now.Year + 1,
            1,
            6,
            0,
            0,
            0,
            DateTimeKind.Utc
        );
        watch.SkipTo(end, Lead(random));
        game.LoadPlayer().WinThrough(1, ChristmasLevel).EnterMenu().CloseGreetings();
        var panel = game.WaitFor<ChristmasPanel>(limit: 10);
        watch.SitAcross("christmas", end, panel, "christmas", BuyOn(panel));
    }

    /// <summary>On a day of the season, the player closes the menu's greetings and goes straight for the side menu.</summary>
    static void ChristmasOpening(TestGame game, DeadlineWatch watch, Random random)
    {
        var now = game.App.UtcNow;
        if (now.DayOfYear is > 5 and <= 330)
            game.Skip(new DateTime(now.Year, 12, 24, 12, 0, 0, DateTimeKind.Utc) - now);
        game.LoadPlayer().WinThrough(1, ChristmasLevel);
        game.Data.isFirstOpenDailyOffer = true;
        game.EnterMenu().Wait(0.5f);
        // The greetings that the player came for; whatever opens by itself meanwhile is not theirs to close.
        for (
            var greetings = 0;
            greetings < 4 && (game.Shows<DailyOfferPanelController>() || game.Shows<DailyRewardController>());
            greetings++
        )
            game.Back().Wait(0.3f);
        game.Wait((float)random.NextDouble() * 0.3f);
        watch.TapMeant("christmas opening", game.Menu.sandwichPanel.Children.Last());
        game.Wait(0.3f + (float)random.NextDouble() * 0.5f);
        if (game.App.Scenes.Find("settings") is { } settings)
            watch.TapMeant("christmas opening", settings);
        game.Wait(0.5f);
    }

    /// <summary>
    /// The pass or the harvest, open as the player's time runs out; or, <paramref name="onMenu"/>, its button on the
    /// rail, which goes and lets the buttons below it move up.
    /// </summary>
    static void TimedEvent(
        TestGame game,
        DeadlineWatch watch,
        Random random,
        string button,
        TimedEventPrefs season,
        Func<TestGame, TestGame> begin,
        bool onMenu = false
    )
    {
        try
        {
            begin(game);
        }
        catch (PlaytestException)
        {
            // Not in its window around this date.
            return;
        }
        game.CloseDialogsUntil(() => !game.Shows<Dialog>());
        var end = DeadlineWatch.FromStamp(season.End.Value) - watch.Zone;
        watch.SkipTo(DateTime.SpecifyKind(end, DateTimeKind.Utc), Lead(random));
        game.Data.currentChapter = -1;
        game.EnterMenu().CloseGreetings();
        if (onMenu)
        {
            watch.SitAcross($"{button} icon", end, panel: null, button, game.App.Scenes.Find(button));
            return;
        }
        game.Tap(button).Wait(0.6f).CloseDialogsUntil(() => game.Shows<TimedEventPanel>());
        var panel = game.Find<TimedEventPanel>();
        watch.SitAcross(button, end, panel, button, LastButtonOn(panel));
    }

    /// <summary>The day's two packs, open at midnight.</summary>
    static void DailyOffer(TestGame game, DeadlineWatch watch, Random random)
    {
        var end = game.App.Now.Date.AddDays(1) - watch.Zone;
        watch.SkipTo(DateTime.SpecifyKind(end, DateTimeKind.Utc), Lead(random));
        game.LoadPlayer().WinThrough(1, 7).EnterMenu().CloseGreetings().Tap("daily-offer").Wait(0.5f);
        var panel = game.Find<DailyOfferPanelController>();
        watch.SitAcross("daily offer", end, panel, "daily-offer", BuyOn(panel), buttonStays: true);
    }

    /// <summary>The starter pack, open as its second stage ends.</summary>
    static void Starter(TestGame game, DeadlineWatch watch, Random random)
    {
        game.LoadPlayer().WinThrough(1, 5).ReturnFromWin(1, 6).Wait(0.5f).Back().Wait(0.5f);
        var length =
            IAPPackHelper.GetPackLifeTime(IAPPackHelper.ProductId("starterpack"))
            + IAPPackHelper.GetPackLifeTime(IAPPackHelper.ProductId("starterpack90"));
        var end = DeadlineWatch.FromStamp(ShopPrefs.StarterStart.Value + length);
        watch.SkipTo(end, Lead(random));
        game.Data.currentChapter = -1;
        game.EnterMenu().CloseGreetings().Tap("starter").Wait(0.5f);
        var panel = game.Find<StarterPackPanelController>();
        watch.SitAcross("starter", end, panel, "starter", BuyButtonOf(panel));
    }

    /// <summary>An event restaurant's map, open as its week ends; its button goes on to count down the next week.</summary>
    static void EventWeek(TestGame game, DeadlineWatch watch, Random random)
    {
        game.LoadPlayer().WinThrough(2, 10).EnterMenu().CloseGreetings();
        var start = EventRestaurantPrefs.WeekStart(EventDataController.Festival).Value;
        var end = DeadlineWatch.FromStamp(start + 7 * TimeSpan.SecondsPerDay);
        watch.SkipTo(end, Lead(random));
        game.Tap("event-51").Wait(0.5f);
        var map = game.Find<Dialog>();
        watch.SitAcross("event week", end, map, "event-51", LastButtonOn(map), buttonStays: true);
    }

    static Button? LastButtonOn(Node panel) =>
        panel.FindAll<Button>().LastOrDefault(found => found.Interactable && found.IsShown);

    static TextButton BuyButtonOf(Node panel) => panel.FindAll<TextButton>().First(found => found.Name == "buy");

    static TextButton? BuyOn(Node panel) =>
        panel.FindAll<TextButton>().FirstOrDefault(found => found.Name == "buy" && found.Interactable);

    /// <summary>The holiday whose window has the first such moment from now on, this year or the next.</summary>
    static Season? NextSeason(TestGame game, Func<Season, DateTime> moment)
    {
        var offers = new MenuOffers();
        var seasons = offers
            .seasons.Append<SeasonPackController>(offers.noelDay)
            .Select(controller => controller.Season)
            .ToList();
        offers.Destroy();
        return seasons
            .Where(season => season.Schedule.eventPack && season.Schedule.Start < season.Schedule.End)
            .Where(season => season.Schedule.End > game.App.Now)
            .OrderBy(season => Math.Max(0, (moment(season) - game.App.Now).TotalSeconds))
            .FirstOrDefault();
    }
}
