namespace Zestova.Gameplay.Stations.Drinks;

/// <summary>Keeps one drink ready, hands it straight to a customer when its row asks, and starts the next.</summary>
public sealed class WaterMachine : Machine
{
    public WaterMachine(StationSetup setup)
        : base(setup) => (Tappable, Size) = (false, new Vector2(90, 110));

    protected override bool StartsByItself => true;

    public override bool ServeFood() => ServeStraight() && FillIngredent();

    protected override void WhileCompleted() => AutoServe(foodId);
}
