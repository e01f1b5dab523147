/*
 * Checks how PlayerClassifyController sorts players, and what follows from it. Recent results set
 * a tier, which scales work time, food value and customer patience; money spent and keys won set
 * the ads, pack and paying classes. Each test loads a fresh player, feeds it through the
 * controller or the record, and reads the outcome back from the game's data.
 */
namespace Zestova.Tests.Core;

public class PlayerClassTests
{
    /// <summary>W is a win, L a loss, and B a loss with a booster.</summary>
    static void Play(TestGame game, int chapter, string results)
    {
        game.Data.currentChapter = chapter;
        foreach (var result in results)
            PlayerClassifyController.Instance.SaveGameResult(result == 'W', isUseItem: result == 'B');
    }

    /// <summary>
    /// Four plain losses make a fresh player Struggling, but three are enough with boosters. After
    /// five wins it takes six losses: the third to fifth give only Normal. In chapter 1 even five
    /// losses change nothing.
    /// </summary>
    [Theory]
    [InlineData(2, "WWWW", PlayerTier.Normal)]
    [InlineData(2, "LLLLWWWWW", PlayerTier.Strong)]
    [InlineData(2, "LLL", PlayerTier.Normal)]
    [InlineData(2, "LLLL", PlayerTier.Struggling)]
    [InlineData(2, "BBB", PlayerTier.Struggling)]
    [InlineData(2, "LLLLW", PlayerTier.Normal)]
    [InlineData(2, "WWWWWLLL", PlayerTier.Normal)]
    [InlineData(2, "WWWWWLLLLL", PlayerTier.Normal)]
    [InlineData(2, "WWWWWLLLLLL", PlayerTier.Struggling)]
    [InlineData(1, "LLLLL", PlayerTier.Normal)]
    public void The_tier_follows_the_last_results(int chapter, string results, PlayerTier tier)
    {
        using var game = new TestGame().LoadPlayer();

        Play(game, chapter, results);

        Assert.Equal(tier, game.Data.GetGameData().PlayerTier);
    }

    [Theory]
    [InlineData("LLLL", 0.7f, 1.5f, 35)]
    [InlineData("WWWWW", 1.15f, 1, 25)]
    public void The_tier_changes_work_time_food_value_and_patience(
        string results,
        float work,
        float value,
        int patience
    )
    {
        using var game = new TestGame().LoadPlayer();
        var data = game.Data;
        Play(game, chapter: 2, results);
        var station = data.CurrentRestaurant.machines.First(machine => machine.WorkTime > 0);
        var dish = data.CurrentRestaurant.ingredients[..2];

        // Passing true asks for the work time without the tier's factor, so it must equal the
        // station's own.
        Assert.Equal(
            (station.WorkTime * work, station.WorkTime),
            (data.GetMachineWorkTime(station.id), data.GetMachineWorkTime(station.id, true))
        );
        // The factor is applied to the sum and the fraction then cut off; rounding each part could
        // give another total.
        Assert.Equal((int)(dish.Sum(part => part.Gold) * value), data.GetFoodValue(dish.Select(part => part.id)));
        Assert.Equal(patience, new LevelData().GetCustomerWaitTime());

        // The tier is still the one just earned, yet chapter 1 uses the plain 30.
        data.currentChapter = 1;
        Assert.Equal(30, new LevelData().GetCustomerWaitTime());
    }

    /// <summary>
    /// The fifteenth key lifts both classes from 0 to 1. Any spend shown above zero outranks keys,
    /// and a negative spend falls to the lowest classes even with the progress that earns f3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 14, 0, 0, "f1")]
    [InlineData(0, 1, 15, 1, 1, "f2")]
    [InlineData(0, 2, 20, 2, 1, "f3")]
    [InlineData(3, 1, 1, 3, 2, "i1")]
    [InlineData(5.99f, 1, 1, 4, 3, "i3")]
    [InlineData(300, 1, 1, 4, 3, "i150")]
    [InlineData(-1, 2, 20, 0, 0, "f1")]
    public void Spend_and_keys_decide_the_classes(
        float spend,
        int chapter,
        int level,
        int adsClass,
        int packClass,
        string payingType
    )
    {
        using var game = new TestGame().LoadPlayer().WinThrough(chapter, level);
        var classes = PlayerClassifyController.Instance;
        game.Data.UserIapValue = spend;

        classes.UpdatePlayerClassifyLevel();

        Assert.Equal(
            (adsClass, packClass, payingType),
            (classes.GetPlayerClassifyLevel(), classes.GetPlayerClassifyLevelForPack(), game.Data.PayingType)
        );
    }
}
