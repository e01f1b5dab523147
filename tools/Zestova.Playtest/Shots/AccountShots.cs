namespace Zestova.Playtest.Shots;

sealed class AccountShots : IShots
{
    const string Name = "Marta";

    public IEnumerable<Shot> All =>
        [
            new("account-panel", game => game.ReturnToTitle().Tap("account")),
            new("account-sign-in", game => game.ReturnToTitle().Tap("sign-in").Type(Name)),
            new("account-waiting", game => game.ReturnToTitle().App.Get<DatabaseController>().SpawnLoadingOverlay()),
            new("account-signed-in", game => SignedIn(game).ReturnToTitle().Tap("account")),
            new("account-reward", game => SignedIn(game).WaitFor<LoginPanelController>()),
            new("account-merge", game => Diverged(game).ReturnToTitle().SignIn(Name).Wait(0.4f).Tap("cloud")),
            new("account-sync-needed", game => Overtaken(game)),
            new("account-sign-out", game => ClaimedReward(game).OpenSettings().Tap("log_out")),
            new("account-delete", game => game.VisitMap(1, 2).OpenSettings().Tap("delete")),
            new("gift-code", game => GiftCode(game)),
            new("gift-code-failed", game => GiftCode(game).Type("PANCAKE").Tap("claim")),
            new("notification", game => SignedIn(game).ReturnToTitle().Skip(TimeSpan.FromHours(7))),
        ];

    static TestGame GiftCode(TestGame game) => game.VisitMap(1, 15).OpenSettings().Tap("gift_code").Wait(0.5f);

    static TestGame ClaimedReward(TestGame game) =>
        SignedIn(game).WaitUntil(() => game.CanTap("claim")).Tap("claim").Wait(3);

    static TestGame SignedIn(TestGame game)
    {
        game.LoadPlayer().WinThrough(1, 2);
        (game.Data.Gold, game.Data.Ruby) = (1250, 48);
        return game.SaveNow().ReturnToTitle().SignIn(Name);
    }

    /// <summary>Saves after something else has changed the cloud copy.</summary>
    static TestGame Overtaken(TestGame game)
    {
        File.AppendAllText(
            ClaimedReward(game).SaveNow().Files.PathOf($"cloud/{game.Data.GetGameData().userID}.json"),
            " "
        );
        return game.SaveNow();
    }

    /// <summary>The cloud copy has more gold, and the record here, which belongs to nobody, more stars, boosters and an upgrade.</summary>
    static TestGame Diverged(TestGame game)
    {
        SignedIn(game).App.Get<DatabaseController>().LogOutFacebook();
        game.WinThrough(1, 9).Data.Gold = 320;
        game.Data.AddItem(game.Data.GetAllItemIds()[0], 3);
        game.Data.SetMachineLevel(game.Data.GetGameData().machineStates[0].id, 2);
        game.Data.SaveUserID("");
        return game.SaveNow();
    }
}
