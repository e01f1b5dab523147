/*
 * Starts the game at a chosen hour of one fixed day and checks which local notifications it plans,
 * under which titles and for when. At sets the clock and loads a player, then Schedule has
 * PushNotification plan and reads the pending entries of LocalNotifications. Hours are counted
 * from Midnight, so 32 means 8:00 on the next day.
 */
using Zestova.Platform.Local;

namespace Zestova.Tests.Services;

public class NotificationTests
{
    static readonly DateTime Midnight = new(2027, 1, 20);

    static TestGame At(double hour) =>
        new TestGame(new() { Date = new(Midnight.AddHours(hour), TimeSpan.Zero) }).LoadPlayer();

    static IReadOnlyList<LocalNotifications.Entry> Schedule(TestGame game)
    {
        game.App.Get<PushNotification>().SetUpNotification();
        return game.Find<LocalNotifications>().Pending;
    }

    [Theory]
    [InlineData(7, new[] { 8, 12, 19, 32, 60, 80 })]
    [InlineData(8.5, new[] { 12, 19, 32, 60, 80 })]
    [InlineData(9.5, new[] { 12, 19, 32, 56, 60, 104 })]
    [InlineData(21, new[] { 32, 36, 43, 56, 84, 104 })]
    public void The_slots_fall_at_their_hours_and_never_in_the_past(double now, int[] hours)
    {
        using var game = At(now);

        // The sequence is compared in order, so entries must be pending by due time. From 7:00 the
        // first is 8; from 8.5 that slot has passed and 12 leads.
        Assert.Equal(hours, Schedule(game).Select(entry => (int)Math.Round((entry.Due - Midnight).TotalHours)));
    }

    [Theory]
    [InlineData(9.25, 0, "Rested and ready!", 11.75)]
    [InlineData(8.99, 0, "Lunchtime!", 12)]
    [InlineData(11, 3, "Lunchtime!", 12)]
    public void Low_energy_that_refills_near_a_slot_takes_its_place(double now, int energy, string title, double hour)
    {
        using var game = At(now);
        game.Data.Energy = energy;

        var first = Schedule(game)[0];

        // From 9.25 the energy notice falls 2.5 hours later, at 11.75, and replaces lunch at 12.
        // From 8.99 the same span would end at 11.49, and lunch stays.
        Assert.Equal((title, hour), (first.Title, Math.Round((first.Due - Midnight).TotalHours, 2)));
    }

    [Theory]
    [InlineData(7, 0, true)]
    [InlineData(7, 1, false)]
    [InlineData(6, 0, false)]
    public void A_starter_pack_that_is_still_on_offer_announces_its_end(int level, int bought, bool isAnnounced)
    {
        using var game = At(9).WinThrough(1, level);
        // Started three days before 19:00 of the test day, so the offer's end is expected in the
        // dinner slot.
        ShopPrefs.StarterStart.Value = DataController.ConvertToUnixTime(Midnight.AddDays(-3).AddHours(19));
        ShopPrefs.StarterBought.Value = bought;

        // At 9:00 the next slots are 12 and 19, which makes index 1 the evening one.
        Assert.Equal(isAnnounced ? "Last call!" : "Dinner is served!", Schedule(game)[1].Title);
    }

    [Fact]
    public void The_schedule_outlasts_the_run_and_what_falls_due_is_shown()
    {
        using var game = At(11).Restart().Skip(TimeSpan.FromHours(2)).Restart(kill: true).Wait(1);
        Assert.False(game.Shows<Notice>());

        // 11:00 plus two and six hours reaches 19:00, when dinner falls due.
        game.Skip(TimeSpan.FromHours(6)).Step();

        Assert.True(game.Reads("Dinner is served!"));
    }
}
