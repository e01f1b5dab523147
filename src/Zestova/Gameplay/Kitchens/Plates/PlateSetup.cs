namespace Zestova.Gameplay.Kitchens.Plates;

/// <param name="Id">The station whose upgrade level the plate shows.</param>
public sealed record PlateSetup(KitchenLine Line, PlatesData Data, int Id);
