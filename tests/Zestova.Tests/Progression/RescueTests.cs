/*
 * Lets levels fall short and checks the offer that follows: an item from stock, one bought with
 * rubies, or one for a video, with a loss when it is declined. Offered enters a level with a
 * prepared purse and waits for the offer, and AwaitOffer does the same for later offers in a level
 * already running. NoFill stands in for an ad service that has nothing to show.
 */
namespace Zestova.Tests.Progression;

public class RescueTests
{
    /// <summary>
    /// 99 dishes in 5 seconds cannot be served, so the time is sure to run out. Tests that need
    /// other limits make a copy using with.
    /// </summary>
    static readonly TestLevel Timed = new() { Until = (Limit.Seconds, 5), Goal = (Objective.Dishes, 99) };

    static TestGame Offered(TestLevel level, ItemType item, int stock = 0, int rubies = 0) =>
        AwaitOffer(
            level.Enter(game =>
            {
                // The first shortfall brings a free gift instead of an offer, so the gift is
                // marked as taken. The quantity is then set directly, which also allows a stock
                // below zero.
                game.Data.ClaimFree(item);
                game.Data.GetGameData().itemStates.First(state => state.id == item).quantity = stock;
                game.Data.Ruby = rubies;
            })
        );

    static TestGame AwaitOffer(TestGame game) => game.WaitUntil(() => game.CanTap("close"), limit: 60);

    [Fact]
    public void TheFirstShortfallBringsAGiftOfThreeAndThreeRescuesAreAllALevelGets()
    {
        using var game = Timed.Enter();
        game.WaitFor<FreeItemPanel>();
        game.Tap("claim").Back();
        // The gift of three and this one make four. Three rescues use three, and the last one
        // stays because no fourth offer comes.
        game.Data.AddItem(ItemType.Add_Seconds, 1);
        for (var rescue = 0; rescue < 3; rescue++)
            AwaitOffer(game).Tap("use");

        game.WaitFor<LosePanelController>();
        // The 5 seconds of the level and three rescues of 20 each make 65.
        Assert.Equal(65, game.Level.Controller.playTime, tolerance: 0.05);
        Assert.Equal(1, game.Data.GetItemQuantity(ItemType.Add_Seconds));
    }

    /// <summary>
    /// Buying takes 8 of the 50 rubies, and a stock of -2 still ends at 0 for the same price. A
    /// video brings one customer where an item brings three, and leaves the stock alone.
    /// </summary>
    [Theory]
    [InlineData("use", 2, 3, 1, 50)]
    [InlineData("buy", 0, 3, 0, 42)]
    [InlineData("buy", -2, 3, 0, 42)]
    [InlineData("video", 2, 1, 2, 50)]
    public void MoreCustomersArePaidForOnceAndCanWinTheLevel(
        string button,
        int stock,
        int customers,
        int stockLeft,
        int rubiesLeft
    )
    {
        using var game = Offered(
            new()
            {
                Until = (Limit.Customers, 3),
                Goal = (Objective.Dishes, 1),
                Patience = 6,
            },
            ItemType.Add_Customers,
            stock,
            rubies: 50
        );
        // The place is looked up once, before the first tap, since the panel may be gone by the
        // second. That second tap must not pay again.
        var place = game.Find<RescuePanel>().Find(button)?.WorldPosition ?? default;
        game.Tap(place).Tap(place);
        if (button == "video")
            game.WatchVideo();

        game.ServeUntil(game.Shows<WinPanelController>);
        Assert.Equal(customers, game.Level.Controller.servedFoods.Count);
        Assert.Equal((stockLeft, rubiesLeft), (game.Data.GetItemQuantity(ItemType.Add_Customers), game.Data.Ruby));
    }

    [Fact]
    public void TheOfferOutlastsASkippedVideoAndAnEmptyPurseAndClosingItLoses()
    {
        using var game = Offered(Timed, ItemType.Add_Seconds, rubies: 1);
        // One ruby does not cover the price, so buying leads to the ruby panel. The offer must
        // still be waiting when that closes.
        game.Tap("video").SkipVideo().Tap("buy").WaitFor<GamePlayBuyRuby>();
        game.Back().Wait(1);
        Assert.True(game.Level.Controller.waiting);

        // The first press closes the offer. The second must not open the pause page over a lost
        // level.
        game.Back().Back().WaitFor<LosePanelController>();
        Assert.False(game.Shows<PausePanelController>());
        Assert.Equal((1, 0), (game.Data.Ruby, game.Level.Controller.bonusTime));
    }

    [Fact]
    public void WithNoVideoToShowTheOfferSaysSoOverItselfAndStaysOpen()
    {
        using var game = Offered(Timed, ItemType.Add_Seconds, rubies: 20);
        // Replaced once the offer is already open, so the shortage of videos is only met on the
        // tap.
        game.App.Register<IAdsMediation>(new NoFill());

        game.Tap("video").Wait(0.3f);

        Assert.NotNull(game.Find<RescuePanel>().Find<Notice>());
        Assert.False(game.Shows<NoAdsPanelController>());
        game.Tap("buy").Wait(1);
        Assert.True(game.Level.Controller.bonusTime > 0);
    }

    [Fact]
    public void AfterARescueVideoTheNextOfferSaysHowLongUntilAnother()
    {
        using var game = Offered(Timed, ItemType.Add_Seconds);
        game.Tap("video").WatchVideo();

        AwaitOffer(game);
        var video = game.Find<RescuePanel>().Find<TextButton>(button => button.Name == "video");
        // The button stays in the offer but cannot be pressed while the wait runs.
        Assert.True(game.Reads("4 min") && video is { Interactable: false });
    }

    sealed class NoFill : IAdsMediation
    {
        public void Start(bool hasConsent, IAdsListener listener) { }

        public void Load(AdFormat format) { }

        public bool IsReady(AdFormat format) => false;

        public void Show(AdFormat format, string? placement) { }

        public void SetAppPaused(bool isPaused) { }
    }

    [Theory]
    [InlineData(Condition.NoBurning, "Some food has burned!", ItemType.Anti_OverCook)]
    [InlineData(Condition.NoThrowing, "Food was thrown away!", ItemType.AutoServe)]
    public void ABrokenConditionStopsPlayUntilASecondChanceMendsIt(Condition condition, string reason, ItemType remedy)
    {
        using var game = (Timed with { Until = (Limit.Seconds, 40), Condition = condition }).Enter();
        game.Data.ClaimFree(ItemType.Add_Seconds);
        game.Data.ClaimFree(ItemType.Second_Chance);
        game.Data.AddItem(ItemType.Second_Chance, 1);
        var (level, oven) = (game.Level.Controller, game.Find<ApplePieMachineController>());
        game.Tap("toast").WaitUntil(() => oven.state == MachineStates.Burned);
        // Two taps on the oven throw the burned food away, which is what this condition forbids.
        if (condition == Condition.NoThrowing)
            game.Tap(oven).Tap(oven);

        Assert.True(AwaitOffer(game).Reads(reason));
        game.Tap("use").Wait(3);
        Assert.True(level.isPlaying);
        Assert.NotEqual(MachineStates.Burned, oven.state);

        // The loss is filed under the item that guards against the broken condition, although a
        // second chance had mended it.
        AwaitOffer(game).Tap("close").WaitFor<LosePanelController>();
        Assert.Equal((int)remedy, LevelDataController.Instance.playedLevelData?.loseType);
    }
}
