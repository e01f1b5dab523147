namespace Zestova.Tutorials.Scripts.TwoCustomers;

/// <summary>A kebab for the first customer, then a matcha swirl for the second.</summary>
public sealed class MachineTutorialRestaurant10(TutorialSetup setup) : BunTutorial(setup)
{
    protected override IEnumerable<Step> Steps() => [.. base.Steps(), .. Dessert(walkIn: 5)];

    protected override void OnClickFoodTut()
    {
        base.OnClickFoodTut();
        CallSecondCustomer();
    }
}
