/*
 * Plays several machines against one temporary cloud folder and checks whose progress ends up
 * where. A test earns progress as a guest, saves, returns to the title and signs in, which is the
 * point where the machine's own record and the account's cloud record meet. Results are read at
 * both ends: game.Data shows what the running game holds, and CloudRecord shows what reached the
 * account's file. xUnit builds a new instance for each test, so tests do not share a folder, and
 * Dispose deletes it.
 */
using Zestova.Platform.Local;

namespace Zestova.Tests.Services;

/// <summary>Several accounts on one machine, and a guest who signs in.</summary>
public sealed class AccountTests : IDisposable
{
    readonly string cloud = Directory.CreateTempSubdirectory("zestova-cloud-").FullName;

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    /// <summary>
    /// Reads the file afresh on each call, so an assertion sees what is on disk at that moment. It
    /// throws if the account has no file yet, so call it only after a sync has written one.
    /// </summary>
    GameData CloudRecord(string account) =>
        Json.Parse<DatabaseClient>(
            File.ReadAllText(Path.Combine(cloud, CloudFormat.FileOf(LocalSignIn.UserIdOf(account))))
        ).GameData;

    TestGame NewMachine() => new(new() { Settings = new() { CloudFolder = cloud } });

    /// <summary>
    /// Leaves the game at the title, ready for the next SignIn. The waits give each tap 0.4 s of
    /// game time to take effect before the next step.
    /// </summary>
    static TestGame SignOut(TestGame game) => game.ReturnToTitle().Tap("account").Wait(0.4f).Tap("sign-out").Wait(0.4f);

    [Fact]
    public void Two_accounts_on_one_machine_each_find_only_their_own_progress()
    {
        using var laptop = NewMachine().LoadPlayer().WinThrough(1, 1);
        laptop.Data.Gold = 200;
        laptop.SaveNow().ReturnToTitle().SignIn("Bob").WaitForMenu();

        using var home = NewMachine().LoadPlayer().WinThrough(1, 3);
        home.Data.Gold = 5000;
        home.SaveNow().ReturnToTitle().SignIn("Alice").WaitForMenu();
        EventDataController.Instance.SetLevelState(EventDataController.Festival, 1, 1);
        // The same machine id serves as the key in both accounts, so a level that leaked from one
        // to the other would show up.
        var oven = home.Data.GetGameData().machineStates[0].id;

        SignOut(home).SignIn("Bob").WaitForMenu();
        // Bob finds what the laptop saved, 200 coins and level 1-1. The two noughts are Alice's
        // level 1-3 and her festival level, which must not follow her out of the account.
        Assert.Equal(
            (200, 1, 0, 0),
            (
                home.Data.Gold,
                home.Data.GetLevelState(1, 1),
                home.Data.GetLevelState(1, 3),
                EventDataController.Instance.GetLevelState(EventDataController.Festival, 1)
            )
        );
        // Level 3 sets Bob's oven apart from Alice's, which stays at level 1 in the checks below.
        home.Data.SetMachineLevel(oven, 3);
        home.SaveNow();

        SignOut(home).SignIn("Alice").WaitForMenu();
        Assert.Equal(
            (5000, 1, 1),
            (
                home.Data.Gold,
                home.Data.GetMachineLevel(oven),
                EventDataController.Instance.GetLevelState(EventDataController.Festival, 1)
            )
        );
        Assert.Equal((5000, 1), (CloudRecord("Alice").gold, CloudRecord("Alice").GetMachineState(oven)));
        Assert.Equal(
            (200, 3, 0),
            (CloudRecord("Bob").gold, CloudRecord("Bob").GetMachineState(oven), CloudRecord("Bob").GetLevelState(1, 3))
        );

        // Bob's own record waited for him on this machine, and Alice's goes on waiting.
        SignOut(home).SignIn("Bob").WaitForMenu();
        Assert.Equal((200, 3), (home.Data.Gold, home.Data.GetMachineLevel(oven)));
        Assert.Equal(5000, SignOut(home).SignIn("Alice").WaitForMenu().Data.Gold);
    }

    [Fact]
    public void An_account_that_has_never_saved_starts_afresh_after_another_on_the_same_machine()
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 3);
        home.Data.Gold = 5000;
        home.SaveNow().ReturnToTitle().SignIn("Alice").WaitForMenu();

        SignOut(home).SignIn("Bob");

        // A new account goes to the first lesson, not the menu, so WaitForMenu would not fit here.
        // The replies must be in before Bob's file is read.
        home.WaitUntil(() => home.Scene == SceneNames.FirstLesson).WaitForReplies();
        Assert.Equal((0, 0, 0), (home.Data.Gold, CloudRecord("Bob").gold, CloudRecord("Bob").GetLevelState(1, 1)));
        Assert.Equal(5000, CloudRecord("Alice").gold);
    }

    [Fact]
    public void A_guest_who_signs_in_to_an_account_that_leads_keeps_all_they_had()
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 5);
        (home.Data.Gold, home.Data.Ruby) = (2000, 20);
        home.SaveNow().ReturnToTitle().SignIn("Marta").WaitForMenu();

        using var laptop = NewMachine().LoadPlayer().WinThrough(1, 1);
        (laptop.Data.Gold, laptop.Data.Ruby) = (300, 100);
        laptop.Data.AddUnlimitedEnergy(120);
        // The last wait lets the sync finish, since the cloud file is checked below as well as the
        // running game.
        laptop.SaveNow().ReturnToTitle().SignIn("Marta").WaitForMenu().WaitForReplies();

        var left = DataController.SecondsLeft(
            laptop.Data.UnlimitedEnergyTimeStamp,
            laptop.Data.UnlimitedEnergyDuration
        );
        // Coins and rubies of guest and account add up: 2000 + 300 = 2300 and 20 + 100 = 120.
        // Level 1-5 comes from the account, as the guest only won 1-1.
        Assert.Equal((2300, 120, 1), (laptop.Data.Gold, laptop.Data.Ruby, laptop.Data.GetLevelState(1, 5)));
        // The guest's 120 minutes of unlimited energy survive the merge. The range allows up to a
        // minute of game time to have run since they were granted.
        Assert.InRange(left, 119 * 60, 120 * 60);
        Assert.Equal((2300, 120), (CloudRecord("Marta").gold, CloudRecord("Marta").ruby));
    }

    [Fact]
    public void A_machine_that_has_never_played_takes_the_accounts_copy_as_it_stands()
    {
        using var home = NewMachine().LoadPlayer().WinThrough(1, 3);
        // Changes the live record directly, so the save that follows carries these four values to
        // the account.
        var record = home.Data.GetGameData();
        (record.pbLevel, record.rank, record.userIapValue, record.payingType) = (2, 1, 4.99f, "p1");
        home.SaveNow().ReturnToTitle().SignIn("Marta").WaitForMenu();

        // Its own fresh record is the later save.
        using var laptop = NewMachine().Skip(TimeSpan.FromHours(1)).ReturnToTitle().SignIn("Marta").WaitForMenu();

        var merged = laptop.Data.GetGameData();
        // The laptop's record is an hour newer but empty. If the later save simply won, these
        // values would be lost.
        Assert.Equal((2, 1, 4.99f, "p1"), (merged.pbLevel, merged.rank, merged.userIapValue, merged.payingType));
    }
}
