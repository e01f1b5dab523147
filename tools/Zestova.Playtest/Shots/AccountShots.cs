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
            new("account-sign-out", game => InMenu(game, () => new LogOutController(() => { }))),
            new("account-delete", game => InMenu(game, () => new ClearAllDataController())),
            new("gift-code", game => InMenu(game, () => new GiftCodePanelController())),
            new("gift-code-failed", game =>
                InMenu(game, () => new GiftCodePanelController()).Type("PANCAKE").Tap("claim")
            ),
            new("notification", game => SignedIn(game).ReturnToTitle().Skip(TimeSpan.FromHours(7))),
        ];

    static TestGame InMenu(TestGame game, Func<Dialog> dialog)
    {
        game.EnterMenu();
        dialog().OnShow();
        return game.Wait(0.4f);
    }

    static TestGame SignedIn(TestGame game)
    {
        game.LoadPlayer().WinThrough(1, 2);
        (game.Data.Gold, game.Data.Ruby) = (1250, 48);
        return game.SaveNow().ReturnToTitle().SignIn(Name);
    }

    /// <summary>The cloud copy has more gold, and the record here, which belongs to nobody, more stars.</summary>
    static TestGame Diverged(TestGame game)
    {
        SignedIn(game).App.Get<DatabaseController>().LogOutFacebook();
        game.WinThrough(1, 9).Data.Gold = 320;
        game.Data.SaveUserID("");
        return game.SaveNow();
    }
}
