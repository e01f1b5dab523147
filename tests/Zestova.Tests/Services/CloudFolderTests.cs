using Zestova.Platform.Local;

namespace Zestova.Tests.Services;

/// <summary>What a sync service leaves in the cloud folder: copies beside the file, and a folder that is away.</summary>
public sealed class CloudFolderTests : IDisposable
{
    const string Name = "Marta";

    readonly string cloud = Directory.CreateTempSubdirectory("zestova-cloud-").FullName;

    static string Id => LocalSignIn.UserIdOf(Name);
    string NodePath => Path.Combine(cloud, Id + ".json");
    GameData CloudRecord => Json.Parse<DatabaseClient>(File.ReadAllText(NodePath)).GameData;

    public void Dispose()
    {
        if (Directory.Exists(cloud))
            Directory.Delete(cloud, recursive: true);
        if (Directory.Exists(cloud + ".away"))
            Directory.Delete(cloud + ".away", recursive: true);
    }

    TestGame NewMachine() => new(new() { Settings = new() { CloudFolder = cloud } });

    TestGame SignedIn(int gold)
    {
        var game = NewMachine().LoadPlayer().WinThrough(1, 1);
        game.Data.Gold = gold;
        return game.SaveNow().ReturnToTitle().SignIn(Name).WaitForMenu();
    }

    [Theory]
    [InlineData("{0} (conflicted copy 2027-01-04).json")]
    [InlineData("{0} (Chef's conflicted copy 2027-01-04).json")]
    [InlineData("{0}.sync-conflict-20270104-101500-ABCDEFG.json")]
    [InlineData("{0}-MACHINE.json")]
    public void A_copy_that_the_service_set_aside_is_merged_and_then_removed(string style)
    {
        using var home = SignedIn(gold: 500);
        var homes = File.ReadAllText(NodePath);
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu();
        laptop.Skip(TimeSpan.FromHours(1)).WinThrough(1, 2).SaveNow();

        // Both uploaded at once: the service kept home's file and set the laptop's beside it.
        var copy = Path.Combine(cloud, string.Format(style, Id));
        File.Move(NodePath, copy);
        File.WriteAllText(NodePath, homes);
        home.ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();

        Assert.Equal(
            (1, 1, false),
            (home.Data.GetLevelState(1, 2), CloudRecord.GetLevelState(1, 2), File.Exists(copy))
        );
    }

    [Fact]
    public void A_copy_set_aside_while_playing_is_merged_at_the_next_save_and_then_removed()
    {
        using var home = SignedIn(gold: 500);
        var homes = File.ReadAllText(NodePath);
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu();
        laptop.Data.Gold = 600;
        laptop.SaveNow();
        var copy = Path.Combine(cloud, $"{Id} (conflicted copy 2027-01-04).json");
        File.Move(NodePath, copy);
        File.WriteAllText(NodePath, homes);

        // Home plays on, signed in all along: its next save is the sync.
        home.Data.Gold = 550;
        home.SaveNow();

        Assert.Equal((650, 650, false), (home.Data.Gold, CloudRecord.gold, File.Exists(copy)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{0} (conflicted copy 2027-01-04).json")]
    public void A_copy_damaged_while_playing_is_kept_aside_and_the_save_goes_up(string beside)
    {
        using var game = SignedIn(gold: 500);
        var damaged = beside == "" ? NodePath : Path.Combine(cloud, string.Format(beside, Id));
        File.WriteAllText(damaged, File.ReadAllText(NodePath)[..40]);

        game.Data.Gold = 600;
        game.SaveNow();

        Assert.Equal((600, 600), (game.Data.Gold, CloudRecord.gold));
        Assert.True(File.Exists(damaged + ".damaged1"));
        Assert.Equal(beside == "", File.Exists(damaged));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_that_only_looks_like_the_accounts_is_left_alone(bool isLink)
    {
        const string Others =
            """{"ClientID":"bob","GameData":{"gold":9000,"levelStates":[{"chapterId":1,"id":2,"level":3}]}}""";
        var copy = Path.Combine(cloud, Id + (isLink ? " (conflicted copy 2027-01-04).json" : "-Bob.json"));
        var outside = Path.Combine(Path.GetTempPath(), $"zestova-outside-{Guid.NewGuid():N}.json");
        File.WriteAllText(isLink ? outside : copy, isLink ? Others.Replace("bob", Id) : Others);
        if (isLink)
            File.CreateSymbolicLink(copy, outside);

        using var game = SignedIn(gold: 500);

        Assert.Equal((500, 0, 0), (game.Data.Gold, game.Data.GetLevelState(1, 2), CloudRecord.GetLevelState(1, 2)));
        Assert.True(File.Exists(copy));
        if (isLink)
        {
            Assert.Equal(Others.Replace("bob", Id), File.ReadAllText(outside));
            File.Delete(outside);
        }
    }

    [Fact]
    public void A_cloud_folder_that_is_away_is_not_made_again_and_the_save_after_it_is_back_goes_up()
    {
        using var game = SignedIn(gold: 500);
        Directory.Move(cloud, cloud + ".away");

        game.Data.Gold = 600;
        Assert.True(game.SaveNow().Wait(0.3f).Reads("cannot be reached"));
        // Once a run is enough.
        Assert.False(game.Wait(7).WinThrough(1, 2).SaveNow().Wait(0.3f).Reads("cannot be reached"));
        // Signing in while it is away goes on with the progress here.
        game.ReturnToTitle().SignIn(Name).WaitForMenu();
        Assert.True(game.Wait(0.3f).Reads("cannot be reached"));
        Assert.Equal(
            (600, 1, true),
            (game.Data.Gold, game.Data.GetLevelState(1, 2), game.App.Get<DatabaseController>().IsSignedIn)
        );
        Assert.False(Directory.Exists(cloud));

        Directory.Move(cloud + ".away", cloud);
        game.Data.Gold = 700;
        game.SaveNow();
        Assert.Equal((700, 1), (CloudRecord.gold, CloudRecord.GetLevelState(1, 2)));
    }
}
