/*
 * Walks through the ruby, booster and package shop, both from the menu and from a paused level,
 * and the small ruby popup that opens when a booster costs too much. The tests tap buttons by
 * name, take cards and then compare the cards on show with rubies, booster stock and spend in the
 * player data. Level tests pause first and expect to come back to the pause panel, with time still
 * stopped or the booster unused. Waits between taps let panels open and close before the next step
 * looks for them.
 */
using static Zestova.Tests.Shop.Shopping;

namespace Zestova.Tests.Shop;

public class ShopTests
{
    [Fact]
    public void A_pack_is_granted_at_every_tap_and_moves_the_player_up_to_larger_helpings()
    {
        using var game = Player(1, 5).EnterMenu().Tap("shop").Wait(0.5f).Tap("rubies");
        Assert.Equal(["ruby1", "ruby2", "ruby3"], game.Cards);

        game.Tap("packages").Take("picnic").Take("picnic").Wait(0.2f);
        // Two picnics give 2 * 80 rubies and 2 * 2 puddings, and the spend below is 2 * 5.99 =
        // 11.98.
        Assert.Equal((160, 4), (game.Data.Ruby, game.Data.GetItemQuantity(ItemType.Pudding)));
        Assert.Equal(11.98f, ShopPrefs.TotalSpend.Value);
        Assert.Contains(game.Analytics, record =>
            $"{record["name"]}" == "shop_inapp_success" && $"{record}".Contains("com.zestova.picnic")
        );
        // The larger spend does not change the cards while the shop stays open; only closing and
        // reopening it brings ruby4 to ruby6.
        Assert.Equal(["ruby1", "ruby2", "ruby3"], game.Tap("rubies").Cards);

        game.Back().Wait(0.5f).Tap("shop").Wait(0.5f).Tap("rubies");
        Assert.Equal(["ruby4", "ruby5", "ruby6"], game.Cards);
        Assert.Equal(6, game.Tap("more").Cards.Length);
    }

    [Fact]
    public void The_rubies_tab_draws_every_card_s_minutes_in_one_size()
    {
        using var game = Player(1, 5).EnterMenu().Tap("shop").Wait(0.5f).Tap("rubies").Tap("more").Wait(0.5f);
        var minutes = game.App.Scenes.FindAll<Label>().Where(label => label.Text.ToString().EndsWith(" min")).ToList();

        // Distinct keeps the order of first appearance, so this checks the order of the cards as
        // well as their minutes.
        Assert.Equal(["30 min", "60 min", "120 min", "240 min"], minutes.Select(label => $"{label.Text}").Distinct());
        Assert.Single(minutes.Select(label => label.ShownSize).Distinct());
    }

    [Fact]
    public void A_booster_is_free_once_then_costs_rubies_and_leads_to_them_when_they_run_short()
    {
        using var game = Player(1, 15).EnterMenu();
        // Just enough for one paid purchase. The first Double_Coin is free and the second uses up
        // the rubies, which makes 3 + 3 = 6 in stock and 0 rubies.
        game.Data.Ruby = game.Data.GetItemCost(ItemType.Double_Coin);
        game.Tap("shop").Wait(0.5f).Tap("items").Take("AutoServe").Take("Double_Coin").Take("Double_Coin");
        Assert.Equal((0, 6), (game.Data.Ruby, game.Data.GetItemQuantity(ItemType.Double_Coin)));
        Assert.Equal(0, game.Data.GetItemQuantity(ItemType.AutoServe));

        // With no rubies left, the third tap buys nothing and switches to the rubies tab.
        game.Take("Double_Coin");
        Assert.Equal(ShopTab.Rubies, game.Find<ShopController>().tempPanelIndex);
        Assert.Equal(6, game.Data.GetItemQuantity(ItemType.Double_Coin));
    }

    [Fact]
    public void The_shop_and_its_lesson_leave_a_level_paused_with_what_was_bought_on_its_buttons()
    {
        using var game = Player(2, 4).EnterLevel(2, 3).Wait(5).Tap("pause").Wait(0.5f);
        game.Data.Ruby = 100;

        game.Tap("shop").Wait(1).Tap("lesson").Wait(0.5f).Take("Pudding").Take("IceCream").Back().Wait(0.5f);

        Assert.Equal(0, game.App.Time.Scale);
        // The badges are read on the level's own buttons after the shop has closed, so they must
        // have been refreshed although the game is paused.
        Assert.All<Node>([game.Find<PuddingItemController>(), game.Find<IceCreamItem>()], button =>
            Assert.Equal("3", $"{button.Find<Badge>()?.Label.Text}")
        );
    }

    [Fact]
    public void The_closing_action_runs_once()
    {
        using var game = Player(1, 5).EnterMenu().Tap("shop").Wait(0.5f);
        var closings = 0;
        // Set on the first opening only. The shop is then closed twice, and a count of 1 shows
        // that the action does not carry over to the second closing.
        game.Find<ShopController>().onShopClose = () => closings++;
        game.Back().Wait(0.5f).Tap("shop").Wait(0.5f).Back().Wait(0.5f);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void In_a_paused_level_a_player_without_rubies_fetches_some_and_buys_the_booster()
    {
        using var game = Player(2, 4).EnterLevel(2, 4).Wait(5).Tap("pause").Wait(0.5f);
        game.Tap("Anti_OverCook").Wait(0.5f).Tap("buy").Wait(0.5f);
        // Buying rubies closes the ruby popup and leads back to the booster, which still has to be
        // bought by a tap of its own.
        game.Take("ruby1").Wait(0.2f);
        Assert.False(game.Shows<GamePlayBuyRuby>());

        game.Tap("buy").Wait(0.5f);
        Assert.Equal((5, 3), (game.Data.Ruby, game.Data.GetItemQuantity(ItemType.Anti_OverCook)));
        Assert.IsType<PausePanelController>(UIController.Instance.GetCurrentUi());
    }

    [Theory]
    [InlineData("buy")]
    [InlineData("buy-and-use")]
    public void In_a_paused_level_either_buy_button_takes_three_boosters_for_the_price_and_uses_none(string button)
    {
        using var game = Player(2, 4).EnterLevel(2, 4).Wait(5).Tap("pause").Wait(0.5f);
        var price = game.Data.GetItemUnitPrice(ItemType.Anti_OverCook);
        // Adds exactly the price, so 0 rubies left and 3 boosters mean one charge for the set of
        // three. Despite its name, "buy-and-use" must not activate the booster while the level is
        // paused.
        game.Data.AddRubies(price);

        game.Tap("Anti_OverCook").Wait(0.5f).Tap(button).Wait(0.5f);
        Assert.Equal((0, 3), (game.Data.Ruby, game.Data.GetItemQuantity(ItemType.Anti_OverCook)));
        Assert.False(LevelDataController.Instance.CheckItemActive(ItemType.Anti_OverCook));
        Assert.IsType<PausePanelController>(UIController.Instance.GetCurrentUi());
    }

    [Fact]
    public void More_rubies_in_the_small_popup_keeps_the_two_cards_of_the_players_class_beside_the_whole_list()
    {
        using var game = Player(2, 4).EnterLevel(2, 4).Wait(1).Tap("pause").Wait(0.5f);
        game.Tap("Anti_OverCook").Wait(0.5f).Tap("plus").Wait(0.5f);
        var popup = game.Find<GamePlayBuyRuby>();
        // The names are copied to a list before the whole list opens, so that the later comparison
        // is with the cards as they were.
        var small = popup.FindAll<BuyRubyBtnController>().Select(card => card.Name).ToList();
        Assert.Equal(2, small.Count);

        game.Tap("more").Wait(0.5f);
        Assert.Equal(small, popup.FindAll<BuyRubyBtnController>().Select(card => card.Name));
        var list = popup.Find<ScrollForShopRubyController>();
        Assert.NotNull(list);
        // The small popup's own kind of card is left out of the count, so only the six cards of
        // the whole list are counted.
        Assert.Equal(6, list.FindAll<ShopRubyBtnController>().Count(card => card is not BuyRubyBtnController));
    }

    [Fact]
    public void The_whole_list_beside_the_two_cards_rests_on_whole_cards_with_a_sliver_of_the_next_at_each_edge()
    {
        using var game = Player(2, 4).EnterLevel(2, 4).Wait(1).Tap("pause").Wait(0.5f);
        game.Tap("Anti_OverCook").Wait(0.5f).Tap("plus").Wait(0.5f).Tap("more").Wait(0.5f);
        var list = game.Find<GamePlayBuyRuby>().Find<ScrollForShopRubyController>()!;

        // Opened, after a short drag either way, and after a long one: each card in sight shows all of itself or a sliver.
        foreach (var drag in new[] { 0f, 90, -90, -400 })
        {
            if (drag != 0)
                game.Drag(list.WorldPosition, list.WorldPosition + new Vector2(drag, 0)).Wait(1);
            var view = list.WorldArea;
            // Seen is the width shared with the view: the smaller right edge minus the larger left
            // edge, negative when out of sight. In a view from 0 to 200, a card from 180 to 280
            // shows 20 of 100, a sliver of 0.2 that passes; one from 150 to 250 shows 0.5 and
            // fails.
            var shown = list.FindAll<ShopRubyBtnController>()
                .Select(card =>
                    (
                        card.WorldArea,
                        Seen: Math.Min(card.WorldArea.Max.X, view.Max.X) - Math.Max(card.WorldArea.Min.X, view.Min.X)
                    )
                )
                .Where(card => card.Seen > 0.5f)
                .Select(card => card.Seen / card.WorldArea.Size.X)
                .ToList();
            Assert.Equal(2, shown.Count(part => part > 0.99f));
            Assert.All(shown, part =>
                Assert.True(part > 0.99f || part < 0.25f, $"A card shows {part:P0} of itself after a drag of {drag}")
            );
        }
    }

    [Fact]
    public void The_remote_switch_gives_the_ruby_popup_cards_that_stay()
    {
        // The value has spaces around it and must still count as switched on. With it, buying
        // ruby1 leaves the popup open with three cards, where it otherwise closes.
        using var game = Player(2, 4, Remote("showshopfull", " 1 ")).EnterLevel(2, 4).Wait(1).Tap("pause").Wait(0.5f);
        game.Tap("Anti_OverCook").Wait(0.5f).Tap("plus").Wait(0.5f).Take("ruby1").Wait(0.5f);
        Assert.Equal(3, game.Cards.Length);
    }

    [Fact]
    public void The_subscription_page_opens_only_after_agreeing()
    {
        var setup = new TestSetup { Settings = new() { SubscriptionUrl = "https://example.com/news" } };
        using var game = Player(1, 5, setup).EnterMenu().Tap("news").Wait(0.5f).Tap("subscribe");
        Assert.Empty(game.Device.Opened);
        // The same button that did nothing before now opens the page, exactly once, because
        // "agree" came first.
        Assert.Single(game.Tap("agree").Tap("subscribe").Device.Opened);
    }
}
