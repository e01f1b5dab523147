namespace Zestova.Gameplay.Levels;

/// <summary>How a lesson's or an event restaurant's <see cref="LevelScene"/> differs from an ordinary one.</summary>
public sealed record LevelSetup
{
    public IKitchenProgress Progress { get; init; } = DataController.Instance;

    /// <summary>A lesson: the level waits for <see cref="GameController.ManualStartGameLoop"/>.</summary>
    public bool IsTut { get; init; }

    /// <summary>Customers who walk in by themselves as the scene opens.</summary>
    public IReadOnlyList<PlacedCustomer> Customers { get; init; } = [];

    /// <summary>The first run of dishes does not time out.</summary>
    public bool HoldsCombo { get; init; }

    public Func<GameController, WinPanelController> WinPanel { get; init; } = level => new(level);
    public Func<GameController, LosePanelController> LosePanel { get; init; } = level => new(level);
}
