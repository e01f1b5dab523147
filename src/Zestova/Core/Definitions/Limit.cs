namespace Zestova.Core.Definitions;

/// <summary>What runs out and ends a level.</summary>
public enum Limit
{
    Seconds = 1,
    Customers = 2,
}
