/*
 * Checks what happens to timed offers, the pass and the event restaurants when their time runs out
 * in front of the player. NearTheEnd starts a game, brings the named offer to its last minute and
 * opens its panel; the tests then let the end pass, tap, and check purse, notices, panels and menu
 * buttons. Skip is used to move the clock by a span, and Wait to let the game play on. Seconds
 * turns the text of a countdown into a number for comparison.
 */
using static Zestova.Tests.Shop.Shopping;

namespace Zestova.Tests.Shop;

public class DeadlineTests
{
    const string Ended = "This offer has ended.";

    /// <summary>Each timed panel, opened with a little under a minute to go, and the button that opens it.</summary>
    public static TheoryData<string> Offers => ["thanksgiving", "christmas", "sale", "starter", "winter", "daily"];

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_tap_that_comes_after_the_end_takes_nothing_says_so_and_the_panel_closes(string offer)
    {
        using var game = NearTheEnd(offer, out var button);
        var panel = game.Find<Dialog>();
        // The button is held as an object from before the end, so the tap below reaches the old
        // offer and not whatever a fresh search by name would find.
        var buy = panel.FindAll<TextButton>().First(found => found.Name == "buy" && found.Interactable);
        var before = (game.Data.Ruby, game.Data.Gold, game.Data.UserIapValue);

        // NearTheEnd leaves less than a minute, so 70 seconds are sure to pass the end.
        game.Skip(TimeSpan.FromSeconds(70)).Tap(buy);

        Assert.Equal(before, (game.Data.Ruby, game.Data.Gold, game.Data.UserIapValue));
        Assert.True(game.Reads(Ended));
        Assert.DoesNotContain(panel, game.Wait(1).App.Scenes.FindAll<Dialog>());
        // The daily and winter offers have a successor, so their buttons stay on the menu; the
        // others must be gone. Leftover dialogs are closed first to get back to the menu.
        Assert.Equal(offer is "daily" or "winter", game.CloseDialogsUntil(() => !game.Shows<Dialog>()).CanTap(button));
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_panel_watched_across_its_end_counts_to_it_and_then_closes(string offer)
    {
        using var game = NearTheEnd(offer, out var button);
        var panel = game.Find<Dialog>();
        // A clock that counts in minutes reads nought in its last one.
        var clocks = panel.FindAll<Counter>();
        Assert.All(clocks, clock =>
            Assert.True(Seconds(clock.Label.Text.ToString()) is >= 0 and < 60, $"{clock.Label.Text}")
        );

        game.Wait(75);

        Assert.DoesNotContain(panel, game.App.Scenes.FindAll<Dialog>());
        Assert.Equal(offer is "daily" or "winter", game.CloseDialogsUntil(() => !game.Shows<Dialog>()).CanTap(button));
        // No clock may be left standing at nought, in any of the formats used.
        Assert.False(game.Reads("0m 0s") || game.Reads(" 00:00") || game.Reads("0d0h 0m"));
    }

    [Theory]
    [MemberData(nameof(Offers))]
    [InlineData("thanksgiving in German on a small window")]
    public void A_tap_just_after_the_end_where_the_offer_was_opens_nothing_under_it_and_says_it_has_ended(string offer)
    {
        using var game = NearTheEnd(offer, out _);
        var panel = game.Find<Dialog>();
        // The place is noted while the panel is open, because the later taps aim at the screen and
        // not at a button that is going away.
        var spot = panel.FindAll<TextButton>().First(found => found.Name == "buy" && found.Interactable).WorldPosition;
        game.WaitUntil(() => !panel.IsOpen, limit: 80);
        var before = (game.Data.Ruby, game.Data.Gold, game.Data.UserIapValue);

        // While it fades, and for a moment after it has gone, a tap meant for it is still its own.
        foreach (
            var (wait, after) in (ValueTuple<float, string>[])
                [(0.15f, "0.15"), (0.2f, "0.35"), (0.25f, "0.6"), (0.4f, "1")]
        )
        {
            // Removes the notice of the previous round, so that the text found below must come
            // from this tap. The waits add up: 0.15, 0.35, 0.6 and 1 second after the end.
            game.App.Scenes.Find<Notice>()?.Destroy();
            game.Wait(wait).Tap(spot);
            // The panel itself may still be fading, so it is left out; any other dialog on show
            // means that the tap fell through.
            var opened = game.App.Scenes.FindAll<Dialog>().Find(found => found != panel && found.IsShown);
            Assert.True(opened is null, $"{opened} opened {after} s after the end");
            Assert.True(
                game.Reads(offer.Contains("German") ? "Dieses Angebot ist abgelaufen." : Ended),
                $"no notice {after} s after the end"
            );
        }
        Assert.Equal(before, (game.Data.Ruby, game.Data.Gold, game.Data.UserIapValue));
    }

    [Fact]
    public void A_tap_meant_for_the_pass_as_its_icon_goes_opens_nothing_that_moved_up_into_its_place()
    {
        using var game = new TestGame().BeginPass().CloseDialogsUntil(() => !UIController.Instance.UiStack.Any());
        // Leaves 20 seconds of the season, so the icon is still there to give its place and goes
        // within the 30 seconds allowed below.
        game.Skip(TimeSpan.FromSeconds(PassPrefs.Season.SecondsLeft - 20));
        game.Data.currentChapter = -1;
        game.EnterMenu().CloseGreetings();
        var spot = game.App.Scenes.Find("pass")!.WorldPosition;

        game.WaitUntil(() => !game.CanTap("pass"), limit: 30).Wait(0.3f).Tap(spot);

        Assert.Null(game.App.Scenes.FindAll<Dialog>().Find(found => found.IsShown));
        Assert.True(game.Reads(Ended));
    }

    /// <summary>
    /// Each row names the button, the pack whose stage ends, the button that offers the next stage
    /// and the end of that pack's id. Only "pack" hands over to a different button.
    /// </summary>
    [Theory]
    [InlineData("pack", "ruby2pack", "sale", "ruby2sale30")]
    [InlineData("winter", "winter1", "winter", "winter2")]
    [InlineData("starter", "starterpack", "starter", "starterpack90")]
    public void A_button_whose_stage_ends_as_the_player_watches_shows_the_next(
        string button,
        string ending,
        string next,
        string nextPack
    )
    {
        using var game =
            button == "starter"
                ? Player(1, 5).ReturnFromWin(1, 6).Wait(0.5f).Back().Wait(0.5f)
                : Player(1, 15).EnterMenu();
        var lifeTime = IAPPackHelper.GetPackLifeTime(IAPPackHelper.ProductId(ending));
        // Stops 30 seconds before the stage ends, so the wait of 40 seconds below crosses the
        // change with the menu open.
        game.Skip(TimeSpan.FromSeconds(lifeTime - 30)).Wait(1);
        Assert.True(game.CanTap(button));

        game.Wait(40);

        // True for winter and starter, which keep their button, and false for pack, which must
        // give way to sale.
        Assert.Equal(button == next, game.CanTap(button));
        Assert.False(game.Reads("0m 0s") || game.Reads(" 00:00"));
        Assert.EndsWith(nextPack, game.Tap(next).Wait(0.5f).Find<OfferPanel>().Pack.id);
    }

    [Fact]
    public void An_event_restaurant_whose_week_ends_on_the_menu_starts_the_next_one_as_a_new_start_would()
    {
        using var game = Player(2, 10).EnterMenu().CloseGreetings();
        var store = EventDataController.Instance;
        // Gives the festival some progress, so that the 0 read after the reset proves that it was
        // cleared.
        store.SetLevelState(EventDataController.Festival, 1, 1);
        game.Tap("event-51").Wait(0.5f);
        var map = game.Find<Dialog>();

        game.Skip(TimeSpan.FromSeconds(EventDataController.SecondsToReset(EventDataController.Festival) - 30)).Wait(40);

        Assert.False(game.Reads("00m 00s"));
        Assert.DoesNotContain(map, game.App.Scenes.FindAll<Dialog>());
        Assert.Equal(0, store.GetLevelState(EventDataController.Festival, 1));
        foreach (var chapter in (int[])[EventDataController.Festival, EventDataController.Moonlight])
        {
            // The reset was about 10 seconds ago (40 waited, 30 left), so a new week must be
            // nearly whole; 20 seconds leave some slack. Moonlight is held to the same range.
            Assert.InRange(
                EventDataController.SecondsToReset(chapter),
                7 * TimeSpan.SecondsPerDay - 20,
                7 * TimeSpan.SecondsPerDay
            );
            Assert.True(game.CanTap($"event-{chapter}"));
        }
    }

    [Theory]
    [InlineData("2027-01-20T12:00:17Z")]
    [InlineData("2030-12-20T09:31:45Z")]
    public void A_clock_begins_at_its_whole_length_and_keeps_to_it_across_a_restart(string moment)
    {
        using var game = Player(1, 4, At(moment)).EnterMenu().ComeBackIn(49);
        string Clock() =>
            game.App.Scenes.Find("winter")!.Find<Label>(label => label.Text.ToString().Contains(':'))!.Text.ToString();
        // One second may have gone by before the label is read, so both texts are accepted.
        Assert.Contains(Clock(), (string[])[" 24:00:00", " 23:59:59"]);

        // The restart must not begin the countdown anew: 30 seconds later it has to read about
        // 23:59:30, not 24:00:00.
        game.Restart().Skip(TimeSpan.FromSeconds(30)).EnterMenu();
        Assert.Contains(Clock(), (string[])[" 23:59:30", " 23:59:29", " 23:59:28"]);
    }

    /// <summary>
    /// Returns a game with the offer's panel open, which the caller must dispose, and the name of
    /// the menu button behind it. Offers tied to the calendar start from a fixed date just before
    /// midnight; the others are moved to 45 seconds before their life time ends. A name with no
    /// case of its own gets the starter offer.
    /// </summary>
    static TestGame NearTheEnd(string offer, out string button)
    {
        switch (offer)
        {
            case "thanksgiving":
                button = "tgd_pack";
                return Player(1, 15, At("2029-11-22T23:59:15Z")).ReturnFromWin(1, 15).Wait(0.5f);
            case "thanksgiving in German on a small window":
                button = "tgd_pack";
                return Player(1, 15, At("2029-11-22T23:59:15Z") with { Language = "de", Size = (640, 360) })
                    .ReturnFromWin(1, 15)
                    .Wait(0.5f);
            case "christmas":
                button = "christmas";
                return Player(1, 12, At("2031-01-05T23:59:05Z")).EnterMenu().Wait(1.5f);
            case "daily":
                button = "daily-offer";
                return Player(1, 7, At("2027-01-20T23:59:15Z")).EnterMenu().Tap(button).Wait(0.5f);
            case "sale":
            {
                button = "pack";
                var game = Player(1, 15).EnterMenu();
                var lifeTime = IAPPackHelper.GetPackLifeTime(IAPPackHelper.ProductId("ruby2pack"));
                return game.Skip(TimeSpan.FromSeconds(lifeTime - 45)).Wait(0.2f).Tap("pack").Wait(0.5f);
            }
            case "winter":
            {
                // Its second stage starts again as it runs out, so its button stays.
                button = "winter";
                var game = Player(1, 4).EnterMenu().ComeBackIn(49);
                var lifeTime = IAPPackHelper.GetPackLifeTime(IAPPackHelper.ProductId("winter2"));
                // The life time is in seconds and ComeBackIn takes hours, hence the division.
                return game.ComeBackIn((lifeTime - 45) / 3600).CloseGreetings().Tap(button).Wait(0.5f);
            }
            default:
            {
                button = "starter";
                var game = Player(1, 5).ReturnFromWin(1, 6).Wait(0.5f).Back().Wait(0.5f);
                // The starter offer has two stages, one after the other. Adding both life times
                // puts the end of the second in view; after the first alone, the next stage would
                // follow and the button would stay.
                var whole =
                    IAPPackHelper.GetPackLifeTime(IAPPackHelper.ProductId("starterpack"))
                    + IAPPackHelper.GetPackLifeTime(IAPPackHelper.ProductId("starterpack90"));
                game.ComeBackIn((whole - 45) / 3600).CloseGreetings();
                return game.Tap("starter").Wait(0.5f);
            }
        }
    }

    static TestSetup At(string moment) => new() { Date = DateTimeOffset.Parse(moment) };

    /// <summary>The seconds that a countdown shows, whichever way it is written.</summary>
    static int Seconds(string text)
    {
        var numbers = System
            .Text.RegularExpressions.Regex.Matches(text, @"\d+")
            .Select(m => int.Parse(m.Value))
            .ToArray();
        // The letters choose the units, and without a d or h the count of numbers does: "23:59:30"
        // gives 86,370 and " 00:45" gives 45. The test for d comes first because such a text can
        // hold an h too.
        var units =
            text.Contains('d') ? new[] { 86400, 3600, 60 }
            : text.Contains('h') ? [3600, 60, 1]
            : numbers.Length == 3 ? [3600, 60, 1]
            : [60, 1];
        // Zip stops at the shorter list, so a text with fewer numbers than units still adds up
        // from the largest unit.
        return numbers.Zip(units, (number, unit) => number * unit).Sum();
    }
}
