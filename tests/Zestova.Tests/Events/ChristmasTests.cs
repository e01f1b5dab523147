/*
 * Plays the Christmas offer through a simulated game: when its panel may open, when it gives way
 * to other panels, and how its cards sell. The private InMenu helper sets the clock to noon UTC on
 * a given day, wins the first levels of chapter 1, runs an optional preparation step and enters
 * the menu. Its closing wait of 1.5 seconds matters, because the panel opens by itself a moment
 * after the menu does. Tests about lessons or the daily offer build their game by hand, since they
 * must interrupt that moment.
 */
namespace Zestova.Tests.Events;

public class ChristmasTests
{
    /// <summary>
    /// A null countdown means the panel must stay shut. The clock stands at noon plus the wait in
    /// the menu, so on 5 January slightly under twelve hours remain until midnight, read as 0d11h
    /// 59m. The last row is in season but one level short of twelve.
    /// </summary>
    [Theory]
    [InlineData("2026-11-26", 12, null)]
    [InlineData("2026-11-27", 12, "39d11h 59m")]
    [InlineData("2027-01-02", 12, "3d11h 59m")]
    [InlineData("2027-01-05", 12, "0d11h 59m")]
    [InlineData("2027-01-06", 12, null)]
    [InlineData("2026-12-24", 11, null)]
    public void ThePanelOpensInSeasonAndCountsDownToTheEndOfTheFifthOfJanuary(
        string day,
        int levelsWon,
        string? countdown
    )
    {
        using var game = InMenu(day, levelsWon);

        Assert.Equal(countdown is not null, game.Shows<ChristmasPanel>());
        Assert.True(countdown is null || game.Reads(countdown));
    }

    [Fact]
    public void ItOpensByItselfOnceARunUntilEveryCardIsTaken()
    {
        using var game = InMenu("2026-12-24", levelsWon: 12);

        // Entering the menu a second time in the same run must not open the panel again; from here
        // on it has to be opened through its button.
        game.CloseDialogsUntil(() => !game.Shows<Dialog>()).EnterMenu().Wait(1.5f);
        Assert.False(game.Shows<ChristmasPanel>());

        game.CloseDialogsUntil(() => game.CanTap("christmas")).Tap("christmas").Wait(0.5f);
        foreach (var card in game.App.Scenes.FindAll<ChristmasPackController>())
            game.Tap(card.FindAll<TextButton>().Single());
        game.CloseDialogsUntil(() => !game.Shows<Dialog>());

        Assert.Null(game.App.Scenes.Find("christmas"));
        Assert.False(game.Restart().EnterMenu().Wait(1.5f).Shows<ChristmasPanel>());
    }

    [Fact]
    public void A_card_whose_stored_mark_is_neither_nought_nor_one_is_greyed_and_sells_nothing_yet_counts_as_left()
    {
        // The mark is written after the player is loaded and before the menu is entered, so the
        // panel meets it when it first opens.
        using var game = InMenu("2026-12-24", levelsWon: 12, before: () =>
            ShopPrefs.Bought(IAPPackHelper.ProductId("christmas1")).Value = 2
        );
        var rubies = game.Data.Ruby;
        var card = game.App.Scenes.FindAll<ChristmasPackController>().Single(card => card.Name == "christmas1");
        var button = card.FindAll<TextButton>().Single();

        Assert.False(button.Interactable);
        game.Tap(button);
        // Calls the handler directly, because a tap on a disabled button would not show that the
        // purchase itself is refused.
        card.OnClickBuy();
        Assert.Equal((rubies, 2, false), (game.Data.Ruby, ShopPrefs.Bought(card.Pack.id).Value, card.HasPurchased()));
    }

    [Fact]
    public void ItWaitsForALessonToEndAndItsPanelToClose()
    {
        using var game = new TestGame(new() { Date = DateTimeOffset.Parse("2026-12-24T12:00:00Z") }).BeginHarvest();
        OrangeHarvest.CountLoss();

        // The loss leaves a harvest lesson to be shown, and the offer has to stay back for the
        // lesson and then for the panel it leaves open.
        Assert.False(game.ComeBackAfter(TimeSpan.Zero).Wait(2).Shows<ChristmasPanel>());
        Assert.False(game.FollowEventLesson().Shows<ChristmasPanel>());
        Assert.True(game.Back().Wait(1.5f).Shows<ChristmasPanel>());
    }

    [Fact]
    public void Opening_by_itself_it_waits_until_the_player_is_still_and_takes_no_tap_meant_for_the_side_menu()
    {
        using var game = new TestGame(new() { Date = DateTimeOffset.Parse("2030-12-24T12:00:00Z") })
            .LoadPlayer()
            .WinThrough(1, 12);
        game.Data.isFirstOpenDailyOffer = true;
        game.EnterMenu().Wait(0.5f);
        Assert.True(game.Shows<DailyOfferPanelController>());

        // The side menu is tapped 0.35 seconds after the daily offer closes, before the Christmas
        // panel has opened, so the following tap must still reach the settings.
        game.Back().Wait(0.35f).Tap("menu").Wait(0.5f).Tap("settings").Wait(0.5f);

        Assert.True(game.Shows<SettingPanelController>());
        Assert.False(game.Shows<ChristmasPanel>());
        Assert.True(game.Back().Wait(0.5f).Tap("menu").Wait(0.5f).Tap("menu").Wait(3).Shows<ChristmasPanel>());
    }

    /// <summary>
    /// The preparation step has to come before EnterMenu, as what the menu shows is decided on
    /// entry.
    /// </summary>
    static TestGame InMenu(string day, int levelsWon, Action? before = null)
    {
        var game = new TestGame(new() { Date = DateTimeOffset.Parse($"{day}T12:00:00Z") })
            .LoadPlayer()
            .WinThrough(1, levelsWon);
        before?.Invoke();
        return game.EnterMenu().Wait(1.5f);
    }
}
