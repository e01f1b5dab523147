namespace Zestova.Core.Player.Record;

/// <summary>How many of a booster the player owns, and whether its one free gift was taken.</summary>
public sealed class ItemState
{
    public ItemType id = ItemType.Anti_OverCook;
    public int quantity;
    public bool hasClaimFree;
}

/// <summary>The upgrade level of a station.</summary>
public sealed class MachineState : UpgradeState;

/// <summary>The upgrade level of an ingredient.</summary>
public sealed class IngredientState : UpgradeState;

public abstract class UpgradeState
{
    public int id;
    public int level;
}

/// <summary>How often a level has been won, up to three times.</summary>
public sealed class LevelState
{
    public int chapterId;
    public int id;
    public int level;
}
