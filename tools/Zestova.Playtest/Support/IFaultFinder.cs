namespace Zestova.Playtest.Support;

/// <summary>What watches a game as it plays, and notes each fault that it sees.</summary>
interface IFaultFinder
{
    IReadOnlyList<string> Faults { get; }
}
