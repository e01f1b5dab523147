namespace Zestova.Tutorials.Scripts.TwoCustomers;

/// <summary>A cake for the first customer, then a mousse for the second.</summary>
public sealed class MachineTutorialRestaurant6(TutorialSetup setup) : MachineTutorialController(setup)
{
    protected override IEnumerable<Step> Steps() => [.. base.Steps(), .. Dessert(walkIn: 4)];

    protected override void OnClickFoodTut()
    {
        base.OnClickFoodTut();
        CallSecondCustomer();
    }
}
