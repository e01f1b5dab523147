/*
 * Plays the limited-time offers of the shop through a simulated game: starter, winter, sale, daily
 * and flash packs, and how they share the menu with other popups. A test builds a TestGame through
 * Player or directly, then chains calls that move the clock, enter the menu, tap by name and take
 * a pack. The calls act on one running game, so their order is the scenario: hours add up, and a
 * panel left open stays until Back or a purchase. Assertions read icons, panels and player data
 * after those steps. Pack names are the last part of a dotted id.
 */
using static Zestova.Tests.Shop.Shopping;

namespace Zestova.Tests.Shop;

public class OfferTests
{
    [Fact]
    public void The_starter_pack_follows_level_six_deepens_after_two_days_and_is_had_once()
    {
        using var game = Player(1, 5).ReturnFromWin(1, 6).Wait(0.5f);
        Assert.True(game.Shows<StarterPackPanelController>());
        // The panel is closed unbought first, so 49 hours later, just past two days, the icon
        // leads to the deeper pack.
        game.Back().ComeBackIn(49).Tap("starter").TakeOffer("starterpack90");

        Assert.Equal(200, game.Data.Ruby);
        Assert.All(game.Data.GetAllItemIds(), booster => Assert.Equal(2, game.Data.GetItemQuantity(booster)));
        Assert.False(game.CanTap("starter"));
        // The process is killed rather than closed, so the 200 rubies survive only if the purchase
        // was already saved by then.
        Assert.Equal(200, game.Restart(kill: true).LoadPlayer().Data.Ruby);
    }

    [Fact]
    public void An_ignored_starter_pack_is_brought_up_again_and_gone_after_three_days()
    {
        using var game = Player(1, 15).ReturnFromWin(1, 6).Wait(0.5f).Back();
        Assert.True(game.Skip(TimeSpan.FromHours(13)).ReturnFromWin(1, 3).Shows<StarterPackPanelController>());
        // The hours add up: 13 + 60 = 73, just beyond the three days of 72 hours, so the icon has
        // gone.
        Assert.False(game.ComeBackIn(60).CanTap("starter"));
    }

    [Fact]
    public void A_harvest_box_that_waits_for_a_starter_pack_which_never_comes_opens_at_the_next_visit()
    {
        using var game = new TestGame().BeginHarvest().CountEventWins(3);
        // This fourth win comes on top of the three counted above and makes the box due before the
        // menu is entered.
        OrangeHarvest.CountWin();

        Assert.False(game.ReturnFromWin(1, 12).Shows<OrangeHarvestPanelController>());
        Assert.True(game.EnterMenu().Shows<OrangeHarvestPanelController>());
    }

    /// <summary>
    /// A purchase moves two stages on, not one: winter1 leads to winter3, and after 49 hours
    /// winter2 leads to winter4. The follow-up needs a fresh EnterMenu, as the icon is gone for the
    /// rest of the visit, and after the follow-up nothing more is offered.
    /// </summary>
    [Theory]
    [InlineData(0, "winter1", "winter3")]
    [InlineData(49, "winter2", "winter4")]
    public void A_winter_pack_has_a_follow_up_at_the_next_visit(int hours, string first, string followUp)
    {
        using var game = Player(1, 4).EnterMenu().ComeBackIn(hours).Tap("winter").TakeOffer(first);
        Assert.False(game.CanTap("winter"));
        game.EnterMenu().Tap("winter").TakeOffer(followUp);
        Assert.False(game.EnterMenu().CanTap("winter"));
    }

    [Fact]
    public void The_winter_pack_comes_again_the_next_winter_from_its_first_stage()
    {
        using var game = Player(1, 4).EnterMenu();
        // Leaves the panel open, so callers must go Back before they move the clock or tap again.
        // The last part of the dotted id is enough to tell the stages apart.
        string Offered() => game.Tap("winter").Wait(0.5f).Find<OfferPanel>().Pack.id.Split('.')[^1];

        Assert.Equal("winter1", Offered());
        game.Back().ComeBackIn(49);
        Assert.Equal("winter2", Offered());
        Assert.False(game.Back().ComeBackIn(24 * 30).CanTap("winter"));

        // ComeBackIn takes a span, so the target date is turned into hours from the game's own
        // clock, which the earlier steps have already moved.
        game.ComeBackIn((new DateTime(2027, 12, 10, 12, 0, 0) - game.App.Now).TotalHours);
        Assert.Equal("winter1", Offered());
    }

    [Fact]
    public void The_winter_pack_waits_for_December()
    {
        using var game = Player(1, 4, new() { Date = new(2027, 11, 30, 12, 0, 0, TimeSpan.Zero) }).EnterMenu();
        Assert.False(game.CanTap("winter"));
        // Noon on 30 November plus 24 hours is noon on 1 December, the first day on which the icon
        // may appear.
        Assert.True(game.ComeBackIn(24).CanTap("winter"));
    }

    /// <summary>
    /// The rows change one condition at a time: three wins fail on a valid day, four pass, and four
    /// fail a day later. 2028 is a leap year, so 29 February is the last winter day.
    /// </summary>
    [Theory]
    [InlineData(3, "2028-02-29", false)]
    [InlineData(4, "2028-02-29", true)]
    [InlineData(4, "2028-03-01", false)]
    public void The_winter_pack_needs_level_four_and_starts_no_later_than_February(int won, string day, bool isOffered)
    {
        using var game = Player(1, won, new() { Date = DateTimeOffset.Parse($"{day}T12:00:00Z") }).EnterMenu();
        Assert.Equal(isOffered, game.CanTap("winter"));
    }

    [Fact]
    public void A_winter_stage_begun_in_February_runs_into_March_to_the_end_that_its_countdown_showed()
    {
        using var game = Player(1, 4, new() { Date = new(2027, 2, 28, 12, 0, 0, TimeSpan.Zero) }).EnterMenu();
        // Picks the countdown out of the icon's labels by its colon. A second label with a colon
        // inside the icon could be read in its place.
        string Clock() =>
            game.App.Scenes.Find("winter")!.Find<Label>(label => label.Text.ToString().Contains(':'))!.Text.ToString();

        game.ComeBackIn(13);
        // Noon plus 13 hours is 01:00 on 1 March, and a 48-hour stage then has 48 - 13 = 35 hours
        // left. The second text allows for one second ticking away in the frames between.
        Assert.Contains(Clock(), (string[])[" 35:00:00", " 34:59:59"]);
        Assert.Equal("winter1", game.Tap("winter").Wait(0.5f).Find<OfferPanel>().Pack.id.Split('.')[^1]);

        // Spring starts no stage of its own, so the offer ends with the stage that began in winter.
        Assert.False(game.Back().ComeBackIn(36).CanTap("winter"));
    }

    [Fact]
    public void A_winter_pack_bought_on_the_last_day_of_February_has_its_follow_up_on_the_first_of_March()
    {
        using var game = Player(1, 4, new() { Date = new(2027, 2, 28, 20, 0, 0, TimeSpan.Zero) }).EnterMenu();
        game.Tap("winter").TakeOffer("winter1");

        // 20:00 plus 6 hours is 02:00 on 1 March, so the follow-up must open although no new
        // winter offer could start that day.
        game.ComeBackIn(6).Tap("winter").TakeOffer("winter3");
        Assert.False(game.EnterMenu().CanTap("winter"));
    }

    [Fact]
    public void A_second_click_that_reaches_a_closing_offer_grants_nothing()
    {
        using var game = Player(1, 4).EnterMenu().Tap("winter").Wait(0.5f);
        var panel = game.Find<OfferPanel>();
        // No frame runs between the two calls, so the second reaches the panel before it can be
        // removed. Were both granted, the recorded spend would be twice the price.
        panel.OnClickBuy();
        panel.OnClickBuy();
        Assert.Equal(panel.Pack.price, game.Data.UserIapValue);
    }

    [Fact]
    public void The_sale_steps_down_its_column_and_starts_again_after_a_cycle()
    {
        using var game = Player(1, 15);
        // Hours count from the row before, so the visits fall at 0, 49, 74, 87 and 177 hours. The
        // third and fourth land on the same 60 step, and the last is back at the full-price pack
        // under the other icon.
        foreach (
            var (hours, icon, pack) in new[]
            {
                (0, "pack", "ruby2pack"),
                (49, "sale", "ruby2sale30"),
                (25, "sale", "ruby2sale60"),
                (13, "sale", "ruby2sale60"),
                (90, "pack", "ruby2pack"),
            }
        )
            Assert.EndsWith(pack, game.ComeBackIn(hours).Tap(icon).Find<PackPanelController>().Pack.id);
    }

    [Fact]
    public void After_a_buy_the_icon_opens_the_pack_of_the_next_column_that_it_counts_down()
    {
        using var game = Player(1, 15).EnterMenu().Tap("pack").TakeOffer("ruby2pack");
        game.Data.UserIapValue = 0;
        // The visit after one hour comes first, and 49 hours later the ruby3 column stands at its
        // 30 step, the same step that ruby2 reaches after 49 hours in the test above.
        game.ComeBackIn(1).ComeBackIn(49).Tap("sale").TakeOffer("ruby3sale30");
    }

    [Fact]
    public void Both_sale_icons_open_their_own_pack_and_a_buy_in_the_top_column_starts_it_over()
    {
        using var game = new TestGame().StartEveryOffer();
        Assert.EndsWith("ruby4pack", game.Tap("pack").Find<PackPanelController>().Pack.id);
        game.Back().Wait(0.5f).Tap("sale").TakeOffer("ruby4sale60");
        // Buying through the sale icon also takes the pack icon away, and the sale icon then opens
        // ruby4pack, the full-price start of the same column.
        Assert.False(game.CanTap("pack"));
        game.Tap("sale").TakeOffer("ruby4pack");
    }

    [Fact]
    public void The_daily_offer_greets_once_and_is_done_for_the_day_after_both_cards_and_the_video()
    {
        using var game = Player(1, 7);
        game.Data.isFirstOpenDailyOffer = true;
        game.EnterMenu().Wait(0.5f);
        game.TakeOnce(game.Find<DailyOfferItemController>());
        Assert.False(game.EnterMenu().Shows<DailyOfferPanelController>());

        var rubies = game.Data.Ruby;
        // The second tap on "watch" comes while the button is waiting, so it must add neither
        // rubies nor another watched video: the next line expects 5 rubies and a count of 1.
        game.Tap("daily-offer").Wait(0.5f).Take("daily1").Tap("watch").WatchVideo().Tap("watch");
        Assert.Equal((rubies + 5, 1), (game.Data.Ruby, CorePrefs.TotalWatchedAds.Value));
        // The text is cut after the tens of seconds, so any time from 00:04:50 to 00:04:59
        // matches, which is a five-minute wait that has just begun.
        Assert.True(game.Wait(1.5f).Reads("00:04:5"));
        game.TakeOnce(game.App.Scenes.FindAll<DailyOfferItemController>()[1]);
        Assert.False(game.EnterMenu().CanTap("daily-offer"));

        game.ComeBackIn(24).Tap("daily-offer").Wait(0.5f);
        game.TakeOnce(game.Find<DailyOfferItemController>());
    }

    /// <summary>
    /// The stocks go to AutoServe, Double_Coin and Instant_Cook in that order. With 1, 0, 1 the
    /// lowest is Double_Coin, giving flash21; with 3, 5, 1 it is Instant_Cook, giving flash31. The
    /// tie of 0, 0, 2 goes to Double_Coin, although AutoServe comes first in the list.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, "flash21")]
    [InlineData(3, 5, 1, "flash31")]
    [InlineData(0, 0, 2, "flash21")]
    public void The_flash_sale_is_for_the_used_booster_in_shortest_supply(int first, int second, int third, string pack)
    {
        using var game = Player(2, 6);
        ItemType[] used = [ItemType.AutoServe, ItemType.Double_Coin, ItemType.Instant_Cook];
        foreach (var (booster, stock) in used.Zip([first, second, third]))
            game.Data.AddItem(booster, stock);
        // The boosters used in the level are handed over here, so this must come before the return
        // to the menu, where the offer is chosen.
        LevelDataController.Instance.playedLevelData = new(2, 6, 1, 0, used);
        game.ReturnFromWin(2, 6).TakeOffer(pack);
    }

    [Fact]
    public void A_flash_sale_returns_two_days_after_being_declined_and_one_after_being_taken()
    {
        using var game = Player(2, 6);
        LevelDataController.Instance.playedLevelData = new(2, 6, 1, 0, [ItemType.AutoServe]);
        Assert.Equal(Tab.Popup, game.ReturnFromWin(2, 6).Menu.tabIndex);
        game.Wait(0.5f).Tap("decline").Tap("leave");
        Assert.False(ShowsAfter(47));
        Assert.True(ShowsAfter(2));
        game.TakeOffer("flash41");
        Assert.True(ShowsAfter(25));
        game.TakeOffer("flash41");

        // Each call moves the clock on and wins again, so the answers build on one another: 47
        // hours show nothing, and 2 more make 49 since the offer was declined.
        bool ShowsAfter(int hours) =>
            game.Skip(TimeSpan.FromHours(hours)).ReturnFromWin(2, 6).Shows<FlashSalePanelController>();
    }

    [Fact]
    public void An_offer_closed_while_the_won_gold_flies_does_not_start_the_popups_twice()
    {
        using var game = Player(2, 6).EnterMenu();
        var levels = LevelDataController.Instance;
        levels.playedLevelData = new(2, 6, 1, 0, [ItemType.AutoServe]);
        levels.LoadLevel(2, 6);
        // LoadLevel has to run first, because it sets the currentLevel that is marked here as just
        // passed. The menu scene is then loaded directly, so the waits below decide at which
        // moment the winter panel is opened and closed.
        levels.lastestPassedLevel = levels.currentLevel;
        game.App.Scenes.Load(SceneNames.MainMenu);

        Assert.False(game.Wait(0.3f).Tap("winter").Wait(0.4f).Back().Wait(0.4f).Shows<Dialog>());
        // Single fails on none as well as on two: the popup must still come after the
        // interruption, but only once.
        Assert.Single(game.Wait(3).App.Scenes.FindAll<FlashSalePanelController>());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1900, 900)]
    public void With_every_offer_running_no_two_buttons_of_the_menu_overlap(int width, int height)
    {
        using var game = new TestGame(new() { Size = (width, height) }).StartEveryOffer();
        var buttons = game.App.Scenes.FindAll<MenuButton>();
        // Guards the checks below, which would pass on a menu that lacked buttons. The first set
        // is the required minimum, so further buttons are allowed.
        Assert.Superset(
            new HashSet<string> { "shop", "piggy", "starter", "daily-offer", "pack", "sale", "winter", "ne_pack" },
            buttons.Select(button => button.Name).ToHashSet()
        );
        Assert.All(buttons, button => Assert.True(game.CanTap(button)));
        // A button's area overlaps itself, so exactly one match means that it touches no other.
        Assert.All(buttons, button => Assert.Single(buttons, other => other.WorldArea.Overlaps(button.WorldArea)));
    }
}
