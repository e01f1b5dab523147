namespace Zestova.Gameplay.Stations;

/// <param name="Place">Where on the worktop this machine of the station stands.</param>
public sealed record StationSetup(KitchenLine Line, StationData Data, Vector2 Place);
