/*
 * Tracks its glasses in isFull, apart from the machine's state, so those left over can still be
 * served during a refill. A finished run fills them all at once.
 */
namespace Zestova.Gameplay.Stations.Drinks;

/// <summary>Keeps one glass standing for each of its upgrade levels. A tap serves the first, and starts the refill afresh.</summary>
public sealed class WineMachine : Machine
{
    readonly bool[] isFull;

    public WineMachine(StationSetup setup)
        : base(setup)
    {
        isFull = new bool[Level];
        // Units beyond the level are shown locked: three units at level 2 give one lock.
        this.With(Data.Units.Skip(Level).Select(place => Kitchen.Lock(place + Data.FoodAt - Position, ghost: null)));
    }

    public int Glasses => isFull.Count(true);

    protected override bool StartsByItself => true;
    protected override bool WorksAloud => false;

    public override bool ServeFood()
    {
        var glass = Array.IndexOf(isFull, true);
        if (!isPlaying || glass < 0 || !Kitchen.Host.CheckFood(foodId))
            return false;
        isFull[glass] = false;
        Kitchen.Foods.SpawnFoodById(foodId, animationController.Spots[glass].Food)?.Serve();
        AudioController.Instance.PlaySfx(Sfx.Serve);
        // FillIngredent refuses to start outside Standby.
        Enter(MachineStates.Standby);
        return FillIngredent();
    }

    protected override void Complete()
    {
        // Precedes the base call, whose Enter redraws the spots from isFull.
        Array.Fill(isFull, true);
        base.Complete();
    }

    protected override void WhileCompleted()
    {
        // Each pass serves one glass at most.
        for (var glass = 0; glass < Level; glass++)
            AutoServe(foodId);
    }

    protected override FoodLook? LookAt(int spot) =>
        spot >= Level ? null
        : isFull[spot] ? FoodLook.Served
        : FoodLook.Raw;
}
