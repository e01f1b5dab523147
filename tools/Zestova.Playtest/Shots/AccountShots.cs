/*
 * Pictures the account panel, sign-in, login reward, gift codes and a notification by tapping
 * through the title screen and the settings. SignedIn builds the player that several shots start
 * from, and ClaimedReward goes on from it to collect the login reward.
 */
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
            new("account-sign-out", game => ClaimedReward(game).OpenSettings().Tap("log_out")),
            new("account-delete", game => game.VisitMap(1, 2).OpenSettings().Tap("delete")),
            new("gift-code", game => GiftCode(game)),
            new("gift-code-failed", game => GiftCode(game).Type("PANCAKE").Tap("claim")),
            new("notification", game => SignedIn(game).ReturnToTitle().Skip(TimeSpan.FromHours(7))),
        ];

    static TestGame GiftCode(TestGame game) => game.VisitMap(1, 15).OpenSettings().Tap("gift_code").Wait(0.5f);

    /// <summary>
    /// Waits until the button can be tapped, then gives the claim three seconds to play out before
    /// the settings are opened over it.
    /// </summary>
    static TestGame ClaimedReward(TestGame game) =>
        SignedIn(game).WaitUntil(() => game.CanTap("claim")).Tap("claim").Wait(3);

    static TestGame SignedIn(TestGame game)
    {
        // Progress and balances are set and saved before the return to the title, so the sign-in
        // starts from a player with something to keep.
        game.LoadPlayer().WinThrough(1, 2);
        (game.Data.Gold, game.Data.Ruby) = (1250, 48);
        return game.SaveNow().ReturnToTitle().SignIn(Name);
    }
}
