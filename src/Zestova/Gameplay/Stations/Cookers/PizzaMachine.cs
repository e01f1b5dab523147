namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>
/// An oven for one dish, which goes straight to a customer. Auto-serve tries once, as it comes out. A dish that
/// nobody has ordered can be thrown away with a double tap, as from the pizza oven, rather than left to burn.
/// </summary>
public sealed class PizzaMachine(StationSetup setup) : BurnCooker(setup)
{
    protected override bool PulsesOnTap => true;
    protected override bool ThrowsAwayUnwanted => true;

    protected override bool Deliver() => ServeStraight();

    protected override void Complete()
    {
        base.Complete();
        AutoServe(foodId);
    }
}
