/*
 * Checks the game's first start through TestGame: the consent popup, the first tap on play and the
 * stored language. The tests drive the screen by taps and waits, then read back popups,
 * preferences and analytics. Where a choice has to last, Restart comes before the check, so the
 * value is read from what was stored.
 */
namespace Zestova.Tests.Services;

public class LoginTests
{
    static TimeZoneInfo Zone(double hours) =>
        TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(hours), null, null);

    [Fact]
    public void Play_makes_a_new_player_once_however_often_it_is_tapped()
    {
        using var game = new TestGame().Wait(1).Tap("agree").Wait(0.6f);

        // Both taps go out before the load is awaited, and the restart makes the next check read
        // the player back from storage.
        game.Tap("play").Tap("play").WaitUntil(() => game.Data.IsLoaded).Step().Step().Restart();

        Assert.Equal([111111], game.LoadPlayer().Data.GetTutorialData());
        Assert.Single(game.Analytics, record => (string?)record["name"] == "Click_Play_First");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(3.5, false)]
    [InlineData(-1, false)]
    public void Consent_is_asked_in_its_time_zones_and_assumed_elsewhere(double offset, bool isAsked)
    {
        using var game = new TestGame(new() { TimeZone = Zone(offset) }).Wait(1);

        // One flag settles both halves: offset 3 expects the popup and no consent yet, while 3.5
        // expects no popup and consent taken as given.
        Assert.Equal((isAsked, !isAsked), (game.Shows<GDPRPopup>(), GDPRPopup.IsUserAllowAdsConsent()));
    }

    [Fact]
    public void Declining_is_offered_after_three_seconds_and_holds_in_every_time_zone()
    {
        using var game = new TestGame().Wait(2);
        Assert.False(game.CanTap("decline"));

        // Two more seconds make four in total, past the point where declining opens.
        game.Wait(2).Tap("decline").Restart().Wait(1);
        Assert.False(game.Shows<GDPRPopup>());

        // The stored refusal has to win here, even though the zone has changed since it was given.
        game.Clock.SetLocalTimeZone(Zone(5));
        Assert.False(GDPRPopup.IsUserAllowAdsConsent());
    }

    [Theory]
    [InlineData("de", null, "DE")]
    [InlineData("de", "KR", "KR")]
    [InlineData("fi", null, "")]
    public void The_first_start_follows_the_system_language_and_later_ones_the_choice(
        string system,
        string? chosen,
        string stored
    )
    {
        using var game = new TestGame(new() { Language = system }).LoadPlayer();
        // A null choice leaves the stored code as the first start set it, which for "fi" is
        // expected to be empty.
        if (chosen is not null)
            CorePrefs.LanguageCode.Value = chosen;

        game.Restart().LoadPlayer();

        Assert.Equal(stored, CorePrefs.LanguageCode.Value);
    }
}
