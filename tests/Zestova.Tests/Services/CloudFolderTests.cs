using System.Text.Json.Nodes;
using Zestova.Platform.Local;

namespace Zestova.Tests.Services;

/// <summary>What a sync service leaves in the cloud folder: copies beside the file, and a folder that is away.</summary>
public sealed class CloudFolderTests : IDisposable
{
    const string Name = "Marta";

    readonly string cloud = Directory.CreateTempSubdirectory("zestova-cloud-").FullName;

    static string Id => LocalSignIn.UserIdOf(Name);
    string NodePath => Path.Combine(cloud, CloudFormat.FileOf(Id));
    GameData CloudRecord => Json.Parse<DatabaseClient>(File.ReadAllText(NodePath)).GameData;

    /// <summary>The node's coins, or nought while it does not read.</summary>
    int CloudGold()
    {
        try
        {
            return CloudRecord.gold;
        }
        catch (System.Text.Json.JsonException)
        {
            return 0;
        }
    }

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
        // The sync that follows the sign-in ends before anything else writes the folder.
        return game.SaveNow().ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
    }

    /// <summary>The node's name less its ending, which a service builds its copies' names from.</summary>
    string Stem => Path.GetFileNameWithoutExtension(NodePath);

    [Theory]
    [InlineData("{0} (conflicted copy 2027-01-04).json")]
    [InlineData("{0} (Chef's conflicted copy 2027-01-04).json")]
    [InlineData("{0}.sync-conflict-20270104-101500-ABCDEFG.json")]
    [InlineData("{0}-MACHINE.json")]
    [InlineData("{0} (1).json")]
    [InlineData("{0} 2.json")]
    [InlineData("{0}_conflict-20270104-101500.json")]
    [InlineData("{0} (SFConflict marta@example.org 2027-01-04-10-15-00).json")]
    [InlineData("{0}.Conflict.json")]
    [InlineData("{0} (conflicted copy 2027-01-04).sync-conflict-20270105-101500-ABCDEFG.json")]
    [InlineData("{0}.json.damaged1")]
    public void A_copy_that_the_service_set_aside_is_merged_and_then_removed(string style)
    {
        using var home = SignedIn(gold: 500);
        var homes = File.ReadAllText(NodePath);
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu();
        laptop.Skip(TimeSpan.FromHours(1)).WinThrough(1, 2).SaveNow();

        // Both uploaded at once: the service kept home's file and set the laptop's beside it.
        var copy = Path.Combine(cloud, string.Format(style, Stem));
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
    public void A_copy_that_stays_unreadable_is_kept_aside_once_as_a_copy_and_the_save_goes_up(string beside)
    {
        using var game = SignedIn(gold: 500);
        var damaged = beside == "" ? NodePath : Path.Combine(cloud, string.Format(beside, Stem));
        var cut = File.ReadAllText(NodePath)[..40];
        File.WriteAllText(damaged, cut);

        // At first it may be a file that a service is still writing: it stays as it is, and so does the node.
        game.Data.Gold = 600;
        game.SaveNow();
        Assert.Equal((600, beside == "" ? 0 : 600, cut), (game.Data.Gold, CloudGold(), File.ReadAllText(damaged)));
        Assert.Empty(Directory.GetFiles(cloud, "*.damaged*"));

        // Once it has stayed so, it is kept aside, once however often it is found.
        for (var round = 0; round < 3; round++)
        {
            if (round > 0)
                File.WriteAllText(damaged, cut);
            game.SaveNow().Skip(LocalCloudDatabase.Settle);
            game.Data.Gold += 100;
            game.SaveNow();
        }
        Assert.Equal((900, 900), (game.Data.Gold, CloudRecord.gold));
        Assert.Equal([damaged + ".damaged"], Directory.GetFiles(cloud, "*.damaged*"));
        Assert.Equal(cut, File.ReadAllText(damaged + ".damaged"));
        Assert.Equal(beside == "", File.Exists(damaged));
    }

    [Fact]
    public void A_node_that_a_service_is_writing_in_place_reaches_a_new_machine_whole()
    {
        using var home = SignedIn(gold: 5100);
        home.WinThrough(1, 2).SaveNow();
        var whole = File.ReadAllBytes(NodePath);
        // The service writes the node in place, in pieces, and the new machine signs in half-way.
        using (var writing = new FileStream(NodePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
            writing.Write(whole, 0, whole.Length / 2);

        // Finding no record, it starts the first lesson.
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).Wait(1).WaitForReplies();
        Assert.Equal(0, laptop.Data.Gold);
        Assert.Equal(whole.Length / 2, new FileInfo(NodePath).Length);

        using (var writing = new FileStream(NodePath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            writing.Position = whole.Length / 2;
            writing.Write(whole, whole.Length / 2, whole.Length - whole.Length / 2);
        }
        laptop.Wait(16).WaitForReplies();

        Assert.Equal((5100, 1, 5100), (laptop.Data.Gold, laptop.Data.GetLevelState(1, 2), CloudRecord.gold));
        Assert.Equal([NodePath], Directory.GetFiles(cloud));
    }

    [Fact]
    public void A_file_copied_to_another_accounts_name_is_not_that_accounts()
    {
        using var alice = SignedIn(gold: 5100);
        var bobs = Path.Combine(cloud, CloudFormat.FileOf(LocalSignIn.UserIdOf("Bob")));
        File.Copy(NodePath, bobs);

        using var bob = NewMachine().LoadPlayer().WinThrough(1, 1).ReturnToTitle().SignIn("Bob").WaitForMenu();
        bob.SaveNow();

        var bobsRecord = Json.Parse<DatabaseClient>(File.ReadAllText(bobs));
        Assert.Equal(
            (0, 0, LocalSignIn.UserIdOf("Bob")),
            (bob.Data.Gold, bobsRecord.GameData.gold, bobsRecord.ClientID)
        );
        // Alice's record, kept aside, is still hers.
        alice.ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
        Assert.Equal(5100, alice.Data.Gold);
    }

    /// <summary>
    /// What a build from before the counters leaves in the account's file once it has synced: it reads the file under
    /// the name it knows, keeps what it knows of it, and writes that back under the same name, as a later save.
    /// </summary>
    void OlderBuildSyncs(GameData ifNone)
    {
        var path = Path.Combine(cloud, Id + ".json");
        var node = File.Exists(path)
            ? JsonNode.Parse(File.ReadAllText(path))!.AsObject()
            : JsonNode.Parse(Json.Write(new DatabaseClient { ClientID = Id, GameData = ifNone }))!.AsObject();
        var record = node["GameData"]!.AsObject();
        foreach (var unknown in new[] { "tallies", "claims", "unlimitedGrants", "replica" })
            record.Remove(unknown);
        node.Remove("Format");
        node.Remove("Older");
        record["savedAt"] = record["savedAt"]!.GetValue<double>() + 60;
        File.WriteAllText(path, node.ToJsonString());
    }

    [Fact]
    public void A_computer_on_an_older_build_makes_nothing_from_nothing_and_the_player_is_told()
    {
        using var older = NewMachine().LoadPlayer().WinThrough(1, 1);
        older.Data.Gold = 1039;
        older.SaveNow();
        OlderBuildSyncs(older.Data.GetGameData());
        using var game = SignedIn(gold: 500);
        var taken = game.Data.Gold;
        Assert.True(taken >= 1039);

        for (var round = 0; round < 3; round++)
        {
            OlderBuildSyncs(older.Data.GetGameData());
            game.ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
            Assert.Equal((taken, taken), (game.Data.Gold, CloudRecord.gold));
            // The notice comes with the sync's reply, which another thread reads: wait for it, not a fixed time.
            if (round == 0)
                game.WaitUntil(() => game.Reads("older version"), limit: 5);
        }
        // A computer that never played takes it all, and nothing more.
        using var laptop = NewMachine().ReturnToTitle().SignIn(Name).WaitForMenu().WaitForReplies();
        Assert.Equal(taken, laptop.Data.Gold);
    }

    [Fact]
    public void A_cloud_file_that_cannot_be_written_is_told_once_and_goes_up_once_it_can()
    {
        using var game = SignedIn(gold: 500);
        // As a service marks a file that someone else holds.
        new FileInfo(NodePath).IsReadOnly = true;

        game.Data.Gold = 600;
        Assert.True(game.SaveNow().Wait(0.3f).Reads("cannot be written"));
        for (var save = 0; save < 20; save++)
        {
            game.Data.Gold += 1;
            game.SaveNow();
        }
        Assert.False(game.Wait(7).Reads("cannot be written"));
        Assert.Equal(500, CloudRecord.gold);
        Assert.Single(game.Device.Log, line => line.StartsWith("Warning") && line.Contains("cannot be written"));

        new FileInfo(NodePath).IsReadOnly = false;
        game.Data.Gold = 700;
        game.SaveNow();
        Assert.Equal(700, CloudRecord.gold);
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
