/*
 * Checks the daily quests from drawing a set of three to counting, claiming, swapping and
 * replacing it. Most tests start from a player who has quests open, put three known ones in place,
 * and then use the menu or set counts directly. The position in activeQuests matters throughout,
 * since tests address quests by index and a swap must fill the same slot. Restarts and skipped
 * hours show what is kept in files and what a new start replaces.
 */
using System.Text.Json.Nodes;
using static Zestova.Core.Messages.CookingMessageType;

namespace Zestova.Tests.Progression;

public class QuestTests
{
    const int ThreeWins = 105;
    const int NinetyDishes = 201;
    const int EightyHearts = 302;

    /// <summary>
    /// Wins up to level 5 of the second restaurant, which is past its first level, where the quest
    /// button appears.
    /// </summary>
    static TestGame Unlocked() => new TestGame(new() { FramesPerSecond = 20 }).LoadPlayer().WinThrough(2, 5);

    /// <summary>
    /// The quests are placed before the menu is entered, so the menu finds a set and has no reason
    /// to draw one. Their order fixes the indexes 0, 1 and 2 that the tests use.
    /// </summary>
    static TestGame WithSet() => Unlocked().WithQuests(ThreeWins, NinetyDishes, EightyHearts).EnterMenu();

    static int[] Ids(TestGame game) => [.. game.Quests.activeQuests.Select(quest => quest.id)];

    [Fact]
    public void A_set_is_completed_by_playing_and_pays_its_gold_and_its_bonus_once()
    {
        using var game = WithSet();
        new Career(game, 2).Equip(Upgrade.MaxLevel);
        // Starts at 6 because the levels up to 5 are already won, and stops as soon as the three
        // quests are done. Level 25 only bounds the loop.
        for (var level = 6; level <= 25 && game.Quests.HasUncompletedQuest; level++)
            game.PlayAndReturn(2, level, Player.Skilled);
        game.ComeBackAfter(TimeSpan.FromHours(1));
        // Taken after the return to the menu, so what the levels earned is already included and
        // only claims can change the sums.
        var (gold, boosters) = (game.Data.Gold, game.Data.GetAllItemIds().Sum(game.Owned));
        Assert.True(game.Find<QuestMenuController>().Badge.Active);

        // The double tap must pay a single quest. With two of three claimed, the bonus is still
        // locked.
        game.Open("quests").TapTwice("claim").Tap("claim");
        Assert.False(game.CanTap("bonus"));
        game.Tap("claim").TapTwice("bonus").TakeReward();

        // The three quests pay 50, 100 and 180, together 330. The bonus adds no gold, only 30 of
        // unlimited energy and one item.
        Assert.Equal(gold + 50 + 100 + 180, game.Data.Gold);
        Assert.Equal(
            (30, boosters + 1),
            (game.Owned(ItemType.UnlimitedEnergy), game.Data.GetAllItemIds().Sum(game.Owned))
        );
        game.ComeBackAfter(TimeSpan.FromHours(1)).Open("quests");
        Assert.True(game.Reads("NEXT MISSION IN") && game.Reads("Completed 3/3"));
        Assert.False(game.CanTap("bonus") || game.CanTap("claim"));
    }

    [Fact]
    public void A_set_lasts_until_the_first_start_after_twelve_hours()
    {
        using var game = WithSet();
        (game.Quests.activeQuests[1].count, game.Quests.ClaimState) = (7, true);

        // A run that never reaches the menu must leave the files alone.
        game.Restart().Step().ComeBackAfter(TimeSpan.FromHours(5));
        Assert.Equal([0, 7, 0], game.Quests.activeQuests.Select(quest => quest.count));
        // Five hours and eight make thirteen, past the twelve of a set, but the running game keeps
        // the old set and shows a timer stopped at zero.
        Assert.True(game.Skip(TimeSpan.FromHours(8)).Open("quests").Reads("0h 0m 0s"));

        // No more time passes here. The new start alone replaces the set, with one quest per tier,
        // counts at zero and the bonus claimable again.
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Equal([(1, 0), (2, 0), (3, 0)], game.Quests.activeQuests.Select(quest => (quest.tier, quest.count)));
        Assert.True(game.Quests is { newQuestActived: true, ClaimState: false });
    }

    [Fact]
    public void A_count_past_its_goal_fills_the_bar_and_no_more()
    {
        using var game = WithSet();
        game.Quests.activeQuests[0].count = 99;
        Assert.Equal(1, game.Open("quests").Find<QuestElementController>().Find<ProgressBar>()?.Value);
    }

    [Fact]
    public void A_crash_after_a_level_keeps_its_counts_and_a_damaged_file_brings_a_new_set()
    {
        using var game = WithSet();
        // Writes the set to disk first, so that after the kill a missing count can only be blamed
        // on the level and not on the setup.
        game.App.Prefs.Flush();
        game.EnterLevel(2, 6).PlayLevel(Player.Skilled);
        var dishes = game.Wait(1).Level.Controller.servedFoods.Count;

        game.Restart(kill: true).EnterMenu();
        Assert.Equal([1, dishes], game.Quests.activeQuests.Take(2).Select(quest => quest.count));

        // The broken text is written between the restart and the menu, because entering the menu
        // is what brings the new set.
        game.Restart().Files.WriteText("GameEvent/Quests/Lunch_Rush.quest", "{\"count\":");
        Assert.True(game.EnterMenu().Quests is { newQuestActived: true, activeQuests.Count: 3 });
    }

    [Fact]
    public void A_quest_is_swapped_once_for_a_video_and_then_for_rubies()
    {
        using var game = WithSet().Open("quests");
        game.Data.Ruby = 5;

        // A video that is skipped must leave the quest where it was.
        game.Tap("swap-video").SkipVideo();
        Assert.Equal(ThreeWins, Ids(game)[0]);
        var second = Ids(game.Tap("swap-video").WatchVideo().Wait(0.6f))[0];
        // The price is 5 rubies, all the player has. The double tap must swap once and leave 0,
        // not a debt.
        var third = Ids(game.TapTwice("swap-rubies").Wait(0.6f))[0];
        Assert.True(second != ThreeWins && third != second && game.Quests.activeQuests[0].tier == 1);
        Assert.Equal((0, true), (game.Data.Ruby, game.CanTap("swap-rubies")));

        // The button stays live without rubies, and then leads to the ruby tab of the shop instead
        // of swapping.
        Assert.Equal(ShopTab.Rubies, game.Tap("swap-rubies").Find<ShopController>().tempPanelIndex);
        Assert.Equal([third, NinetyDishes, EightyHearts], Ids(game.ComeBackAfter(TimeSpan.Zero)));
    }

    [Fact]
    public void With_nothing_to_draw_a_tier_stays_empty_and_a_swap_costs_nothing()
    {
        using var game = Unlocked();
        // Must happen before the menu is entered, since the set is drawn there. No quest of the
        // third tier is left, so the set has two, and the first has no other to be swapped for.
        game.Quests.registerQuests.RemoveAll(quest => quest.id is not (ThreeWins or NinetyDishes));
        game.Data.Ruby = 5;

        game.EnterMenu().Open("quests").Find<QuestElementController>().OnClickRubyRefresh();

        Assert.Equal([ThreeWins, NinetyDishes], Ids(game));
        Assert.Equal(5, game.Data.Ruby);
    }

    [Fact]
    public void An_upgrade_quest_is_drawn_only_while_the_open_restaurants_sell_enough()
    {
        using var game = Unlocked();
        var quests = game.Quests.registerQuests.OfType<UpgradeQuest>().ToList();
        // A local function and not a list, because the answer changes with the upgrades made
        // between the calls.
        int[] Drawable() => [.. quests.Where(quest => quest.MeetUnlockRequirement()).Select(quest => quest.id)];
        Assert.Equal([207, 307, 308], Drawable());

        new Career(game, 1).Equip(Upgrade.MaxLevel);
        new Career(game, 2).Equip(Upgrade.MaxLevel);
        Assert.Empty(Drawable());

        // Takes one ingredient back to level 1, so there are upgrades to buy again. Quest 307,
        // which counts machine upgrades, stays out.
        game.Data.SetIngredientLevel(game.Data.CurrentRestaurant.ingredients[^1].id, 1);
        Assert.Equal([207, 308], Drawable());
    }

    /// <summary>
    /// The values after the count are the message's contents. Quest 103 adds gains and ignores
    /// losses: 70 gives 70, while -70 gives 0. Quest 307 adds up the 160 it is sent, whereas 308
    /// goes up by one or not at all.
    /// </summary>
    [Theory]
    [InlineData(103, OnCoinChange, 70, 70)]
    [InlineData(103, OnCoinChange, 0, -70)]
    [InlineData(204, OnUseItem, 1, ItemType.Pudding)]
    [InlineData(204, OnUseItem, 0, ItemType.IceCream)]
    [InlineData(106, OnWinGame, 1, 1, 0, 2, 2)]
    [InlineData(106, OnWinGame, 0, 1, 1, 0, 0)]
    [InlineData(205, OnWinGame, 0, 1, 0, 1, 0)]
    [InlineData(206, OnWinGame, 0, 1, 0, 0, 1)]
    [InlineData(306, OnWinGame, 1, 3, 1, 1, 1)]
    [InlineData(306, OnWinGame, 0, 2, 0, 0, 0)]
    [InlineData(307, OnUpgradeMachine, 160, 2, 160)]
    [InlineData(308, OnUpgradeIngredient, 1, 3, 480)]
    [InlineData(308, OnUpgradeIngredient, 0, 2, 160)]
    public void Each_kind_counts_only_what_it_asks_for(
        int id,
        CookingMessageType type,
        int count,
        params object[] values
    )
    {
        using var game = new TestGame();
        var quest = game.Quests.registerQuests.Single(quest => quest.id == id);
        // Registering makes the quest listen, so it has to come before the message is sent.
        quest.Register();

        MessageManager.Instance.SendMessage(new Message(type, values));

        Assert.Equal(count, quest.count);
    }

    [Fact]
    public void The_pointer_shows_with_the_button_and_never_again()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 15).EnterMenu();
        Assert.False(game.Wait(2).Shows<QuestMenuController>() || game.Shows<Spotlight>());

        game.WinThrough(2, 1).EnterMenu(isGreeted: true).CloseGreetings().WaitFor<Spotlight>();
        Assert.True(game.Open("lesson").Shows<QuestPanelController>());

        Assert.False(game.ComeBackAfter(TimeSpan.Zero, isGreeted: true).CloseGreetings().Wait(3).Shows<Spotlight>());
    }

    [Fact]
    public void Winning_the_level_that_opens_quests_brings_the_button_and_its_pointer_on_the_way_back()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 15);

        // Takes the way back from a won level and not a fresh menu, so the button has to appear
        // during that return. Other dialogs are closed first, as the pointer waits for an idle
        // menu.
        game.ReturnFromWin(2, 1).CloseDialogsUntil(() => game.Menu.IsIdle).WaitFor<Spotlight>();

        Assert.True(game.Shows<QuestMenuController>());
        Assert.True(game.Open("lesson").Shows<QuestPanelController>());
        Assert.Equal(3, game.Quests.activeQuests.Count);
    }

    [Fact]
    public void The_menu_tells_once_of_a_quest_that_advanced()
    {
        using var game = WithSet();
        game.Quests.activeQuests[1].count = 9;

        // The first visit announces 9/90 and the wait lets the toast go. The second visit has no
        // new progress to tell of.
        game.EnterMenu().WaitUntil(() => game.Reads("9/90")).Wait(2);

        Assert.False(game.EnterMenu().Shows<QuestFloatUpNotification>());
    }

    [Fact]
    public void The_toast_keeps_out_of_a_lessons_way()
    {
        using var game = WithSet();
        game.Quests.activeQuests[1].count = 9;
        game.EnterMenu().WaitUntil(() => game.Reads("/90"));

        // A toast already on screen must hide within a tenth of a second of a lesson opening, and
        // return as quickly once the lesson is gone.
        var lesson = game.Menu.Add(new Spotlight(game.Menu.dock, "Look here", () => { }));
        Assert.False(game.Wait(0.1f).Reads("/90"));

        lesson.Destroy();
        Assert.True(game.Wait(0.1f).Reads("/90"));
    }

    [Fact]
    public void Every_quest_has_its_words_and_its_own_file_with_the_kinds_field_last()
    {
        using var game = Unlocked().EnterMenu();
        var quests = game.Quests.registerQuests;

        Assert.All(quests.CountBy(quest => quest.tier), tier => Assert.True(tier.Value >= 4));
        Assert.All(quests, quest =>
        {
            // Read from the game's own files after the menu is entered, so a quest that wrote no
            // file fails here. The order of the keys counts: id comes first, and messageType last
            // for the common and coin quests alone.
            var file = JsonNode.Parse(game.Files.ReadText(quest.FileName))!.AsObject();
            Assert.Equal(("id", quest.id), (file.First().Key, (int)file.First().Value!));
            Assert.Equal(quest is CommonQuest or CoinQuest, file.Last().Key == "messageType");
            Assert.NotEmpty(quest.Description.ToString());
            Assert.True(game.App.Art.Has(quest.Icon));
        });
    }
}
