/*
 * Plays the rating, feedback, update and no-internet popups, and the outside pages, inside a
 * TestGame whose buttons are tapped by name. The tests then check which addresses
 * game.Device.Opened has collected and which popups are still shown. Each test loads a player
 * before it spawns a popup, and game.Wait gives the popup time to appear or go before the next
 * step. Rate is the shared path through the star dialog.
 */
namespace Zestova.Tests.Services;

public class SystemPopupTests
{
    static readonly Settings Linked = new()
    {
        StoreUrl = "https://store.example/zestova",
        SupportAddress = "help@zestova.example",
    };

    static RateUsController Rate(TestGame game, int stars)
    {
        var dialog = new RateUsController();
        dialog.Spawn(game.App.Scenes.Active, forceSpawn: false);
        // With no star chosen yet, continue must not be tappable; the star tapped below is what
        // enables it.
        Assert.False(game.Wait(0.5f).CanTap("continue"));
        game.Tap($"star{stars}").Tap("continue").Wait(0.5f);
        return dialog;
    }

    [Fact]
    public void Five_stars_open_the_store_and_the_question_returns_only_when_asked_for()
    {
        using var game = new TestGame(new() { Settings = Linked }).LoadPlayer();

        var dialog = Rate(game, stars: 5);
        Assert.Equal([new Uri(Linked.StoreUrl!)], game.Device.Opened);

        dialog.Spawn(game.App.Scenes.Active, forceSpawn: false);
        Assert.False(dialog.IsOpen);
        dialog.Spawn(game.App.Scenes.Active, forceSpawn: true);
        Assert.True(dialog.IsOpen);
    }

    [Fact]
    public void Fewer_stars_lead_to_a_mail_that_a_user_id_cannot_add_fields_to()
    {
        using var game = new TestGame(new() { Settings = Linked }).LoadPlayer();
        // Unescaped, the & and = would end the subject and add a bcc field to the mail. Escaped as
        // a%26bcc%3Db%20c, the whole id stays inside the subject.
        game.Data.SaveUserID("a&bcc=b c");

        Rate(game, stars: 4);
        game.Tap("answer").Wait(0.5f);

        var mail = Assert.Single(game.Device.Opened).OriginalString;
        Assert.StartsWith("mailto:help@zestova.example?subject=Zestova%20Feedback_id_a%26bcc%3Db%20c", mail);
        Assert.EndsWith("DataController&body=Your%20feedback%20here:", mail);
        Assert.Equal((4, 0), (PopupPrefs.Rating.Value, UIController.Instance.StackLenght));
    }

    [Fact]
    public void An_obligatory_update_has_no_close_button_and_a_missing_link_says_so()
    {
        using var game = new TestGame().LoadPlayer();
        // Here canDisable: true gives the form that cannot be closed. This game is given no store
        // link, so the answer button raises a notice and the panel stays up.
        new UpdateVersionPanel().Init(canDisable: true);

        game.Wait(0.5f).Tap("answer");

        Assert.Equal(
            (false, true, true),
            (game.CanTap("close"), game.Shows<Notice>(), game.Shows<UpdateVersionPanel>())
        );
    }

    [Fact]
    public void The_back_key_closes_the_no_internet_notice_and_leaves_the_dialog_under_it()
    {
        using var game = new TestGame().LoadPlayer();
        new FeedbackController().OnShow();
        UIController.Instance.SpawnInternetWarning();

        game.Back().Wait(0.5f);

        Assert.IsType<FeedbackController>(UIController.Instance.GetCurrentUi());
        Assert.False(game.Shows<NoInternetPanel>());
    }

    [Theory]
    [InlineData("https://zestova.example/page", true)]
    [InlineData("http://zestova.example/page", true)]
    [InlineData("mailto:help@zestova.example", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("ssh://zestova.example", false)]
    public void The_store_privacy_and_subscription_pages_open_only_from_the_web(string address, bool opens)
    {
        var settings = new Settings
        {
            StoreUrl = address,
            PrivacyUrl = address,
            SubscriptionUrl = address,
        };
        using var game = new TestGame(new() { Settings = settings }).LoadPlayer();

        OutsidePages.OpenStore();
        OutsidePages.OpenPrivacy();
        OutsidePages.OpenSubscription();

        // Only http and https get through: such an address is opened three times, once for each
        // page, while another scheme opens nothing and shows a notice.
        Assert.Equal(opens ? [.. Enumerable.Repeat(new Uri(address), 3)] : [], game.Device.Opened);
        Assert.Equal((opens, !opens), (OutsidePages.HasStore, game.Wait(0.2f).Shows<Notice>()));
    }
}
