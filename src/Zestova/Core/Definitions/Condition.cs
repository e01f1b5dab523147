namespace Zestova.Core.Definitions;

/// <summary>What must not happen during a level.</summary>
public enum Condition
{
    None = 0,
    NoBurning = 1,
    NoThrowing = 2,
    NoUnserved = 3,
}
