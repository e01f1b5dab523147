namespace Zestova.Events.Pass;

/// <summary>Whether the energy cap that the pass may raise has been put back.</summary>
public static class CapRevert
{
    public const int Armed = 1;
    public const int Done = 2;
}
