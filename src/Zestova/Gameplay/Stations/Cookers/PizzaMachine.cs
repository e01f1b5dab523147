namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>
/// An oven for one dish, which goes straight to a customer. Auto-serve tries once, as it comes out. A dish that
/// nobody has ordered waits on the oven for a tap or burns; only a burned one is thrown away.
/// </summary>
public sealed class PizzaMachine(StationSetup setup) : BurnCooker(setup)
{
    protected override bool PulsesOnTap => true;

    protected override bool Deliver() => ServeStraight();

    protected override void Complete()
    {
        base.Complete();
        AutoServe(foodId);
    }
}
