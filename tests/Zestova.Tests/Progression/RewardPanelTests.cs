/*
 * Opens the menu's reward panel directly with bundles of currency and items, and checks how they
 * are laid out, doubled and granted. Init fills and shows the panel, a claim, the back key or a
 * whole video grants the bundle and closes it, and then the callback runs. The same panel is
 * reused, so a callback may open the next bundle in it.
 */
namespace Zestova.Tests.Progression;

public class RewardPanelTests
{
    static readonly Items[] Extras = [new(ItemType.Pudding, 2), new(ItemType.EnergyCap, 1), new(ItemType.SantaSkin, 1)];

    [Theory]
    [InlineData("claim", 1)]
    [InlineData("back", 1)]
    [InlineData("watch", 2)]
    [InlineData("skip", 1)]
    public void A_bundle_is_granted_once_and_doubled_only_by_a_whole_video(string way, int times)
    {
        // Three won levels are needed for the doubling video, which a new player is not offered.
        using var game = new TestGame().LoadPlayer().WinThrough(1, 3).EnterMenu();
        var closings = 0;
        var panel = game.Menu.UiRewardPanel;
        panel.Init(100, 10, 30, Extras, canDouble: true, closeCallBack: () => closings++);

        _ = way switch
        {
            "back" => game.Back(),
            "watch" => game.Tap("double").WatchVideo(),
            "skip" => game.Tap("double").SkipVideo().Tap("claim"),
            _ => game.Tap("claim"),
        };
        // The bundle is already granted by now, so this further claim must neither pay nor run the
        // callback again.
        panel.OnClickClaim();
        game.Wait(0.3f).Restart(kill: true).LoadPlayer();

        var data = game.Data;
        Assert.Equal(
            (100 * times, 10 * times, 2 * times),
            (data.Gold, data.Ruby, data.GetItemQuantity(ItemType.Pudding))
        );
        // Thirty minutes are stored as 1800 seconds, or 3600 when doubled. The energy cap is not
        // doubled: it ends at 8 in all four cases.
        Assert.Equal(30 * 60 * times, data.UnlimitedEnergyDuration);
        Assert.Equal((8, 8), (data.Energy, CorePrefs.MaxEnergy.Value));
        Assert.True(data.HasUnlockCustomerSkin((int)ItemType.SantaSkin));
        Assert.Equal(1, closings);
    }

    [Fact]
    public void Currencies_come_first_and_a_new_player_is_offered_no_video()
    {
        using var game = new TestGame().EnterMenu();

        game.Menu.UiRewardPanel.Init(rubyAmount: 10, unlimitEnergyTime: 5, items: Extras, canDouble: true);

        Assert.Equal(
            [
                [ItemType.Ruby.Icon(), ItemType.UnlimitedEnergy.Icon()],
                [ItemType.Pudding.Icon(), ItemType.EnergyCap.Icon(), ItemType.SantaSkin.Icon()],
            ],
            game.App.Scenes.FindAll<RewardItemController>()
                .GroupBy(tile => tile.Parent, tile => tile.Icon.Art)
                .Select(row => row.ToArray())
        );
        Assert.False(game.CanTap("double"));
    }

    [Fact]
    public void Closing_one_bundle_may_open_the_next_which_is_not_doubled()
    {
        using var game = new TestGame().LoadPlayer().WinThrough(1, 3).EnterMenu();
        var panel = game.Menu.UiRewardPanel;
        panel.Init(goldAmount: 100, canDouble: true, closeCallBack: () => panel.Init(goldAmount: 7));

        // The finished video grants and closes the first bundle by itself, so this claim is for
        // the second: 200 and 7 make 207.
        game.Tap("double").WatchVideo().Wait(1).Tap("claim").Wait(0.5f);

        Assert.Equal(207, game.Data.Gold);
        Assert.False(panel.IsShown);
    }
}
