namespace Zestova.Gameplay.Stations.Drinks;

/// <summary>A drink station that refills its empty cups by itself. A tap on it serves its first full cup, and starts the pour afresh.</summary>
public abstract class RowFiller(StationSetup setup, float settleTime = BatchCooker.Moment)
    : BatchCooker(setup, settleTime)
{
    protected override bool StartsByItself => HasFreePlate;
    protected override bool WorksAloud => false;

    /// <summary>The places of its cups, for a station that pours into them where they stand.</summary>
    protected IEnumerable<Spot> CupSpots =>
        Line.Data.Plates is { } cups
            ? cups.Units.Select(place => new Spot(place + cups.FoodAt, cups.Scale * cups.FoodScale))
            : [];

    protected override void OnTapped()
    {
        if (ServeFirstCup())
            FillIngredent();
    }

    protected bool ServeFirstCup()
    {
        if (!Kitchen.Host.CheckFood(foodId) || Array.Find(Line.Plates, cup => !cup.IsEmpty) is not { } full)
            return false;
        full.ServeFood();
        Enter(MachineStates.Standby);
        return true;
    }
}

public sealed class GreenTeaMachine(StationSetup setup) : RowFiller(setup);

public sealed class PizzaCocktailMachineController(StationSetup setup) : RowFiller(setup);
