/*
 * Builds a row of plates once, in the constructor. The number owned is capped by the places in the
 * data, the places function turns that number into positions, and each position gets a plate of
 * the class the data names. The public constructor fills places from the front and locks the rest,
 * while the protected one lets a subclass choose both.
 */
namespace Zestova.Gameplay.Kitchens.Plates;

/// <summary>Sets out the plates that the player has bought, and a lock in the place of each of the others.</summary>
public class PlateLevelController : Node
{
    public PlateLevelController(KitchenLine line, PlatesData data)
        : this(line, data, count => data.Units[..count], showsLocks: true) { }

    protected PlateLevelController(
        KitchenLine line,
        PlatesData data,
        Func<int, IEnumerable<Vector2>> places,
        bool showsLocks
    )
    {
        // Read even when the data has its own id, so the line needs at least one machine by now.
        var station = line.Machines[0];
        var setup = new PlateSetup(line, data, data.Id ?? station.id);
        // The cap keeps the slices in range. With 5 places and 3 plates owned, places 0 to 2 get
        // plates and 3 and 4 get locks; with 7 owned, count is 5 and no lock is added.
        var count = Math.Min(
            data.Units.Length,
            data.Id is { } id ? line.Kitchen.Progress.GetMachineCount(id) : station.PlateCount
        );
        Plates = [.. places(count).Select(place => Add(KitchenParts.Make<Plate>(data.Class, setup).At(place)))];
        if (showsLocks)
            this.With(data.Units[count..].Select(place => Kitchen.Lock(place, line.Kitchen.Data.Layer(data))));
    }

    public Plate[] Plates { get; }
}

public sealed class PizzaController(KitchenLine line, PlatesData data) : PlateLevelController(line, data);

public sealed class PizzaPlateLevelController(KitchenLine line, PlatesData data) : PlateLevelController(line, data);

public sealed class PizzaCocktailController(KitchenLine line, PlatesData data) : PlateLevelController(line, data);

public sealed class CheesePlateController(KitchenLine line, PlatesData data) : PlateLevelController(line, data);

public sealed class SodePlateLevel(KitchenLine line, PlatesData data) : PlateLevelController(line, data);
