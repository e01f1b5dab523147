using Serilog;

namespace Zestova.Engine;

/// <summary>What the host of an <see cref="App"/> decides for it.</summary>
public sealed record AppSetup
{
    public required Content Content { get; init; }
    public required DataFolder Files { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required ILogger Log { get; init; }

    /// <summary>Makes the contents of the scene with a given name.</summary>
    public required Func<string, Node> Scenes { get; init; }

    /// <summary>For a player, a node's exception is logged and the game goes on; otherwise it ends the run.</summary>
    public bool SurvivesFailures { get; init; }
}
