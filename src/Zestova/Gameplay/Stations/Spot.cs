namespace Zestova.Gameplay.Stations;

/// <summary>A place on the worktop at which a machine shows food, and how large.</summary>
public readonly record struct Spot(Vector2 Place, float Scale);
