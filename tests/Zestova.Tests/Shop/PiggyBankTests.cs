/*
 * Follows the piggy bank from its first lesson through saving, breaking and expiry, and checks how
 * its popup takes turns with the harvest box. Most tests start from Saver, which loads a player
 * and fills the bank through the static PiggyBank calls; the game then shows the result in the
 * menu, and the saved fields are read back from game.Data.
 */
using static Zestova.Tests.Shop.Shopping;

namespace Zestova.Tests.Shop;

public class PiggyBankTests
{
    [Fact]
    public void The_lesson_pauses_the_game_opens_the_bank_and_hands_the_menu_back()
    {
        using var game = Saver(24, level: 7).ReturnFromWin(1, 8);
        for (var step = 0; step < 3; step++)
        {
            Assert.Equal(0, game.Wait(0.6f).App.Time.Scale);
            // Back must not end the lesson; only the tap on "lesson" moves it to the next of its
            // three steps.
            game.Back().Tap("lesson");
        }
        game.Wait(0.2f).Back().Wait(3.5f);
        Assert.False(game.Shows<PiggyBankPanelController>() || game.Menu.isRewarding);
        Assert.False(game.ReturnFromWin(1, 8).Reads("Meet your piggy bank"));
    }

    /// <summary>
    /// 72 is three fifths of 120, the first amount that can be broken; 71 stays in the bank and the
    /// level does not grow.
    /// </summary>
    [Theory]
    [InlineData(71, 0, 1)]
    [InlineData(72, 72, 2)]
    public void From_three_fifths_it_breaks_once_and_grows(int saved, int rubies, int level)
    {
        using var game = Saver(saved).EnterMenu().Tap("piggy").Wait(0.5f);
        var button = game.Find<PriceTag>().Button.WorldPosition;
        // The position was read beforehand, so the second tap lands on the same spot even when the
        // first has already begun to close the panel.
        game.Tap(button).Tap(button).Back().Wait(7);
        Assert.Equal(rubies == 0, game.CanTap("piggy"));

        game.Restart(kill: true).LoadPlayer();
        Assert.Equal((rubies, saved - rubies, level), (game.Data.Ruby, game.Data.PbRuby, game.Data.PbLevel));
    }

    [Fact]
    public void A_bank_left_full_for_two_hours_goes_and_is_empty_at_the_next_start()
    {
        using var game = Saver(100).ComeBackIn(25);
        PiggyBank.Deposit(PiggyBank.RollBonus());
        Assert.Equal(7200, game.Data.PbTimeDuration);
        // The two visits add up to 1.9 + 0.2 = 2.1 hours, one on each side of the 7200 seconds.
        Assert.True(game.ComeBackIn(1.9).CanTap("piggy"));
        Assert.False(game.ComeBackIn(0.2).CanTap("piggy"));
        Assert.Equal(0, game.Restart().EnterMenu().Data.PbRuby);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("buy")]
    public void A_harvest_box_waits_for_a_bank_that_the_same_win_has_filled(string answer)
    {
        using var game = new TestGame().BeginHarvest().CountEventWins(3).SkipEvent(PassPrefs.Season);
        OrangeHarvest.CountWin();
        PiggyBank.Deposit(120);

        game.ReturnFromWin(2, 4).WaitFor<PiggyBankPanelController>();
        Assert.False(game.Wait(0.5f).Shows<OrangeHarvestPanelController>());

        // Either answer, closing or buying, has to release the box that was held back.
        game.Tap(answer).WaitFor<OrangeHarvestPanelController>();
        Assert.IsType<OrangeHarvestPanelController>(Assert.Single(game.Wait(0.5f).App.Scenes.FindAll<Dialog>()));
        game.WaitUntil(() => game.CanTap("claim")).Tap("claim").Wait(3.5f);
        Assert.False(OrangeHarvest.IsBoxDue || game.Menu.isRewarding);
    }

    [Fact]
    public void Closing_a_full_bank_that_was_opened_by_hand_does_not_bring_it_back()
    {
        using var game = Saver(120).EnterMenu().Tap("piggy").Wait(0.5f).Back().Wait(1);

        Assert.False(game.Shows<Dialog>());
    }

    /// <summary>
    /// The player must be loaded before the static bank calls, which work on the current game. The
    /// caller owns the returned game and disposes it.
    /// </summary>
    static TestGame Saver(int rubies, int level = 10)
    {
        var game = Player(1, level);
        PiggyBank.CountClock();
        PiggyBank.Deposit(rubies);
        return game;
    }
}
