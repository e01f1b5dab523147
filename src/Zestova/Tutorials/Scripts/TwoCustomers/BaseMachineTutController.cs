namespace Zestova.Tutorials.Scripts.TwoCustomers;

/// <summary>A grill that serves the customer itself, as the first half of a longer tutorial.</summary>
public abstract class BaseMachineTutController(TutorialSetup setup) : StationTutorial(setup)
{
    protected override IEnumerable<Step> Steps() =>
        [
            Order(1, Dish),
            new(0.25f, Dish.Holder, Dish.Says.Holder, OnClickHolderTut),
            new(WaitFor(Dish, margin: 0.1f), Dish.Machine, Dish.Says.Ready, OnClickMachineTut),
        ];

    protected override void OnClickMachineTut()
    {
        base.OnClickMachineTut();
        OnFinishTut();
    }

    protected abstract void OnFinishTut();
}
