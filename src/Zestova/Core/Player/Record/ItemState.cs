namespace Zestova.Core.Player.Record;

/// <summary>How many of a booster the player owns, and whether its one free gift was taken.</summary>
public sealed class ItemState
{
    public ItemType id = ItemType.Anti_OverCook;
    public int quantity;
    public bool hasClaimFree;
}
