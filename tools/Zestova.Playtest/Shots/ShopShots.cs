/*
 * Lists the pictures of the shop, the offers, the piggy bank and the season packs. Written entries
 * come first, and one more for each name in Seasons is spread in at the end. Open reaches panels
 * by their button once every offer is started, while Paused and RubiesInLevel reach the shop from
 * within a level. FlashSale and WinWithSavings prepare state and then return from a win, after
 * which the panel is waited for.
 */
namespace Zestova.Playtest.Shots;

sealed class ShopShots : IShots
{
    /// <summary>
    /// The order matters: a name's position is the index handed to SkipToSeason, so valentine is 0
    /// and noel is 14. The name itself only goes into the shot's name, so moving one pairs it with
    /// another season.
    /// </summary>
    static readonly string[] Seasons =
    [
        "valentine",
        "women",
        "easter",
        "earth",
        "father",
        "mother",
        "july",
        "lammas",
        "cheeseburger",
        "chefs",
        "halloween",
        "singles",
        "thanksgiving",
        "black-friday",
        "noel",
    ];

    /// <summary>
    /// The season shots set IsGreetedBySeason because the panel that they wait for would otherwise
    /// count as seen. The shots piggy-hammer and piggy-broken take the same steps and differ only
    /// in the wait, 0.9 against 3 seconds, which picks the moment pictured.
    /// </summary>
    public IEnumerable<Shot> All =>
        [
            new("shop-packs", game => Open(game, "shop")),
            new("shop-boosters", game => Open(game, "shop").Tap("items")),
            new("shop-rubies", game => Open(game, "shop").Tap("rubies")),
            new("shop-rubies-all", game => Open(game, "shop").Tap("rubies").Tap("more")),
            new("shop-level", game => Paused(game).Tap("shop")),
            new("shop-level-booster", game => Paused(game).Tap("Double_Coin")),
            new("shop-level-rubies", game => RubiesInLevel(game)),
            new("shop-level-rubies-more", game => RubiesInLevel(game).Tap("more")),
            new("shop-level-rubies-large", game => RubiesInLevel(game)) { Setup = LargeRubyPopup },
            new("shop-level-rubies-large-more", game => RubiesInLevel(game).Tap("more")) { Setup = LargeRubyPopup },
            new("shop-subscribe", game => Open(game, "news").Tap("agree"))
            {
                Setup = setup => setup with { Settings = new() { SubscriptionUrl = "https://example.com/news" } },
            },
            new("offer-buttons", game => game.StartEveryOffer()),
            new("offer-starter", game => game.LoadPlayer().WinThrough(1, 5).ReturnFromWin(1, 6)),
            new("offer-winter", game => Open(game, "winter")),
            new("offer-winter-decline", game => Open(game, "winter").Tap("decline")),
            new("offer-sale", game => Open(game, "sale")),
            new("offer-daily", game => Open(game, "daily-offer").Take("daily1").Wait(3).Tap("daily-offer")),
            new("offer-flash", FlashSale),
            new("piggy-bank", game => Open(game, "piggy")),
            new("piggy-hammer", game => Open(game, "piggy").Tap("buy").Wait(0.9f)),
            new("piggy-broken", game => Open(game, "piggy").Tap("buy").Wait(3)),
            new("piggy-filling", game => WinWithSavings(game, 120, level: 10).Wait(1.4f)),
            new("piggy-full", game => WinWithSavings(game, 120, level: 10).WaitFor<PiggyBankPanelController>()),
            new("piggy-lesson-1", game => WinWithSavings(game, 24, level: 8)),
            new("piggy-lesson-3", game =>
                WinWithSavings(game, 24, level: 8).Tap("lesson").Wait(0.5f).Tap("lesson").Wait(0.5f)
            ),
            new("season-last-packs", game =>
                Open(game, "ne_pack").Take("ne1").Wait(1).Tap("ne_pack").Wait(0.5f).Take("ne2").Wait(4).Tap("ne_pack")
            ),
            .. Seasons.Select(
                (name, index) =>
                    new Shot($"season-{name}", game =>
                        game.LoadPlayer()
                            .WinThrough(1, 15)
                            .SkipToSeason(index)
                            .ReturnFromWin(1, 15)
                            .CloseDialogsUntil(game.Shows<SeasonPackPanelController>)
                    )
                    {
                        IsGreetedBySeason = true,
                    }
            ),
        ];

    static TestGame Open(TestGame game, string button) => game.StartEveryOffer().Tap(button).Wait(0.5f);

    static TestGame RubiesInLevel(TestGame game) => Paused(game).Tap("Double_Coin").Wait(0.5f).Tap("plus");

    /// <summary>
    /// Remote is replaced as a whole, so any values that the setup already held there are dropped.
    /// </summary>
    static TestSetup LargeRubyPopup(TestSetup setup) => setup with { Remote = new() { ["showshopfull"] = "1" } };

    static TestGame Paused(TestGame game) =>
        game.LoadPlayer().WinThrough(2, 4).EnterLevel(2, 4).Wait(1).Tap("pause").Wait(0.5f);

    /// <summary>
    /// The played level is put in place after the wins and before the return, so it is there when
    /// the FlashSalePanelController is waited for. Its chapter and id, 2 and 6, must agree with the
    /// level given to WinThrough and ReturnFromWin.
    /// </summary>
    static void FlashSale(TestGame game)
    {
        game.LoadPlayer().WinThrough(2, 6).App.Get<LevelDataController>().playedLevelData = new(
            chapter: 2,
            id: 6,
            result: 1,
            loseType: 0,
            [ItemType.Double_Coin]
        );
        game.ReturnFromWin(2, 6).WaitFor<FlashSalePanelController>();
    }

    /// <summary>
    /// Wins stop one short of the given level, which is then the one returned from: for 10, play
    /// goes through 9. The rubies go in before the return, so that the win screen's way back
    /// already finds them saved up.
    /// </summary>
    static TestGame WinWithSavings(TestGame game, int rubies, int level)
    {
        game.LoadPlayer().WinThrough(1, level - 1);
        PiggyBank.CountClock();
        PiggyBank.Deposit(rubies);
        return game.ReturnFromWin(1, level);
    }
}
