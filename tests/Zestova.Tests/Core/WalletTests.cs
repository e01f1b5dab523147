/*
 * Checks the limits and side effects of writing to a player's data: announcements, clamping, the
 * energy clock, unlimited energy, rank and the piggy bank. Each test loads a player into its own
 * game, sets a starting state, makes the write in question and reads back what was stored.
 */
namespace Zestova.Tests.Core;

public class WalletTests
{
    [Fact]
    public void A_change_of_gold_is_announced_before_it_is_stored_and_shown_after()
    {
        using var game = new TestGame().LoadPlayer();
        var (data, heard) = (game.Data, new List<string>());
        data.Gold = 100;
        MessageManager.Instance.AddSubcriber(
            CookingMessageType.OnCoinChange,
            new Listener(message => heard.Add($"{message.Get<int>(0)} on {data.Gold}"))
        );
        data.onDataChange += () => heard.Add($"now {data.Gold}");

        // The message carries the difference, 150 - 100 = 50, while the property still reads 100;
        // onDataChange follows the store and reads 150.
        data.Gold = 150;

        Assert.Equal(["50 on 100", "now 150"], heard);
    }

    [Fact]
    public void Balances_stop_at_the_top_and_at_zero_instead_of_wrapping()
    {
        using var game = new TestGame().LoadPlayer();
        var data = game.Data;
        (data.Ruby, data.Gold) = (Amount.Most, -Amount.Most);
        data.AddItem(ItemType.Pudding, int.MaxValue);

        data.EarnRubies(50, "reward");
        data.SpendGold(int.MaxValue, "upgrade");
        data.AddItem(ItemType.Pudding, 1);
        data.AddItem(ItemType.Add_Seconds, int.MinValue);

        Assert.Equal((Amount.Most, 0), (data.Ruby, data.Gold));
        Assert.Equal(
            (Amount.Most, 0),
            (data.GetItemQuantity(ItemType.Pudding), data.GetItemQuantity(ItemType.Add_Seconds))
        );
    }

    [Theory]
    [InlineData(5, 4, 4, true)]
    [InlineData(4, 3, 3, false)]
    [InlineData(4, 9, 5, true)]
    [InlineData(1, -2, 0, false)]
    public void Energy_stays_within_its_cap_and_starts_its_clock_on_leaving_it(
        int from,
        int written,
        int stored,
        bool restamps
    )
    {
        using var game = new TestGame().LoadPlayer().Skip(TimeSpan.FromMinutes(1));
        // Sets the field past the property's clamp and clock. The minute skipped above makes an
        // old stamp differ from the current one, so a match proves that the write restamped, as
        // going from 5 to 4 does and from 4 to 3 does not.
        game.Data.GetGameData().energy = from;

        game.Data.Energy = written;

        Assert.Equal((stored, restamps), (game.Data.Energy, game.Data.EnergyTimeStamp == DataController.UtcStamp));
    }

    [Theory]
    [InlineData(10, 50)]
    [InlineData(600, 30)]
    public void Unlimited_energy_adds_to_a_running_period_and_starts_afresh_after_one_that_ran_out(
        int minutesBetween,
        int minutesLeft
    )
    {
        using var game = new TestGame().LoadPlayer();
        game.Data.AddUnlimitedEnergy(30);

        // After 10 minutes 20 of the first 30 remain, so 30 more make 50; after 600 none remain
        // and only 30 count. The checks fall a minute before that end and a minute after it.
        game.Skip(TimeSpan.FromMinutes(minutesBetween)).Data.AddUnlimitedEnergy(30);

        Assert.True(game.Skip(TimeSpan.FromMinutes(minutesLeft - 1)).Data.IsUnlimitedEnergy());
        Assert.False(game.Skip(TimeSpan.FromMinutes(2)).Data.IsUnlimitedEnergy());
    }

    [Theory]
    [InlineData(0, 0.99f, 0, 1, 0)]
    [InlineData(0, 4.99f, 0, 2, 0)]
    [InlineData(2, 4.99f, 0, 2, 4.99f)]
    [InlineData(2, 5.99f, 0, 3, 0)]
    [InlineData(5, 99f, 0, 5, 0)]
    [InlineData(3, 0, 21, 2, 0)]
    public void Purchases_raise_the_rank_and_many_videos_lower_it(
        int rank,
        float price,
        int videos,
        int newRank,
        float counted
    )
    {
        using var game = new TestGame().LoadPlayer();
        (game.Data.Rank, CorePrefs.TotalWatchedAds.Value) = (rank, videos);

        // At rank 0 a price of 4.99 lifts the player to 2; at rank 2 it is only counted in
        // IapDaily, while 5.99 reaches 3 and resets the count.
        game.Data.AddIapDaily(price);

        Assert.Equal(
            (newRank, counted, 0),
            (game.Data.Rank, game.Data.GetGameData().IapDaily, CorePrefs.TotalWatchedAds.Value)
        );
    }

    [Fact]
    public void The_piggy_bank_and_the_boosters_stay_in_range()
    {
        using var game = new TestGame().LoadPlayer();
        var data = game.Data;

        (data.PbLevel, data.PbRuby) = (2, 500);
        data.AddItem(ItemType.Pudding, 2);
        // A tuple assignment stores from left to right, so the level is in place before 500 rubies
        // are cut to its 200. Using 3 of 2 puddings leaves 0, not -1.
        data.UseItem(ItemType.Pudding, 3);

        Assert.Equal((200, true, 0), (data.PbRuby, data.IsFullPB(), data.GetItemQuantity(ItemType.Pudding)));
    }
}
