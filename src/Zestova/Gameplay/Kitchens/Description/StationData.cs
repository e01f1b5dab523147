namespace Zestova.Gameplay.Kitchens.Description;

public sealed record StationData(int Id, string Class, StationEffect Effect) : Piece
{
    public string? Row { get; init; }
    public int Food { get; init; }

    public int[] Foods
    {
        get => field ?? [Food];
        init;
    }

    /// <summary>Where its one body stands; null when each unit has a body of its own.</summary>
    public Vector2? At { get; init; }
    public Vector2 Size { get; init; }
    public Vector2? TapAt { get; init; }
    public Vector2[] Units { get; init; } = [];
    public Vector2? UnitSize { get; init; }
    public Vector2 FoodAt { get; init; }
    public float FoodScale { get; init; } = 1;
    public Vector2 ClockAt { get; init; }
    public string Pour { get; init; } = "#ffffff";

    /// <summary>Whether each unit works on its own, rather than being a spot on one machine.</summary>
    public bool HasMachinePerUnit => Units.Length > 0 && (Row is not null || UnitSize is not null);

    public bool CanBurn => KitchenParts.Require<Machine>(Class).IsAssignableTo(typeof(BurnCooker));

    public IReadOnlyList<Vector2> MachinePlaces => HasMachinePerUnit ? Units : [TapAt ?? At.GetValueOrDefault()];

    /// <summary>Where the machine that stands at a place shows its food.</summary>
    public IReadOnlyList<Vector2> SpotsOf(Vector2 place) =>
        HasMachinePerUnit ? [place]
        : Units.Length > 0 ? Units
        : [At ?? place];
}
