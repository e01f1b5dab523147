namespace Zestova.Core.Definitions;

/// <summary>What a level asks the player to collect.</summary>
public enum Objective
{
    Gold = 1,
    Hearts = 2,
    Dishes = 3,
}
