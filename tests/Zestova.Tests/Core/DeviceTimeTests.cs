/*
 * Checks that a running game picks up a changed time zone. The test builds an App on a DeviceClock
 * that it moves by hand, changes TZ, and compares what GameClock makes of one local moment before
 * and after a minute has passed. TZ and the cached zone belong to the whole process, so the class
 * sits in a collection without parallel runs and puts both back at the end.
 */
namespace Zestova.Tests.Core;

[CollectionDefinition(nameof(DeviceTimeTests), DisableParallelization = true)]
public sealed class DeviceZone;

/// <summary>Sets this process's zone, as a person sets the device's, so nothing else runs beside it.</summary>
[Collection(nameof(DeviceTimeTests))]
public class DeviceTimeTests
{
    [Fact]
    public void A_zone_set_while_the_game_runs_is_read_within_a_minute_and_a_local_window_then_ends_in_it()
    {
        var (tokyo, newYork) = (Zone("Asia/Tokyo"), Zone("America/New_York"));
        var (before, folder) = (Environment.GetEnvironmentVariable("TZ"), Directory.CreateTempSubdirectory("zestova-"));
        try
        {
            Environment.SetEnvironmentVariable("TZ", tokyo.Id);
            var running = new DeviceClock(DateTimeOffset.UnixEpoch, TimeSpan.Zero);
            using var app = new App(
                new AppSetup
                {
                    Content = Content.BesideProgram(),
                    Files = new DataFolder(folder.FullName),
                    Clock = new DeviceTime(running),
                    Seed = 1,
                    Log = Serilog.Core.Logger.None,
                    Scenes = _ => new Node(),
                }
            );
            // A window that ends as the first day of 2100 begins, wherever the device is.
            var end = (new DateTime(2100, 1, 1) - new DateTime(2000, 1, 1)).TotalSeconds;
            // Tokyo is nine hours ahead of UTC, so its result is end minus 32400; New York is five
            // behind in January, so its result is end plus 18000.
            double EndsAt(TimeZoneInfo zone) => end - zone.GetUtcOffset(new DateTime(2100, 1, 1)).TotalSeconds;
            Assert.Equal(EndsAt(tokyo), GameClock.Of(app).UtcOfLocal(end));

            Environment.SetEnvironmentVariable("TZ", newYork.Id);
            running.Pass(TimeSpan.FromSeconds(59));
            Assert.Equal(EndsAt(tokyo), GameClock.Of(app).UtcOfLocal(end));

            running.Pass(TimeSpan.FromSeconds(1));
            Assert.Equal(EndsAt(newYork), GameClock.Of(app).UtcOfLocal(end));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", before);
            // .NET caches the local zone, so restoring TZ alone could leave later tests in New
            // York's.
            TimeZoneInfo.ClearCachedData();
            folder.Delete(recursive: true);
        }
    }

    static TimeZoneInfo Zone(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);
}
