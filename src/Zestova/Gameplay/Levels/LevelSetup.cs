namespace Zestova.Gameplay.Levels;

/// <summary>How a lesson's or an event restaurant's <see cref="LevelScene"/> differs from an ordinary one.</summary>
public sealed record LevelSetup
{
    public IKitchenProgress Progress { get; init; } = DataController.Instance;

    /// <summary>A lesson: the level waits for <see cref="GameController.ManualStartGameLoop"/>.</summary>
    public bool IsTut { get; init; }

    /// <summary>Customers who walk in by themselves as the scene opens.</summary>
    public IReadOnlyList<PlacedCustomer> Customers { get; init; } = [];

    public Func<GameController, WinPanelController> WinPanel { get; init; } = level => new(level);
    public Func<GameController, LosePanelController> LosePanel { get; init; } = level => new(level);

    /// <summary>A kitchen's ordinary levels. An event restaurant has its own progress and its own result panels.</summary>
    public static LevelSetup For(KitchenData kitchen) =>
        kitchen.Chapter < EventDataController.Festival
            ? new()
            : new()
            {
                Progress = EventDataController.Instance,
                WinPanel = level => new EventWinPanelController(level),
                LosePanel = level => new EventLosePanel(level),
            };
}
