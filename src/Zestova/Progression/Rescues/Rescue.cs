/*
 * Pairs the phrase that names a rescue with the call that carries it out on the level. Full and
 * ForVideo pick the pair by item, the video giving less: 1 customer instead of 3, or 10 seconds
 * instead of 20. Phrase names and amounts are written separately, so a changed amount needs a
 * matching phrase.
 */
namespace Zestova.Progression.Rescues;

/// <summary>One way to extend a level: how it is described, and what it does.</summary>
public sealed record Rescue(string PhraseName, Action<GameController> Apply)
{
    /// <summary>
    /// One instance can serve both lists because the level is passed in only when Apply runs. Items
    /// without a case of their own get this, with a video giving as much as the item.
    /// </summary>
    static readonly Rescue SecondChance = new("gp_item_second_chance", level => level.OnClickSecondChance());

    public Phrase Title => Phrase.Of(PhraseName);

    /// <summary>What an item gives.</summary>
    public static Rescue Full(ItemType item) =>
        item switch
        {
            ItemType.Add_Customers => new("gp_item_add3cus", level => level.OnClickAddCustomer(3)),
            ItemType.Add_Seconds => new("gp_item_add20sec", level => level.OnClickAddSeconds(20)),
            _ => SecondChance,
        };

    /// <summary>What a video gives in its place.</summary>
    public static Rescue ForVideo(ItemType item) =>
        item switch
        {
            ItemType.Add_Customers => new("gp_item_add1cus", level => level.OnClickAdd1Customer(1)),
            ItemType.Add_Seconds => new("gp_item_add10sec", level => level.OnClickAddSeconds(10)),
            _ => SecondChance,
        };

    /// <summary>Why play has stopped.</summary>
    public static Phrase Reason(ItemType item, Condition condition) =>
        Phrase.Of(
            (item, condition) switch
            {
                (ItemType.Add_Customers, _) => "reason_item_add3cus",
                (ItemType.Add_Seconds, _) => "reason_item_add20sec",
                (_, Condition.NoBurning) => "reason_item_burn",
                (_, Condition.NoThrowing) => "reason_item_threw",
                _ => "reason_item_cusleft",
            }
        );
}
