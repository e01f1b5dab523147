namespace Zestova.Core.Definitions;

/// <summary>What a level asks the player to collect.</summary>
public enum Objective
{
    Gold = 1,
    Hearts = 2,
    Dishes = 3,
}

/// <summary>What runs out and ends a level.</summary>
public enum Limit
{
    Seconds = 1,
    Customers = 2,
}

/// <summary>What must not happen during a level.</summary>
public enum Condition
{
    None = 0,
    NoBurning = 1,
    NoThrowing = 2,
    NoUnserved = 3,
}
