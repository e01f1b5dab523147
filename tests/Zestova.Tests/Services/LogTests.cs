/*
 * Gives the game addresses that carry a user name and password, makes it log them, and checks that
 * the log keeps the address but not the user part. Two tests read the lines that a TestGame's
 * device collected. The last writes through GameLog itself and reads the files back, since rolling
 * and file permissions show up on disk alone.
 */
using Serilog;

namespace Zestova.Tests.Services;

/// <summary>What the log keeps of the addresses in the settings, and who may read it.</summary>
public sealed class LogTests : IDisposable
{
    const string User = "chef:s3cret@";

    readonly LoopbackServer server = new LoopbackServer().Answer("/api/auth/login", """{"accessToken":"t"}""");

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Checks both halves: the address must appear, as an empty log would otherwise pass, and
    /// neither the name nor the password may.
    /// </summary>
    static void AssertLoggedWithoutUser(TestGame game, string address)
    {
        List<string> lines;
        // Other threads may still be logging, so the lines are copied under the lock and examined
        // afterwards.
        lock (game.Device.Log)
            lines = [.. game.Device.Log];
        Assert.True(lines.Any(line => line.Contains(address)), string.Join("\n", lines));
        Assert.DoesNotContain(lines, line => line.Contains("s3cret") || line.Contains("chef"));
    }

    [Fact]
    public void The_development_backend_is_logged_without_its_user_part()
    {
        var settings = new Settings
        {
            DevelopmentBackendUrl = server.Url.Replace("http://", "http://" + User),
            UseDevelopmentBackend = true,
            LogBackendReplies = true,
        };
        using var game = new TestGame(new() { Settings = settings }).WaitForReplies();

        // The login did arrive, so the address looked for next is one that the game really used.
        Assert.Single(server.RequestsTo("/api/auth/login"));
        AssertLoggedWithoutUser(game, $"{server.Url}/api/auth/login");
    }

    [Fact]
    public void A_remote_configuration_or_a_cloud_folder_that_cannot_be_read_is_logged_without_its_user_part()
    {
        var settings = new Settings
        {
            RemoteConfig = $"ftp://{User}nas.example/config.json",
            CloudFolder = $"smb://{User}nas.example/saves",
        };
        using var game = new TestGame(new() { Settings = settings }).LoadPlayer();
        AssertLoggedWithoutUser(game, "nas.example/config.json");

        // The cloud folder comes into play at sign-in, so its failure is logged after this step
        // and not while loading.
        game.ReturnToTitle().SignIn("Marta").Wait(1);
        AssertLoggedWithoutUser(game, "nas.example/saves");
    }

    [Fact]
    public void The_log_file_and_its_rolled_files_are_the_players_alone_and_keep_no_user_part()
    {
        var files = new DataFolder(Directory.CreateTempSubdirectory("zestova-log-").FullName);
        try
        {
            // As an older build left it, readable by all.
            File.WriteAllText(files.PathOf(GameLog.FileName), "");
            // The log is closed at the end of this block, before its files are read, so the last
            // lines have been written out.
            using (var log = GameLog.Open(files))
            {
                // Covers two ways into the log: an address passed as a value for the template, and
                // one buried in an exception's message.
                log.Warning("Cannot fetch {Address}", $"https://{User}campaigns.example/api");
                log.Error(new IOException($"No way to smb://{User}nas.example/saves"), "The cloud went away");
                // About 12,000 lines of a hundred bytes make some 1.2 MB, enough to start a
                // further file.
                for (var line = 0; line < 12_000; line++)
                    log.Information("Filling the log with line {Line} of a hundred bytes or so, to roll it", line);
            }

            var written = Directory.GetFiles(files.Root, "log*.txt");
            // Without a second file, the checks below would say nothing about rolled ones.
            Assert.True(written.Length > 1, "the log did not roll");
            // Expects read and write for the owner alone on each file, including the one that
            // existed before with wider access. Windows has no such modes, so the check is left
            // out there.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(
                    written.Select(_ => UnixFileMode.UserRead | UnixFileMode.UserWrite),
                    written.Select(File.GetUnixFileMode)
                );
            var text = string.Concat(written.Select(File.ReadAllText));
            Assert.Contains("https://campaigns.example/api", text);
            Assert.Contains("smb://nas.example/saves", text);
            Assert.DoesNotContain("s3cret", text);
        }
        finally
        {
            Directory.Delete(files.Root, recursive: true);
        }
    }
}
