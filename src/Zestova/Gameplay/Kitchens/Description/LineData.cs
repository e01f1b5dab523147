/*
 * Describes one line of a kitchen and checks that description. KitchenData calls Validate while it
 * parses a file, and the first fault throws InvalidDataException, so a bad id or class name stops
 * the load rather than the later building of a KitchenLine.
 */
namespace Zestova.Gameplay.Kitchens.Description;

/// <summary>Everything that one kind of dish passes through.</summary>
/// <param name="Ingredients">Id to picture, in the order in which they are laid on a dish.</param>
public sealed record LineData(OrderedDictionary<int, string> Ingredients, int[][] Dishes, StationData[] Stations)
{
    /// <summary>
    /// KitchenData tries each choice of the ingredients after the base, so a dish of 4 gives up to
    /// 2 x 2 x 2 = 8 steps.
    /// </summary>
    const int LargestDish = 4;

    public string FoodClass { get; init; } = nameof(ComonFood);
    public PlatesData? Plates { get; init; }
    public TrayData[] Holders { get; init; } = [];
    public TrayData[] Toppings { get; init; } = [];
    public FurnitureData[] Furniture { get; init; } = [];

    public IEnumerable<TrayData> Trays => Holders.Concat(Toppings);

    internal void Validate()
    {
        if (Stations.Length == 0 || Dishes.Any(dish => dish.Length is 0 or > LargestDish))
            throw new InvalidDataException($"a line needs a station, and a dish 1 to {LargestDish} ingredients");
        var supplied = Stations.SelectMany(station => station.Foods).Concat(Trays.Select(tray => tray.Food)).ToList();
        // The body throws, so only the first stray id is reported: with ingredients 1 and 2, a
        // tray of 3 stops here.
        foreach (var id in Dishes.SelectMany(dish => dish).Concat(supplied).Except(Ingredients.Keys))
            throw new InvalidDataException($"{id} is not an ingredient of its line");
        foreach (var id in Ingredients.Keys.Except(supplied))
            throw new InvalidDataException($"no station or tray supplies {id}");

        KitchenParts.Require<Food>(FoodClass);
        foreach (var station in Stations)
        {
            KitchenParts.Require<Machine>(station.Class);
            // A null Row means the plain StationRow, the same fallback that KitchenLine uses when
            // it builds the row.
            KitchenParts.Require<StationRow>(station.Row ?? nameof(StationRow));
        }
        foreach (var tray in Trays)
            KitchenParts.Require<Tray>(tray.Class);
        if (Plates is null)
            return;
        KitchenParts.Require<Plate>(Plates.Class);
        KitchenParts.Require<PlateLevelController>(Plates.Row);
    }
}
