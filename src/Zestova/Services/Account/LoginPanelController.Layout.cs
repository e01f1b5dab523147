/*
 * Builds the pages that the panel can show. Each static factory picks a title and a page method,
 * and the private constructor frames what that method returns. The account page reads the sign-in
 * state and the player's record once, while it is built, and its buttons lead to the click
 * handlers, which close the panel before they act.
 */
namespace Zestova.Services.Account;

public sealed partial class LoginPanelController
{
    const float TextWidth = 620;

    /// <summary>
    /// The page comes as a function of the panel because the static factories have no instance yet
    /// whose handlers the buttons could use.
    /// </summary>
    LoginPanelController(string title, Func<LoginPanelController, Node> layOut) =>
        Body.Add(new DialogFrame(Phrase.Of(title), layOut(this), OnHide, Faces.Blue));

    public static LoginPanelController Account() => new("account_title", panel => panel.AccountPage());

    public static LoginPanelController SaveProgress() => new("account_save_title", panel => panel.AccountPage());

    public static LoginPanelController SignInReward() => new("account_reward_title", panel => panel.RewardPage());

    /// <summary>
    /// Shows the same constants that OnClickClaim pays out, so the promise and the grant change
    /// together.
    /// </summary>
    static Row Gifts(float size) =>
        new(
            24,
            new RewardTile("icons/rubies", RewardRubies, size),
            new RewardTile("icons/energy-unlimited", ItemType.UnlimitedEnergy.Amount(RewardMinutes), size)
        );

    Node AccountPage()
    {
        var isSignedIn = Database.IsSignedIn;
        var player = DataController.Instance;
        // IsLoaded is tested first, so the record is read only once loaded. A signed-out player
        // sees the gift unless a loaded record has the flag at 1; with no record loaded it is
        // still promised.
        var promisesReward = !isSignedIn && !(player.IsLoaded && player.GetGameData().hasClaimLoginReward == 1);
        var story = new Column(
            20,
            Kit.Body(
                Phrase.Of(isSignedIn ? "account_signed_in" : "account_invitation"),
                TextWidth,
                lines: isSignedIn ? 5 : 3
            ),
            new Row(20, Kit.Caption(Phrase.Of("account_welcome_gift"), 240, lines: 2), Gifts(150)).Shown(promisesReward)
        );
        var side = isSignedIn
            ? new TextButton(Phrase.Of("account_sign_out"), Faces.Orange, OnClickLogOut, 440).Named("sign-out")
            : new TextButton(Phrase.Of("account_other"), Faces.Blue, OnClickLogIn, 440).Named("other-sign-in");
        // Both captions share one handler: a sync runs the same LoginWithAppleID call as a first
        // sign-in.
        var signIn = new TextButton(
            Phrase.Of(isSignedIn ? "account_sync" : "account_sign_in"),
            Faces.Green,
            OnClickSignInWithAppleId,
            440
        );
        return new Column(
            32,
            new Row(
                36,
                Kit.Boxed(Faces.Well, new Sprite(isSignedIn ? "account/cloud-saved" : "account/cloud", 270), 30),
                story
            ),
            new Row(40, side, signIn.Named("sign-in"))
        );
    }

    Node RewardPage() =>
        new Column(
            28,
            new Row(
                30,
                new Sprite("people/chef-cheer", 280, 360),
                new Column(24, Kit.Body(Phrase.Of("account_reward_message"), TextWidth, lines: 3), Gifts(200))
            ),
            Kit.GreenButton("claim", OnClickClaim)
        );
}
