/*
 * Runs the game against a small HTTP server on this machine and checks login, gift codes, tracking
 * and the limits on web calls. The server gives prepared answers by path and records the requests,
 * so a test sets an answer, launches the game, waits for the replies and then looks at both the
 * game and what was sent. A login answer is ready from the start, and a test that needs another
 * replaces it before the launch that should receive it.
 */
using Zestova.Platform.Local;

namespace Zestova.Tests.Services;

public sealed class BackendTests : IDisposable
{
    const string Login = "/api/auth/login";
    const string Check = "/api/giftcode/check";
    const string Token = "token-of-the-day";
    const string Code = "PANCAKE";

    readonly LoopbackServer server = new LoopbackServer().Answer(Login, $$"""{"accessToken":"{{Token}}"}""");

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Returns once the login has been answered, so a test can go straight on to calls that need
    /// the token.
    /// </summary>
    TestGame Launch() => new TestGame(new() { Settings = new() { BackendUrl = server.Url } }).WaitForReplies();

    /// <summary>
    /// Stops right after the claim is sent. Callers with a server must wait for the reply before
    /// they check the outcome.
    /// </summary>
    static TestGame Redeem(TestGame game) =>
        game.VisitMap(1, 15).OpenSettings().Tap("gift_code").Wait(0.5f).Type(Code).Tap("claim");

    /// <summary>
    /// Searches all files in the game's folder and the device log for the token and the code as
    /// plain text.
    /// </summary>
    static void AssertNoSecretIsKept(TestGame game)
    {
        var written = string.Concat(
            Directory.GetFiles(game.Files.Root).Select(File.ReadAllText).Concat(game.Device.Log)
        );
        Assert.DoesNotContain(Token, written);
        Assert.DoesNotContain(Code, written);
    }

    [Fact]
    public void One_login_serves_later_launches_and_a_good_code_is_paid_out()
    {
        server.Answer(
            Check,
            """{"result":{"gift":{"RubyAmount":7,"GoldAmount":300,"ItemId":[101000],"ItemAmount":[2]}}}"""
        );
        // Two launches but a single login request below: the token from the first run is still in
        // use in the second.
        using var game = Launch().Restart().WaitForReplies();

        // The first claim sends the code. Once the reply is in, a second claim button takes the
        // gift, and only then is it paid out.
        Redeem(game).WaitForReplies().WaitUntil(() => game.CanTap("claim")).Tap("claim").Wait(3);

        Assert.Equal((300, 7, 2), (game.Data.Gold, game.Data.Ruby, game.Data.GetItemQuantity(ItemType.Pudding)));
        Assert.Matches(
            """^{"appId":"[0-9a-f]{24}","deviceId":"\w+","version":"[\d.]+","os":"2","lang":"en"}$""",
            Assert.Single(server.RequestsTo(Login)).Body
        );
        var check = Assert.Single(server.RequestsTo(Check));
        Assert.Equal(
            ($"Bearer {Token}", "application/json"),
            (check.Headers["Authorization"], check.Headers["Content-Type"])
        );
        Assert.EndsWith($$""","os":"2","code":"{{Code}}"}""", check.Body);
        AssertNoSecretIsKept(game);
    }

    /// <summary>
    /// A gift is paid whole or not at all: 5 coins beside -5 rubies pay nothing, nor do 5 coins
    /// beside an item without an amount. An empty gift, an unknown item and the largest int as an
    /// amount fail too. The HTML reply repeats the code, so writing a bad reply to the log would be
    /// caught.
    /// </summary>
    [Theory]
    [InlineData(401, "")]
    [InlineData(204, "")]
    [InlineData(200, "")]
    [InlineData(200, "<html>PANCAKE")]
    [InlineData(200, """{"result":null}""")]
    [InlineData(200, """{"result":{"gift":{}}}""")]
    [InlineData(200, """{"result":{"gift":{"GoldAmount":5,"RubyAmount":-5}}}""")]
    [InlineData(200, """{"result":{"gift":{"GoldAmount":2147483647}}}""")]
    [InlineData(200, """{"result":{"gift":{"GoldAmount":5,"ItemId":[101000]}}}""")]
    [InlineData(200, """{"result":{"gift":{"ItemId":[42],"ItemAmount":[1]}}}""")]
    public void A_reply_without_a_usable_gift_is_a_failure_and_only_a_401_drops_the_token(int status, string reply)
    {
        server.Answer(Check, reply, status);
        using var game = Redeem(Launch()).WaitForReplies();

        Assert.True(game.Reads("could not be redeemed"));
        Assert.Equal((0, 0), (game.Data.Gold, game.Data.Ruby));
        Assert.Equal(status != 401, game.App.Get<APIController>().IsLoggedIn);
        AssertNoSecretIsKept(game);
    }

    [Fact]
    public void Without_a_backend_a_code_gets_a_plain_message_and_five_failures_close_the_panel()
    {
        using var game = Redeem(new TestGame());
        Assert.True(game.Reads("not available"));

        // Redeem made the first failure, and four more rounds bring it to five. The last message
        // has to be dismissed before the panel can be seen to have closed.
        for (var failure = 1; failure < 5; failure++)
            game.Tap("ok").Tap("claim");
        game.Tap("ok").Wait(0.5f);

        Assert.False(game.Shows<GiftCodePanelController>());
    }

    [Fact]
    public void The_game_goes_on_while_the_server_stalls()
    {
        server.Answer(Login, new LoopbackServer.Reply([], Stalls: true));
        using var game = new TestGame(new() { Settings = new() { BackendUrl = server.Url } });

        // Waits until the login has reached the server, so that the way to the menu really is
        // walked while a reply is outstanding.
        game.WaitUntil(() => !server.Requests.IsEmpty).EnterMenu();

        // Still awaiting shows that the menu was reached without an answer and not after one.
        Assert.True(game.App.IsAwaiting);
    }

    [Fact]
    public void A_token_that_would_break_out_of_its_header_is_refused_and_tracking_needs_a_token()
    {
        // JSON turns the escapes into a real line break, which in an Authorization header would
        // start a second header. The token is refused, so the quest record below is not sent.
        server.Answer(Login, """{"accessToken":"a\r\nHost: elsewhere"}""");
        using var game = Launch().LoadPlayer();

        game.App.Get<APIController>().LogQuest(3, "done");
        game.WaitForReplies();
        Assert.Empty(server.RequestsTo("/api/user/event"));

        // No token was kept, so the restart logs in again and gets a usable one. Tracking then
        // goes out, with ids that are not known written as the text null.
        server.Answer(Login, """{"accessToken":"a"}""");
        game.Restart().WaitForReplies().LoadPlayer().App.Get<APIController>().LogFirstWin(new("win", "1", "2", "f1"));
        game.WaitForReplies();
        Assert.EndsWith(
            """
            "facebookId":"null","firebaseId":"null","name":"win","value":"1","num":"2","iapType":"f1"}
            """,
            Assert.Single(server.RequestsTo("/api/user/event")).Body
        );
    }

    [Fact]
    public void Each_tracking_record_goes_to_its_own_path_and_a_testers_level_says_nothing()
    {
        using var game = Launch().LoadPlayer();
        var backend = APIController.Instance;

        backend.LogAdViewedTracking(new("x2Win", "win", "f1"));
        backend.LogIaaAdImpression(new("local", "tips", "card", "video", "USD", 3, "win", "f1"));
        // From here the player is a tester. The level record is still sent, but its name, value
        // and iapType are empty.
        game.Data.isTester = true;
        backend.LogLevelStart(new("start", "7", "f1"));
        game.WaitForReplies();

        // ToDictionary throws on a repeated key, so this also proves that no path was called
        // twice.
        var bodies = server.Requests.ToDictionary(request => request.Target, request => request.Body);
        Assert.Equal(
            """{"adsName":"x2Win","rechargePoint":"win","userType":"f1"}""",
            bodies["/api/analytic/log/event?eventName=ad_viewed"]
        );
        Assert.Equal(
            """{"ad_platform":"local","ad_source":"tips","ad_unit_name":"card","ad_format":"video","currency":"USD","value":3,"rechargePoint":"win","userType":"f1"}""",
            bodies["/api/analytic/log/event?eventName=ad_impression"]
        );
        Assert.Matches(
            """^{"appId":.*"firebaseId":"null","name":"","value":"","iapType":""}$""",
            bodies["/api/user/event"]
        );
    }

    [Fact]
    public async Task A_call_is_bounded_in_time_and_size_and_never_leaves_the_machine_in_the_clear()
    {
        // The large reply is 101 characters against a limit of 100, one too many. The slow one
        // never answers, so only the 50 ms of patience can end it.
        server.Answer("/slow", new LoopbackServer.Reply([], Stalls: true)).Answer("/large", new string('x', 101));
        WebCall[] calls =
        [
            new($"{server.Url}/slow") { Patience = TimeSpan.FromMilliseconds(50) },
            new($"{server.Url}/large") { MaxBytes = 100 },
            new("http://example.invalid/"),
            new("file:///etc/passwd"),
        ];

        var replies = await Task.WhenAll(calls.Select(new LocalWeb().SendAsync));

        // All four calls come back as replies with status 0 and none throws. The last two are
        // turned down for their scheme, as neither is https.
        Assert.All(replies, reply => Assert.Equal(0, reply.Status));
        Assert.All(replies[2..], reply => Assert.Contains("not https", reply.Reason));
    }
}
