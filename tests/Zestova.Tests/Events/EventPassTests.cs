/*
 * Follows a season of the event pass from its first showing to its chest and its end, along with
 * its reward claims, its progress bar, its schedule and its remote configuration. Most tests start
 * with BeginPass, which leaves the pass panel open with the first tier reached, add wins with
 * CountEventWins, and then read the screen or the stored PassPrefs. Rewards are addressed by track
 * and zero-based tier, such as free-0 and vip-0, plus the chest. The Claim helper taps a reward
 * and then its claim button, so the pass panel must be open when it is called.
 */
namespace Zestova.Tests.Events;

public class EventPassTests
{
    [Fact]
    public void ASeasonRunsFromItsFirstShowToTheChestAndTheCapsReturn()
    {
        using var game = new TestGame().BeginPass();
        // Both readings are accepted because the twenty-day countdown may or may not have dropped
        // below the full day by the time it is read.
        Assert.True(game.Reads("19d23h") || game.Reads("20d00h"));

        var boosters = game.Data.GetItemQuantity(ItemType.Double_Coin);
        Claim(game, "vip-0");
        // The first VIP reward raises the energy cap to 8 and fills the energy up to it; the end
        // of the season must undo both.
        Assert.Equal((8, 8), (CorePrefs.MaxEnergy.Value, game.Data.Energy));
        Assert.Equal(boosters + 1, game.Data.GetItemQuantity(ItemType.Double_Coin));

        game.Back().CountEventWins(79).Tap("pass").Wait(1);
        Assert.True(game.Reads("MAX"));
        Assert.False(EventPass.IsCollecting);
        var rubies = game.Data.Ruby;
        Claim(game, "chest");
        Assert.InRange(game.Data.Ruby - rubies, 50, 400);
        // Closing and reopening the panel checks that a claimed chest stays claimed and opens no
        // second reward.
        game.Back().Wait(1).Tap("pass").Wait(1).Tap("chest").Wait(0.5f);
        Assert.False(game.Shows<RewardPanelController>());

        // Twenty-one days outlast the season while the panel is open, so it must close without a
        // tap.
        game.Skip(TimeSpan.FromDays(21)).Wait(0.5f);
        Assert.False(game.Shows<EventPassPanelController>());
        Assert.Equal((5, 5), (CorePrefs.MaxEnergy.Value, game.Data.Energy));
        Assert.False(game.Restart().EnterMenu().CanTap("pass"));
        Assert.Equal((true, 0), (PassPrefs.Season.IsDone, PassPrefs.Tickets.Value));
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void EightyLevelsCookedBringInTheHarvestAndReachTheChest()
    {
        using var game = new TestGame(new() { FramesPerSecond = 20 }).BeginHarvest();
        new Career(game, 2).Equip(Upgrade.MaxLevel);

        // The limit of 90 levels ends the loop if tickets stop coming in, and the chest assertion
        // then fails instead of the test running for ever. The level number cycles from 5 to 14.
        for (var played = 0; played < 90 && EventPass.TiersReached < EventPass.Tiers; played++)
        {
            game.PlayAndReturn(2, 5 + played % 10, Player.Skilled).FollowEventLesson();
            // A harvest box may be in the middle of being handed over, and the next level can
            // start once that is done.
            game.CloseDialogsUntil(() => !game.Menu.orangeHarvestEventController.IsHandingOver);
        }

        // The same wins feed both events, so the harvest must have finished along the way.
        Assert.Equal(EventStage.Finished, HarvestPrefs.Season.Shown.Value);
        Claim(game.CloseGreetings().Tap("pass").Wait(1), "chest");
        Assert.Equal(RewardStatus.Claimed, PassReward.Chest.Status);
    }

    [Fact]
    public void TheDotIsLitForAsLongAsAReachedRewardWaits()
    {
        using var game = new TestGame().BeginPass();
        // A local function rather than a variable, so that the badge is read afresh at each
        // assertion.
        bool IsLit() => game.Menu.eventPassController.Button.Badge.Active;

        Claim(game, "free-0");
        // The VIP reward of the same tier is still waiting, so one claim is not enough to put the
        // dot out.
        Assert.True(IsLit());
        Claim(game, "vip-0");
        Assert.False(IsLit());
        game.Back().CountEventWins(1);
        Assert.True(IsLit());
    }

    [Theory]
    [InlineData("free-0", "free_1")]
    [InlineData("vip-0", "vip_1")]
    public void AClaimIsLoggedWithItsTrackAndItsTierCountedFromOne(string reward, string source)
    {
        // Claim returns the game it was given, so this one using declaration also disposes of the
        // game created inside the call.
        using var game = Claim(new TestGame().BeginPass(), reward);

        // Assert.Single returns the entry it matched, and it also fails if the claim was logged
        // twice.
        var claim = Assert.Single(game.Analytics, entry => (string?)entry["name"] == "battlepass_claim_gift_level");
        Assert.Contains($"\"source\":\"{source}\"", claim.ToJsonString());
    }

    [Fact]
    public void ARewardIsGrantedOnceAndOnlyWhenReached()
    {
        using var game = new TestGame().BeginPass();
        var gold = game.Data.Gold;

        game.Tap("free-1").Wait(0.5f);
        // Tapping a reward that is not yet reached tells how many tickets are missing instead of
        // opening it.
        Assert.True(game.Reads("Tickets to go: 3"));

        // The second tap falls on a reward already claimed, which must show neither a tooltip nor,
        // after the restart below, a reward panel. The gold therefore rises by 100 once.
        Claim(game, "free-0").Tap("free-0").Wait(0.5f);
        Assert.False(game.Shows<Tooltip>());
        game.Restart().EnterMenu().Tap("pass").Wait(0.5f).Tap("free-0").Wait(0.5f);
        Assert.False(game.Shows<RewardPanelController>());
        Assert.Equal(gold + 100, game.Data.Gold);
    }

    [Fact]
    public void TheBarReplaysEachTierReachedSinceTheLastLook()
    {
        using var game = new TestGame().BeginPass().Wait(5).Back();

        // Two wins since the last look carry the bar over two tiers. It is caught full at 4/4,
        // then full at 3/3, and finally at rest on 0/3, so the waits depend on the length of the
        // animation.
        game.CountEventWins(2).Tap("pass").Wait(2.95f);
        Assert.True(game.Reads("4/4"));
        Assert.True(game.Wait(3).Reads("3/3"));
        Assert.True(game.Wait(1).Reads("0/3"));
        // Tiers count from zero, so three reached tiers make index 2 claimable and leave index 3
        // locked.
        Assert.Equal(RewardStatus.Claimable, new PassReward(PassTrack.Vip, 2).Status);
        Assert.Equal(RewardStatus.Locked, new PassReward(PassTrack.Vip, 3).Status);
    }

    /// <summary>
    /// The rows switch the pass off, close it by its end date, and ask for level 2-6 when the
    /// player has got no further than 2-5.
    /// </summary>
    [Theory]
    [InlineData("""{"active":false,"dayStart":"2020/1/1","dayEnd":"2200/1/1"}""")]
    [InlineData("""{"active":true,"dayStart":"2020/1/1","dayEnd":"2027/1/20"}""")]
    [InlineData("""{"active":true,"level":"2_6","dayStart":"2020/1/1","dayEnd":"2200/1/1"}""")]
    public void APassThatIsOffOverOrNotYetEarnedStaysAway(string schedule)
    {
        using var game = new TestGame(new() { Remote = new() { ["event_pass_data"] = schedule } });

        game.LoadPlayer().WinThrough(2, 4).ReturnFromWin(2, 5);
        // Counts a win directly, to show that no ticket is stored while the pass stays away.
        EventPass.CountWin();

        Assert.False(game.Menu.eventPassController.TryFirstShow());
        Assert.Equal(0, PassPrefs.Tickets.Value);
    }

    [Theory]
    [InlineData("item_event_pass_data", "\"ticketRequire\": 9,", "\"ticketRequire\": 99,")]
    [InlineData("item_event_pass_data", "Customer New", "Avatar 3")]
    [InlineData("item_event_pass_data", "\"itemVip\"", "\"other\"")]
    [InlineData("item_orange_harvest_datas", "\"levelCount\": 8", "\"levelCount\": 4")]
    [InlineData("item_orange_harvest_datas", "\"ItemOrangeHarvest\"", "\"other\"")]
    public void AListOfTheWrongShapeIsLoggedAndTheBuiltInOneServes(string key, string sound, string broken)
    {
        // Replace leaves the text as it is when the sound fragment is not found. The list would
        // then be accepted and the expected warning would be missing, so a change to the shipped
        // file's wording shows up here.
        var text = Content.BesideProgram().ReadText($"Config/{key}.json").Replace(sound, broken);
        using var game = new TestGame(new() { Remote = new() { [key] = text } }).LoadPlayer();

        Assert.Contains(game.Device.Log, line => line.StartsWith("Warning") && line.Contains(key));
        // Both built-in lists are checked for each row: nine tickets reach three tiers, and the
        // second harvest box stands at eight levels.
        Assert.Equal(3, ItemEventPassDataController.Instance.TiersReachedWith(9));
        Assert.Equal(8, OrangeHarvest.Box(1).levelCount);
    }

    [Fact]
    public void AvatarsOnARemoteListArePicturedAndGranted()
    {
        // The fragments must match the shipped file to the space, or no avatar gets into the list
        // and the picture checks fail.
        var text = Content
            .BesideProgram()
            .ReadText("Config/item_event_pass_data.json")
            .Replace("""{ "typeReward": "Coin", "number": 100 }""", """{ "typeReward": "Avatar", "number": 1 }""")
            .Replace(
                """{ "typeReward": "Energy", "number": 1 }, { "typeReward": "Double Coin", "number": 1 }""",
                """{ "typeReward": "Energy", "number": 1 }, { "typeReward": "Avatar 2", "number": 1 }"""
            );
        using var game = new TestGame(new() { Remote = new() { ["item_event_pass_data"] = text } }).BeginPass();
        bool Pictures(string art) => game.App.Scenes.FindAll<Sprite>().Exists(sprite => sprite.Art == art);

        Assert.True(Pictures(ItemType.Avatar.Icon()) && Pictures(ItemType.Avatar2.Icon()));
        game.Tap("free-0").Wait(0.5f);
        Assert.True(Pictures(ItemType.Avatar.Icon()) && game.Reads(ItemType.Avatar.Title().ToString()));
        game.Tap("claim").Wait(0.5f);
        Claim(game, "vip-0");

        Assert.Equal((1, 1), (game.Owned(ItemType.Avatar), game.Owned(ItemType.Avatar2)));
        // A rejected list is logged under its key, so silence here shows that the altered list was
        // accepted.
        Assert.DoesNotContain(game.Device.Log, line => line.Contains("item_event_pass_data"));
    }

    /// <summary>
    /// The waits give the reward panel time to open before its button is tapped and time to close
    /// afterwards. The game is returned so that calls can be chained.
    /// </summary>
    static TestGame Claim(TestGame game, string reward) => game.Tap(reward).Wait(0.5f).Tap("claim").Wait(0.5f);
}
