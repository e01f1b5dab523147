namespace Zestova.Gameplay.Kitchens;

/// <summary>The stations, plates and trays of one kind of dish. Each list holds only what is in play.</summary>
public sealed class KitchenLine : Node
{
    public KitchenLine(Kitchen kitchen, LineData data)
    {
        (Kitchen, Data) = (kitchen, data);
        Name = data.Ingredients.GetAt(0).Value + "-line";
        foreach (var piece in data.Furniture)
            Add(kitchen.Data.Layer(piece).At(piece.At));
        Rows =
        [
            .. data
                .Stations.Where(station => kitchen.Progress.IsMachineUnlocked(station.Id, kitchen.LevelId))
                .Select(station =>
                    Add(KitchenParts.Make<StationRow>(station.Row ?? nameof(StationRow), this, station))
                ),
        ];
        Machines = [.. Rows.SelectMany(row => row.Machines)];
        Plates = data.Plates is { } plates
            ? Add(KitchenParts.Make<PlateLevelController>(plates.Row, this, plates)).Plates
            : [];
        Holders = MakeTrays(data.Holders);
        Toppings = MakeTrays(data.Toppings);
    }

    public Kitchen Kitchen { get; }
    public LineData Data { get; }
    public StationRow[] Rows { get; }
    public Machine[] Machines { get; }
    public Plate[] Plates { get; }
    public Tray[] Holders { get; }
    public Tray[] Toppings { get; }

    /// <summary>Every tray, station and plate of the line: what a player may tap in the kitchen.</summary>
    public IEnumerable<Node> Parts => Holders.Concat<Node>(Toppings).Concat(Machines).Concat(Plates);

    public Plate? FirstEmptyPlate => Array.Find(Plates, plate => plate.IsEmpty);

    /// <summary>Puts a food on the first plate that is free.</summary>
    public bool Store(int foodId) => FirstEmptyPlate?.StoreCookedFood(foodId) ?? false;

    /// <summary>Adds an ingredient to the first dish that it goes with.</summary>
    public bool Merge(int ingredientId) => Plates.Any(plate => plate.AddIngredient(ingredientId));

    Tray[] MakeTrays(TrayData[] trays) =>
        [
            .. trays
                .Where(tray => Kitchen.Progress.IsIngredientUnlocked(tray.Food, Kitchen.LevelId))
                .Select(tray => Add(KitchenParts.Make<Tray>(tray.Class, new TraySetup(this, tray)))),
        ];
}
