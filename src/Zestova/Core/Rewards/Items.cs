namespace Zestova.Core.Rewards;

/// <summary>An item and an amount of it in a list of rewards.</summary>
public readonly record struct Items(ItemType itemId, int itemQuantity);
