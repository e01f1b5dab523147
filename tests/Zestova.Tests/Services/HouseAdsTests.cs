/*
 * Runs the game against a loopback server that plays the campaign server, and checks what house
 * ads are downloaded, kept, shown and reported. Announce sets the campaign list that the server
 * will give, and Launch or Fetch starts a game and waits until its downloads are over. A test then
 * looks at the requests the server received, the files in the game's house_ads folder or the ad on
 * screen. A campaign must be announced before the launch that should see it, and a restart is what
 * makes the game ask again.
 */
namespace Zestova.Tests.Services;

public sealed class HouseAdsTests : IDisposable
{
    const string List = "/api/camp/get";
    const string Report = "/api/camp/update";

    /// <summary>One pixel that is red for a second and then blue for a second.</summary>
    static readonly byte[] Gif = Convert.FromHexString(
        "47494638396101000100800000FF00000000FF"
            + "21F90400640000002C00000000010001000002024401"
            + "0021F90400640000002C00000000010001000002024C01003B"
    );

    /// <summary>
    /// "/file" gives the small picture for whatever file name an element carries, so tests can vary
    /// names without more replies. Other paths are added where a test needs them.
    /// </summary>
    readonly LoopbackServer server = new LoopbackServer().Answer("/file", new LoopbackServer.Reply(Gif));

    public void Dispose() => server.Dispose();

    AdsElement Element(string type, string name, string path = "/file") =>
        new()
        {
            type = type,
            name = name,
            url = server.Url + path,
        };

    void Announce(long time, string link, params AdsElement[] elements) => Announce("spring", time, link, elements);

    /// <summary>
    /// Replaces the server's answer for the list. Announcing the same id with another time is how a
    /// test presents a changed campaign.
    /// </summary>
    void Announce(string id, long time, string link, params AdsElement[] elements) =>
        server.Answer(
            List,
            Json.Write(
                new AdsCampaignCollection
                {
                    result =
                    [
                        new()
                        {
                            id = id,
                            time = time,
                            targetUrl = link,
                            arrImages = elements,
                        },
                    ],
                }
            )
        );

    TestGame Launch() => Fetch(new TestGame(new() { Settings = new() { CampaignUrl = server.Url } }));

    /// <summary>
    /// A missing folder counts as empty. The names are sorted because the order in which a
    /// directory lists its files is not fixed.
    /// </summary>
    string[] Kept(TestGame game) =>
        Directory.Exists(game.Files.PathOf("house_ads"))
            ? [.. Directory.GetFiles(game.Files.PathOf("house_ads")).Select(Path.GetFileName).Order()!]
            : [];

    /// <summary>
    /// Plays for a little over a second before waiting for replies, so that requests which start
    /// shortly after loading are waited for too.
    /// </summary>
    static TestGame Fetch(TestGame game) => game.LoadPlayer().Wait(1.1f).WaitForReplies();

    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("file:///bin/sh", false)]
    public void The_icon_waits_for_level_seven_and_opens_only_web_links(string link, bool opens)
    {
        Announce(1, link, Element(AdsElement.Icon, "icon.gif"));
        // This player has won nothing yet, so the icon must stay away although its file has had
        // time to arrive.
        using var game = Launch().EnterMenu().Wait(2).WaitForReplies();
        Assert.False(game.Shows<HouseAd>());

        game.WinThrough(1, 7).EnterMenu().Wait(2).WaitForReplies().Tap(game.Find<HouseAd>());
        // Leaves the game and comes back, as happens when a browser opens. The counts below show
        // that this adds no further report.
        game.App.Pause(true);
        game.App.Pause(false);
        game.WaitForReplies();

        Assert.Equal(opens ? [new Uri(link)] : [], game.Device.Opened);
        var reports = server.RequestsTo(Report);
        Assert.Equal(opens ? 2 : 1, reports.Count);
        // The last report's "act" equals the number of reports: a web link gives two, ending in 2,
        // while a refused link gives one, ending in 1.
        Assert.EndsWith($$""","campId":"spring","os":2,"act":{{reports.Count}},"type":1}""", reports[^1].Body);
    }

    [Fact]
    public void Files_are_fetched_again_only_for_a_changed_campaign_and_outlast_a_failing_server()
    {
        Announce(1, "", Element(AdsElement.LandscapePicture, "wide.gif"));
        // Two launches see the same campaign, yet the file is requested once.
        using var game = Fetch(Launch().Restart());
        Assert.Single(server.RequestsTo("/file"));

        // The file's name and address stay the same and the time alone changes, which must be
        // enough to fetch it again.
        Announce(2, "", Element(AdsElement.LandscapePicture, "wide.gif"));
        Fetch(game.Restart());
        Assert.Equal(2, server.RequestsTo("/file").Count);

        // An answer without a result, a null campaign and a page that is not JSON: none may cost
        // the game the picture it already has.
        foreach (var reply in new[] { """{"code":1}""", """{"result":[null]}""", "<html>" })
        {
            server.Answer(List, reply);
            Assert.True(Fetch(game.Restart()).App.Get<QRNAdsController>().IsInterstitialAdsReady());
        }
    }

    [Fact]
    public void A_large_campaign_is_fetched_over_two_launches_and_then_not_again_until_it_changes()
    {
        AdsElement[] icons = [.. Enumerable.Range(1, 40).Select(n => Element(AdsElement.Icon, $"icon{n}.gif"))];
        Announce(1, "", icons);
        using var game = Launch();
        // Restarts the game and returns how many file requests that one launch added, since the
        // server's own list keeps growing.
        int FetchedByLaunch()
        {
            var before = server.RequestsTo("/file").Count;
            Fetch(game.Restart());
            return server.RequestsTo("/file").Count - before;
        }
        var first = server.RequestsTo("/file").Count;

        // One launch fetches at most 32 files, so 40 icons take 32 and then 8, and a third launch
        // has nothing left to do. The calls run in the order written.
        Assert.Equal([32, 8, 0], [first, FetchedByLaunch(), FetchedByLaunch()]);
        Assert.Equal(40, game.App.Get<QRNAdsController>().GetAdsElementWithType(AdsElement.Icon).Count);

        Announce(2, "", icons);
        Assert.Equal([32, 8, 0], [FetchedByLaunch(), FetchedByLaunch(), FetchedByLaunch()]);
    }

    [Fact]
    public void A_server_that_names_a_new_campaign_at_every_launch_leaves_only_the_current_ones_files()
    {
        using var game = Launch();
        foreach (var launch in new[] { 1, 2, 3 })
        {
            Announce(
                $"week{launch}",
                launch,
                "",
                Element(AdsElement.Icon, $"icon{launch}.gif"),
                Element(AdsElement.LandscapePicture, $"wide{launch}.gif")
            );
            Fetch(game.Restart());
            // Comparing the whole list, not just looking for the new names, proves that the
            // previous week's two files are gone.
            Assert.Equal([$"icon{launch}.gif", $"wide{launch}.gif"], Kept(game));
        }

        // A readable answer with no campaigns means that there are none, so the folder is emptied.
        // Unreadable answers, by contrast, leave the files alone.
        server.Answer(List, """{"code":1,"result":[]}""");
        Fetch(game.Restart());
        Assert.Empty(Kept(game));
    }

    [Fact]
    public void The_folder_holds_no_more_than_its_share_of_the_disk_however_many_files_a_campaign_names()
    {
        // Each clip is 15 MiB, and ten would take 150. Eight make 120 MiB and a ninth would pass
        // 128, so the range checks that the folder is filled well but not overfilled.
        server.Answer("/big", new LoopbackServer.Reply(new byte[15 * 1024 * 1024]));
        Announce(
            1,
            "",
            [.. Enumerable.Range(1, 10).Select(n => Element(AdsElement.LandscapeVideo, $"clip{n}.mp4", "/big"))]
        );

        using var game = Fetch(Launch().Restart());

        var bytes = Directory.GetFiles(game.Files.PathOf("house_ads")).Sum(file => new FileInfo(file).Length);
        Assert.InRange(bytes, 100L << 20, 128L << 20);
    }

    [Theory]
    [InlineData("http://127.0.0.1:{0}/file")]
    [InlineData("http://localhost:{0}/file")]
    [InlineData("https://localhost:{0}/file")]
    public void A_campaign_server_elsewhere_cannot_lead_the_game_to_this_machine(string address)
    {
        // The port is the real server's, so a request that the game did let through would arrive
        // there and be counted.
        var port = new Uri(server.Url).Port;
        var element = Element(AdsElement.Icon, "icon.gif");
        element.url = string.Format(address, port);
        Announce(1, "https://example.com/game", element);
        // The campaign server's own address counts as a machine elsewhere; the other loopback names still as this one.
        var elsewhere = new TestSetup
        {
            Settings = new() { CampaignUrl = server.Url },
            ThisMachine = new(address => address.IsLoopback && address.Host != "127.0.0.1"),
        };

        using var game = Fetch(new TestGame(elsewhere)).WinThrough(1, 7).EnterMenu().Wait(2).WaitForReplies();

        Assert.Single(server.RequestsTo(List));
        Assert.Empty(server.RequestsTo("/file"));
        // A missing download error shows that the address was turned down before any attempt, not
        // tried and failed.
        Assert.DoesNotContain(game.Device.Log, line => line.Contains("Cannot download"));
        Assert.Empty(Kept(game));
        Assert.False(game.Shows<HouseAd>());
        Assert.Empty(server.RequestsTo(Report));
    }

    [Fact]
    public void A_hostile_server_writes_only_whole_files_and_only_in_their_own_folder()
    {
        // One reply breaks off midway and the other is 17 MiB long. Neither may leave a file, not
        // even a partial one.
        server.Answer("/half", new LoopbackServer.Reply(Gif, IsCutShort: true));
        server.Answer("/huge", new LoopbackServer.Reply(new byte[17 * 1024 * 1024]));
        // Apart from the first, these are names that Windows reserves for devices, paths that
        // climb out or are absolute, names with a separator, and an empty one. "data.dat" is a
        // proper file name that also happens to be that of the game's save.
        string[] names =
        [
            "data.dat",
            "CON",
            "nul.gif",
            "Com1.png",
            "lpt9.tar.gz",
            "../data.dat",
            "..\\data.dat",
            "..",
            "/tmp/escaped",
            "a/b",
            "",
        ];
        Announce(
            1,
            "",
            [
                .. names.Select(name => Element(AdsElement.Icon, name)),
                Element(AdsElement.Icon, "half.gif", "/half"),
                Element(AdsElement.Icon, "huge.gif", "/huge"),
            ]
        );

        using var game = Launch();

        // Lists folders as well as files, so a directory made for "a/b" would be caught too.
        Assert.Equal(
            ["data.dat"],
            Directory.GetFileSystemEntries(game.Files.PathOf("house_ads")).Select(Path.GetFileName)
        );
        // The save of the same name still holds levels and not the picture, so the ad's data.dat
        // went to its own folder.
        Assert.Contains("levelStates", game.Files.ReadString("data.dat"));
    }

    [Fact]
    public void A_video_plays_and_can_be_closed_for_its_reward_only_after_ten_seconds()
    {
        Announce(1, "", Element(AdsElement.LandscapeVideo, "clip.gif"));
        using var game = Launch().EnterMenu();
        var rewards = 0;

        game.App.Get<QRNAdsController>().ShowVideoAds(() => rewards++, null);
        // Half a second in, the picture is in its red second; one second later it is in its blue
        // one. Different colours show that the video moves although the game's own time stands
        // still.
        using var early = game.WaitForReplies().Wait(0.5f).Render();
        using var late = game.Wait(1).Render();
        Assert.Equal((SKColors.Red, SKColors.Blue), (early.GetPixel(640, 360), late.GetPixel(640, 360)));

        // Going back after about a second and a half must do nothing: no reward, and the game
        // stays paused at scale 0.
        game.Back();
        Assert.Equal((0, 0f), (rewards, game.App.Time.Scale));
        // Nine more seconds bring the total to about 10.5, just past the ten after which closing
        // is allowed and pays once.
        game.Wait(9).Tap("close");
        Assert.Equal((1, 1f), (rewards, game.App.Time.Scale));
    }
}
