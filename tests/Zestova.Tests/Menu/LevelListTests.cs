/*
 * Checks the level list of a restaurant: which levels are listed, open and selected, how the list
 * glides, and how a won key reaches the key box and the box pays out. Tests prepare the save, open
 * the restaurant or return from a win, and then read the selected level, the key count on the
 * screen and the player's data. A key is counted on the screen only once it has flown in, so
 * WaitForLevelList stands between a return and the final count.
 */
using Zestova.Tests.Core;

namespace Zestova.Tests.Menu;

public class LevelListTests
{
    /// <summary>
    /// The cases show segments ending at levels 2, 5, 10 and 15. With 3 won, the list ends at 5 and
    /// selects 4; with all 15 won there is no next level, so 15 stays selected.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, "0/2")]
    [InlineData(3, 5, 4, "3/5")]
    [InlineData(5, 10, 6, "5/10")]
    [InlineData(15, 15, 15, "15/15")]
    public void The_list_runs_to_the_end_of_the_segment_and_selects_the_next_level(
        int won,
        int listed,
        int selected,
        string keys
    )
    {
        using var game = new TestGame().OpenRestaurant(1, won);

        var buttons = game.LevelSelector.FindAll<LevelBtnController>();
        Assert.Equal(listed, buttons.Count);
        // The won levels and the next one are open: 4 of 5 after three wins, but no more than are
        // listed.
        Assert.Equal(Math.Min(won + 1, listed), buttons.Count(button => button.canInteract));
        Assert.Equal(selected, LevelDataController.Instance.currentLevel.id);
        Assert.True(game.Reads(keys));
        Assert.True(game.CanTap(won == listed ? "key-box" : $"level-{selected}"));
    }

    [Fact]
    public void Only_an_open_level_can_be_selected()
    {
        using var game = new TestGame().OpenRestaurant(1, 3);
        // Attached after the restaurant is open, so a selection made while opening is not
        // recorded.
        var selections = Listener.To(CookingMessageType.OnOpenLevelSelect);

        game.Tap("level-2").Tap("level-5");

        // Three wins open level 4 at most, so the tap on level 5 sends nothing. The one message
        // carries chapter 1 and level 2.
        Assert.Equal([1, 2], Assert.Single(selections).data);
        Assert.True(game.Reads("Level 2"));
    }

    [Fact]
    public void The_list_stays_on_the_first_level_that_needs_a_second_win_for_its_key()
    {
        using var game = new TestGame().LoadPlayer();
        // Level 11 has one win already, and is still the level selected below because its key
        // takes another.
        game.Data.SetLevelState(1, 11, 1);

        game.OpenRestaurant(1, 10);

        Assert.Equal(11, LevelDataController.Instance.currentLevel.id);
    }

    /// <summary>
    /// Rows hold three levels. Level 7 starts the third row and level 20 lies in the seventh, so
    /// four rows make 1149 - 241 = 908, or 227 each. The last case asks for level 9 in a list of
    /// three, and the glide must still come to rest.
    /// </summary>
    [Theory]
    [InlineData(6, 10, 0)]
    [InlineData(7, 10, 241)]
    [InlineData(20, 10, 1149)]
    [InlineData(28, 10, 1603)]
    [InlineData(4, 3, 14)]
    [InlineData(9, 1, 14)]
    public void The_list_glides_to_a_level_and_stops_even_at_a_low_frame_rate(int level, int rows, int offset)
    {
        // A frame lasts 0.2 seconds here, so one step of the glide is long and could carry the
        // list past its goal.
        using var game = new TestGame(new() { FramesPerSecond = 5 });
        var list = game.App.Scenes.Persistent.Add(new LevelList(slowestGlide: 600));
        list.Show(Enumerable.Range(1, 3 * rows).Select(_ => new Node()), keyBox: null);

        list.FocusLevel(level);
        game.WaitUntil(() => !list.isScrollDirty, limit: 3);

        Assert.Equal(offset, list.targetScrollValue);
        Assert.InRange(list.Offset, offset - 20, offset + 20);
    }

    [Fact]
    public void A_mastered_level_cannot_be_played_but_leads_to_the_extra_job()
    {
        using var game = new TestGame().LoadPlayer();
        game.Data.SetLevelState(1, 1, 3);
        game.Data.SetLevelState(1, 15, 3);
        game.Data.SetRestaurantRewarded(1);
        game.OpenRestaurant(1, 15);
        Assert.False(game.CanTap("play"));

        game.Tap("find-job").WaitForLevelList();

        // The same level stays selected; what the extra job changes is that Play can be tapped.
        Assert.Equal(15, LevelDataController.Instance.currentLevel.id);
        Assert.True(game.CanTap("play"));
    }

    [Fact]
    public void A_box_that_is_not_full_leads_to_the_next_key()
    {
        using var game = new TestGame().OpenRestaurant(1, 3).Tap("level-1");

        game.Tap("key-box").Tap("continue");

        // The next key is that of level 4, the first one not won, even though level 1 was
        // selected. A box with 3 of 5 keys pays nothing.
        Assert.Equal(4, LevelDataController.Instance.currentLevel.id);
        Assert.Equal(0, game.Data.Ruby);
    }

    [Fact]
    public void The_last_key_flies_in_and_the_box_pays_once_even_if_the_player_tries_to_leave()
    {
        using var game = BackWithKeyOf(5);
        // The win is already known, but its key is counted only on arrival. The tap on the box in
        // between must not upset that.
        Assert.True(game.Reads("4/5"));
        game.Tap("key-box").WaitForLevelList();
        Assert.True(game.Reads("5/5"));

        // The second tap, the back key and the tab all come while the box is opening, and must
        // neither stop the reward nor double it.
        game.Tap("key-box").Tap("key-box").Back().Tap("tab-machines").WaitFor<RewardPanelController>();
        game.Tap("claim").Wait(1).WaitForLevelList();

        Assert.Equal(10, game.Data.Ruby);
        // Sums over all items, so exactly one was given, whatever its type.
        Assert.Equal(1, game.Data.GetAllItemIds().Sum(game.Data.GetItemQuantity));
        Assert.Equal(6, LevelDataController.Instance.currentLevel.id);
        Assert.True(game.Reads("5/10"));
    }

    [Fact]
    public void A_key_won_where_the_rating_is_asked_for_flies_in_when_the_player_opens_the_restaurant()
    {
        // The first win of level 7 brings up the rating dialog instead of the restaurant, so the
        // key has to wait for a later visit.
        using var game = new TestGame().LoadPlayer().WinThrough(1, 6).SkipRestaurantLessons().ReturnFromWin(1, 7);
        Assert.True(game.Shows<RateUsController>());

        game.Tap("later").Wait(0.5f).Tap("restaurant1").WaitFor<KeyBoxBtnController>();
        Assert.True(game.Reads("6/10"));
        game.WaitForLevelList();

        Assert.True(game.Reads("7/10"));
        // Cleared once the key has flown, so that the same win is not shown again.
        Assert.Null(LevelDataController.Instance.lastestPassedLevel);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_full_box_waits_until_its_reward_is_claimed(bool isOpened, bool isKilled)
    {
        using var game = BackWithKeyOf(5).WaitForLevelList();
        // The second case leaves the reward on the screen, unclaimed, when the game is killed, and
        // the box must be full again afterwards.
        if (isOpened)
            game.Tap("key-box").WaitFor<RewardPanelController>();

        game.Restart(isKilled).OpenRestaurant(1, 5).Tap("key-box").WaitFor<RewardPanelController>();
        // Returning from level 5 once more must not fill the box a second time, so the rubies stay
        // at 10.
        game.Tap("claim").Wait(1).ReturnFromWin(1, 5).WaitForLevelList();

        Assert.Equal(10, game.Data.Ruby);
        Assert.True(game.Reads("5/10"));
    }

    [Fact]
    public void Closing_the_window_on_a_reward_grants_it_once()
    {
        using var game = BackWithKeyOf(5).WaitForLevelList();
        game.Tap("key-box").WaitFor<RewardPanelController>();

        // This is an ordinary close with the reward panel open. Unlike a kill, it grants the
        // reward, so no claim follows.
        game.Restart().OpenRestaurant(1, 5);

        Assert.Equal(10, game.Data.Ruby);
        Assert.True(game.Reads("5/10"));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void A_hand_points_one_test_group_to_a_full_box_left_untouched(string group, bool isHinted)
    {
        using var game = BackWithKeyOf(5);
        CorePrefs.ABTesting.Value = group;

        // The tap restarts the idle time: 16 seconds pass without a hand because neither stretch
        // is long enough. At 10.5 seconds after the tap it comes, for group "1".
        Assert.False(game.Wait(8).Tap("level-1").Wait(8).Shows<Hand>());
        Assert.Equal(isHinted, game.Wait(2.5f).Shows<Hand>());
    }

    [Fact]
    public void Play_is_ignored_while_the_list_glides_and_starts_the_level_once_it_rests()
    {
        using var game = new TestGame().OpenRestaurant(2, 12).Tap("level-10");
        Assert.True(game.LevelSelector.List.isScrollDirty);

        // The tap on level 10 set the list gliding, so this Play is dropped, not kept for later:
        // two seconds on, the menu is still open and no energy is spent.
        game.Tap("play").Wait(2);
        Assert.Equal((SceneNames.MainMenu, 5), (game.Scene, game.Data.Energy));

        game.WaitForLevelList().Tap("play").WaitFor<GameController>(limit: 5);
        Assert.Equal((10, 4), (LevelDataController.Instance.currentLevel.id, game.Data.Energy));
    }

    [Fact]
    public void The_last_box_stays_until_the_restaurants_reward_is_claimed()
    {
        using var game = BackWithKeyOf(15).WaitForLevelList();

        game.Tap("key-box").Wait(2).Restart().OpenRestaurant(1, 15).Tap("key-box").WaitFor<RewardPanelController>();
        game.Tap("claim");

        // This is the total over both visits, so the restart in between must not lead to a second
        // payment.
        Assert.Equal(40, game.Data.Ruby);
        Assert.False(game.OpenRestaurant(1, 15).Shows<KeyBox>());
    }

    [Fact]
    public void Only_a_tester_can_award_a_win()
    {
        // The remote setting names "tester" as a tester's id, but this player gets that id only
        // after the first check.
        using var game = new TestGame(
            new() { Remote = new() { ["deviceid_data"] = """{ "deviceId": ["tester"] }""" } }
        );
        Assert.False(game.OpenRestaurant(1, 3).CanTap("cheat-key"));

        game.Data.SaveUserID("tester");
        game.OpenRestaurant(1, 3).Tap("cheat-key");

        Assert.Equal(1, game.Data.GetLevelState(1, 4));
    }

    /// <summary>
    /// Puts the earlier wins into the save and skips the lessons, which would otherwise get in the
    /// way. It returns as soon as the key box is there, before the key has landed, so a caller can
    /// still see the old count. The caller disposes the game.
    /// </summary>
    static TestGame BackWithKeyOf(int level)
    {
        var game = new TestGame().LoadPlayer().WinThrough(1, level - 1).SkipRestaurantLessons().ReturnFromWin(1, level);
        game.WaitFor<KeyBoxBtnController>();
        return game;
    }
}
