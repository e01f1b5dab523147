/*
 * Puts an older data folder back under a machine whose later play is already in the cloud, and
 * checks that nothing from before or after is lost. BackUp copies the folder and returns an action
 * that restores it and restarts the game. The test may call that action more than once, so several
 * runs go on from one and the same backup.
 */
namespace Zestova.Tests.Services;

// A data folder put back from a backup on the computer that made it: its line was carried on further meanwhile.
public sealed partial class SharedSaveTests
{
    /// <summary>Copies the data folder aside, as a backup tool would, and gives back how to put it in place again.</summary>
    Action BackUp(TestGame game)
    {
        var backup = Directory.CreateTempSubdirectory("zestova-backup-").FullName;
        copiedFolders.Add(backup);
        static void CopyAll(string from, string to)
        {
            foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                var name = Path.GetRelativePath(from, file);
                if (name == "lock")
                    continue;
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, name))!);
                File.Copy(file, Path.Combine(to, name), overwrite: true);
            }
        }
        CopyAll(game.Files.Root, backup);
        // The returned action keeps hold of the game and the backup folder, which must therefore
        // stay on disk until Dispose.
        return () =>
        {
            // Files written since the backup have to go too, or the restored folder would mix old
            // data with new. The lock of the running game is left in place.
            foreach (var file in Directory.EnumerateFiles(game.Files.Root, "*", SearchOption.AllDirectories))
                if (Path.GetRelativePath(game.Files.Root, file) != "lock")
                    File.Delete(file);
            CopyAll(backup, game.Files.Root);
            // A kill, since the game in memory holds a newer record that must not be saved over
            // the restored files.
            game.Restart(kill: true).LoadPlayer();
        };
    }

    /// <summary>
    /// How often the backup is put back, and whether the game is killed before its new earnings
    /// reach the cloud.
    /// </summary>
    public static TheoryData<int, bool> Restores =>
        new()
        {
            { 1, false },
            { 2, false },
            { 1, true },
            { 2, true },
        };

    [Theory]
    [MemberData(nameof(Restores))]
    public void A_backup_restored_on_the_same_computer_loses_nothing_earned_after(int restores, bool killed)
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 1);
        home.Data.Gold = 500;
        Sync(home.SaveNow());
        var restore = BackUp(home);
        // Earned after the backup and synced, so these 500 coins are in the cloud but missing from
        // the restored folder.
        Earn(home.Skip(TimeSpan.FromMinutes(5)), 500, 5);
        Sync(home.Skip(TimeSpan.FromMinutes(1)));

        for (var time = 1; time <= restores; time++)
        {
            // Each round starts again from the backup's 500 coins and earns 300 more, which must
            // not be taken for the 300 of the round before.
            restore();
            if (killed)
            {
                // Saved to disk alone, and killed before anything syncs.
                home.Skip(TimeSpan.FromMinutes(5)).Step().Data.AddGold(300);
                home.Data.AddRubies(3);
                home.Data.SaveData(postData: false);
                home.Wait(0.2f).Restart(kill: true).LoadPlayer();
            }
            else
                Earn(home.Skip(TimeSpan.FromMinutes(5)), 300, 3);
            Sync(home.Skip(TimeSpan.FromMinutes(1)));
        }
        Sync(home.Skip(TimeSpan.FromMinutes(1)));

        // Two restores give 1000 + 600 coins and 5 + 6 rubies, on the machine and in the cloud.
        Assert.Equal((1000 + 300 * restores, 5 + 3 * restores), Wallet(home));
        Assert.Equal((1000 + 300 * restores, 5 + 3 * restores), (CloudRecord.gold, CloudRecord.ruby));
    }
}
