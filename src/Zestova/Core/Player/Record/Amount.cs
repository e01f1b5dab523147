namespace Zestova.Core.Player.Record;

/// <summary>How much of anything the record may count: gold, rubies, boosters, experience.</summary>
public static class Amount
{
    /// <summary>
    /// Nine digits fit every counter, and with gold and rubies both at the top, gold plus the rubies' worth in
    /// coins still fits an int.
    /// </summary>
    public const int Most = Ranges.MostOfAnAmount;

    /// <summary>A balance after a change, which stops at the top and at as far below zero instead of wrapping.</summary>
    public static int Add(int balance, int change) => (int)Math.Clamp((long)balance + change, -Most, Most);
}
