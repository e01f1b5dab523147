/*
 * Buys upgrades for machines and ingredients in the restaurant panel of a simulated game and
 * checks prices, levels, announcements and what is offered on leaving. Most tests start from
 * Shopping, which opens the first restaurant at level 2 with a given amount of coins, and then go
 * to a tab. Payment is followed from the upgrade button through the ruby dialog to the shop and
 * back. Results are read from game.Data, so they hold whatever the screen shows.
 */
using Zestova.Tests.Core;

namespace Zestova.Tests.Menu;

public class UpgradeTests
{
    /// <summary>
    /// Ids of two machines in the first restaurant. The oven is selected when the machines tab
    /// opens; the urn still sits in its crate at level 2.
    /// </summary>
    const int Oven = 1500;
    const int Urn = 1510;

    [Theory]
    [InlineData("tab-machines", CookingMessageType.OnUpgradeMachine)]
    [InlineData("tab-ingredients", CookingMessageType.OnUpgradeIngredient)]
    public void Coins_buy_an_upgrade_level_by_level_until_the_best(string tab, CookingMessageType announcement)
    {
        using var game = Shopping(gold: 5000).Tap(tab);
        // Listening starts before the first purchase, so both announcements are heard.
        var heard = Listener.To(announcement);
        var subject = game.Find<UpgradeScreen>().Selected.Subject;
        var first = subject.Price;
        // The definitions give experience for upgrades, but an upgrade neither shows it nor pays it.
        Assert.DoesNotContain(game.App.Scenes.FindAll<Sprite>(), sprite => sprite.Art == "icons/xp");

        // The price is read again after the first purchase, because the next level has a price of
        // its own.
        var second = game.Tap("upgrade").Wait(0.5f).Find<UpgradeScreen>().Selected.Subject.Price;
        game.Tap("upgrade").Wait(0.5f);

        // Each message carries the level reached and the price paid for it.
        Assert.Equal(
            [
                [2, first],
                [3, second],
            ],
            heard.Select(message => message.data)
        );
        Assert.False(game.CanTap("upgrade"));
        // The process is killed instead of closed, so level and coins must have been stored at the
        // time of the purchases.
        game.Restart(kill: true).LoadPlayer();
        Assert.Equal((3, 5000 - first - second, 0), (subject.Level, game.Data.Gold, game.Data.Experience));
    }

    [Fact]
    public void A_remote_restaurant_without_experience_for_upgrades_serves_and_its_upgrades_give_none()
    {
        var restaurant = System.Text.Json.Nodes.JsonNode.Parse(
            Content.BesideProgram().ReadText("Config/RestaurantsData/res_config_1.json")
        )!;
        // Taking rewardExps from all machines and ingredients leaves a remote file that is
        // otherwise the same as the bundled one.
        foreach (var part in restaurant["machines"]!.AsArray().Concat(restaurant["ingredients"]!.AsArray()))
            part!.AsObject().Remove("rewardExps");
        var remote = new TestSetup { Remote = new() { ["res_config_1"] = restaurant.ToJsonString() } };
        using var game = new TestGame(remote).LoadPlayer();
        game.Data.Gold = 5000;
        game.OpenRestaurant(1, 2).Tap("tab-machines").Tap("upgrade").Wait(0.5f);

        // A rejected remote file would be replaced quietly and the purchase would still work, so
        // the log is checked to show that this one was used.
        Assert.DoesNotContain(game.Device.Log, line => line.Contains("Ignoring the remote"));
        Assert.Equal((2, 0), (game.Data.GetMachineLevel(Oven), game.Data.Experience));
    }

    [Fact]
    public void A_double_tap_buys_one_upgrade()
    {
        using var game = Shopping(gold: 5000).Tap("tab-machines").Tap("tab-machines");

        // No wait stands between the two taps, so the second arrives while the first purchase is
        // still being shown. Two purchases would give level 3.
        game.Tap("upgrade").Tap("upgrade").Wait(0.5f);

        Assert.Equal(2, game.Data.GetMachineLevel(Oven));
    }

    /// <summary>
    /// A ruby covers each whole twenty missing coins, with at least one paid: 10 and 39 both cost
    /// 1, and 40 costs 2. The player's coins are used up in all three cases.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(39, 1)]
    [InlineData(40, 2)]
    public void Rubies_make_up_for_missing_coins_at_twenty_each(int shortfall, int rubies)
    {
        using var game = Shopping(gold: 0).Tap("tab-machines");
        (game.Data.Gold, game.Data.Ruby) = (game.Data.GetMachineUpgradeCost(Oven) - shortfall, 5);

        game.Tap("upgrade").Tap("pay");

        Assert.Equal((0, 5 - rubies, 2), (game.Data.Gold, game.Data.Ruby, game.Data.GetMachineLevel(Oven)));
    }

    [Fact]
    public void Coins_brought_back_from_the_shop_are_not_swallowed()
    {
        using var game = Shopping(gold: 0).Tap("tab-machines");
        var price = game.Data.GetMachineUpgradeCost(Oven);

        // With neither coins nor rubies, paying leads to the ruby tab of the shop. The balances
        // are changed while the shop is open, so the dialog behind it must look again: 1000 coins
        // now cover the price, and the 50 rubies stay.
        game.Tap("upgrade").Tap("pay");
        Assert.Equal(ShopTab.Rubies, game.Find<ShopController>().tempPanelIndex);
        (game.Data.Gold, game.Data.Ruby) = (1000, 50);
        game.Back().Wait(0.5f).Tap("pay");

        Assert.Equal((1000 - price, 50, 2), (game.Data.Gold, game.Data.Ruby, game.Data.GetMachineLevel(Oven)));
    }

    [Fact]
    public void A_station_stays_in_its_crate_until_its_level_is_won()
    {
        using var game = Shopping(gold: 5000).Tap("tab-machines").Wait(1).Tap($"entry-{Urn}");
        Assert.True(game.Reads("Continue playing to unlock this machine"));
        // Tapping the crate gives a message but leaves the oven selected.
        Assert.Equal(Oven, game.Find<UpgradeScreen>().Selected.Subject.Id);

        var screen = game.OpenRestaurant(1, 6).Tap("tab-machines").Find<UpgradeScreen>();
        // This is checked before any wait, because the urn starts in its crate and comes out of it
        // within the next second.
        Assert.Equal([Urn], screen.Entries.Where(entry => entry.IsInCrate).Select(entry => entry.Subject.Id));
        game.Wait(1);
        Assert.DoesNotContain(screen.Entries, entry => entry.IsInCrate);
    }

    [Fact]
    public void A_tabs_dot_counts_coins_alone()
    {
        using var game = Shopping(gold: 0);
        var dot = game.Menu.detailPanel.machineTabBtn.Dot;

        // Rubies could pay for the upgrade, yet the dot stays off until the coins alone cover the
        // price.
        game.Data.Ruby = 500;
        Assert.False(dot.Active);
        game.Data.Gold = game.Data.GetMachineUpgradeCost(Oven);
        Assert.True(dot.Active);
    }

    [Fact]
    public void Everything_in_every_restaurant_has_a_picture_and_something_to_gain()
    {
        using var game = new TestGame().LoadPlayer();

        foreach (var restaurant in game.Data.Restaurants)
        {
            // The lists in Upgradable follow the current chapter, so it is set before they are
            // read.
            game.Data.currentChapter = restaurant.id;
            Assert.All(Upgradable.Machines.Concat(Upgradable.Ingredients), subject =>
            {
                Assert.NotNull(subject.Picture(100, 100).Find<Sprite>(sprite => sprite.Art is not null));
                // One stat that changes at the next level is enough; the others may stay the same.
                Assert.Contains(subject.Stats, stat => !stat.Now.Equals(stat.Next));
            });
        }
    }

    /// <summary>
    /// The offer comes with 0 coins, not with 5000, and again with 55 when the player has turned
    /// down paying the rest in rubies.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(5000, false, false)]
    [InlineData(55, true, true)]
    public void Leaving_after_a_win_offers_coins_once_to_a_player_who_wants_them(
        int gold,
        bool declinesRubies,
        bool isOffered
    )
    {
        // A player looks the list over, and the key box has long taken in the win, before they leave.
        using var game = new TestGame().LoadPlayer().WinThrough(1, 5).ReturnFromWin(1, 2, gold).WaitForLevelList();
        game.Wait(3).Tap("tab-machines");
        if (declinesRubies)
            game.Tap($"entry-{Oven}").Tap("upgrade").Back();

        Assert.Equal(isOffered, game.Back().Wait(0.5f).Shows<FreeCoinPanelController>());

        // The panel is opened and left a second time to show that the offer does not come back.
        game.Back().Wait(0.5f).Menu.detailPanel.OpenDetailPanel(Tab.Machines);
        Assert.False(game.Back().Wait(0.5f).Shows<FreeCoinPanelController>());
    }

    /// <summary>
    /// Coins are set before the restaurant opens, so its buttons and dots start from the given
    /// balance. The caller disposes of the game.
    /// </summary>
    static TestGame Shopping(int gold)
    {
        var game = new TestGame().LoadPlayer();
        game.Data.Gold = gold;
        return game.OpenRestaurant(1, 2);
    }
}
