namespace Zestova.Gameplay.Kitchens.Description;

/// <summary>Something on the worktop that has a picture.</summary>
public abstract record Piece
{
    public string? Art { get; init; }
    public string? Paint { get; init; }
    public float Scale { get; init; } = 1;
}
