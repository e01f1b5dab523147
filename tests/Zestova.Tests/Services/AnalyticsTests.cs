/*
 * Checks what the game writes to its local analytics: the content of an event, the size of the
 * files and the daily count of days played. The tests drive the game or APIController, then read
 * the records back in order through game.Analytics, newest last.
 */
using Zestova.Platform.Local;

namespace Zestova.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void A_watched_video_is_reported_with_the_level_in_play_and_copied_to_attribution()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(2, 1);
        LevelDataController.Instance.LoadLevel(2, 1);

        APIController.Instance.LogEventViewAds("Unlock_Res");

        // The source is written in lower case, and level 1 of chapter 2 is reported as level 16.
        // The attribution copy follows the event and carries no values.
        Assert.Equal(
            [
                """event rewarded_video_show {"level":16,"level_stage":1,"source":"unlock_res"}""",
                "attribution rewarded_video_show {}",
            ],
            game.Analytics[^2..]
                .Select(record => $"{record["kind"]} {record["name"]} {record["values"]!.ToJsonString()}")
        );
    }

    [Fact]
    public void The_file_never_outgrows_its_cap_and_keeps_the_newest_events()
    {
        using var game = new TestGame();

        // Forty events of a tenth of the cap each come to about four times the cap, so older ones
        // have to go.
        for (var i = 1; i <= 40; i++)
            APIController.Instance.LogEvent($"event{i}", ("padding", new string('x', LocalAnalytics.MaxBytes / 10)));

        Assert.All(Directory.GetFiles(game.Files.Root), file =>
            Assert.InRange(new FileInfo(file).Length, 0, LocalAnalytics.MaxBytes)
        );
        Assert.Equal("event40", (string?)game.Analytics[^1]["name"]);
    }

    [Fact]
    public void The_days_played_are_reported_from_the_menu_once_on_each_new_day()
    {
        using var game = new TestGame().Wait(1).LoadPlayer().WinThrough(1, 3).EnterMenu();
        void PlayAfter(TimeSpan away) =>
            game.Skip(away).ReturnToTitle().Tap("play").WaitUntil(() => game.Scene == SceneNames.MainMenu).Wait(1);

        // Only the first and last absences lead to a new day. The two-day gap adds one, not two,
        // because days played are counted and not days gone by.
        PlayAfter(TimeSpan.FromDays(1));
        PlayAfter(TimeSpan.FromHours(2));
        PlayAfter(TimeSpan.FromDays(2));

        Assert.Equal(
            ["1", "2", "3"],
            game.Analytics.Where(record => $"{record["kind"]} {record["name"]}" == "property days_playing")
                .Select(record => (string?)record["values"]?["value"])
        );
    }
}
