/*
 * Checks how the event restaurants' store keeps its progress for a week and what it does when its
 * file cannot be written.
 */
namespace Zestova.Tests.Events;

public class EventStoreTests
{
    static EventDataController Store => EventDataController.Instance;

    /// <summary>
    /// The week repeats from its first start: after 15 days, two weeks and one day have gone, which
    /// leaves 6. A clock set back half a day keeps the progress and shows a full 7 days.
    /// </summary>
    [Theory]
    [InlineData(6.9, true, 0.1)]
    [InlineData(8, false, 6)]
    [InlineData(15, false, 6)]
    [InlineData(-0.5, true, 7)]
    public void ProgressLastsForItsWeekAndTheWeekKeepsItsPhase(double daysLater, bool isKept, double daysToReset)
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 5);
        game.Data.SaveData(false);
        Store.SetLevelState(52, 1, 1);
        Store.SetRestaurantRewarded(52, 0);

        game.Skip(TimeSpan.FromDays(daysLater)).Restart().LoadPlayer();

        Assert.Equal((isKept, isKept), (Store.GetLevelState(52, 1) == 1, Store.HasRestaurantRewarded(52, 0)));
        Assert.Equal(daysToReset, EventDataController.SecondsToReset(52) / TimeSpan.SecondsPerDay, precision: 2);
        Assert.Equal(5, game.Data.GetHighestLevel(1));

        game.Skip(TimeSpan.FromDays(8));
        // Without a restart the time left stops at zero instead of going negative.
        Assert.Equal(0, EventDataController.SecondsToReset(52));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndPlayGoesOn()
    {
        using var game = new TestGame().LoadPlayer();
        game.Files.Delete("event_data.dat");
        // A directory in the file's place makes the write fail, yet the level must still count in
        // memory.
        Directory.CreateDirectory(game.Files.PathOf("event_data.dat"));

        Store.SetLevelState(51, 1, 1);

        Assert.Equal(2, Store.GetNextLevel(51));
        Assert.Contains(game.Device.Log, line => line.StartsWith("Error") && line.Contains("event_data.dat"));
    }
}
