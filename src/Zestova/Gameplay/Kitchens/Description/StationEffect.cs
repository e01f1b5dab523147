namespace Zestova.Gameplay.Kitchens.Description;

/// <summary>What a station looks and sounds like while it works.</summary>
public enum StationEffect
{
    Steam,
    Sizzle,
    Bubbles,
    Frost,
    Chop,
    Pour,
}
