namespace Zestova.Core.Configuration;

/// <summary>
/// The range of each number that the player's record keeps, or that a remote text hands on to it. The record's repair
/// brings a number back into its range, a remote text that holds a number outside the range of what it feeds is
/// refused, and whatever adds to the record stops at the range's end: so a record that the game wrote itself never
/// needs mending.
/// </summary>
public static class Ranges
{
    public const int MostOfAnAmount = 99_999_999;

    /// <summary>Gold, rubies, experience, boosters and counts, and every price or reward paid in them.</summary>
    public static readonly ValueRange Amount = new(0, MostOfAnAmount);

    /// <summary>
    /// Seconds of a wait: unlimited energy, the truck, the video cool-downs, an offer's life. A year: no wait that the
    /// game grants, nor all of them together, runs longer.
    /// </summary>
    public static readonly ValueRange Seconds = new(0, 366 * 24 * 60 * 60);

    /// <summary>Minutes of unlimited energy, as a pack, a reward, a box or a gift grants them.</summary>
    public static readonly ValueRange Minutes = new(0, Seconds.Most / 60);

    /// <summary>The piggy bank's countdown, which may run a year below zero.</summary>
    public static readonly ValueRange PiggyCountdown = new(-Seconds.Most, Seconds.Most);

    /// <summary>What a pack is worth, and all that the player has spent: far more than any spend.</summary>
    public static readonly ValueRange Spend = new(0, 1_000_000);

    public static readonly ValueRange Rank = new(0, 5);

    /// <summary>The wins of a level, which are also its stage.</summary>
    public static readonly ValueRange TimesWon = new(0, LevelData.Stages);

    public static readonly ValueRange UpgradeLevel = new(1, Upgrade.MaxLevel);

    /// <summary>Records of earlier versions hold a level of 0, which reads as 1.</summary>
    public static readonly ValueRange PiggyLevel = new(0, DataController.PiggyLevels);

    /// <summary>A yes or no kept as a number.</summary>
    public static readonly ValueRange Switch = new(0, 1);

    /// <summary>What a reward of the item may hold: minutes of unlimited energy, or an amount of anything else.</summary>
    public static ValueRange Of(ItemType item) => item == ItemType.UnlimitedEnergy ? Minutes : Amount;
}
