/*
 * Appends three steps for the second dish to those of the base class. Serving the first dish ends
 * in OnFinishTut, which calls in the second customer, whose order the appended steps begin with.
 */
namespace Zestova.Tutorials.Scripts.TwoCustomers;

/// <summary>Chicken for the first customer, then oysters from the same grill for the second.</summary>
public sealed class HauChickenTutController(TutorialSetup setup) : BaseMachineTutController(setup)
{
    /// <summary>
    /// Dishes must hold at least two entries, in the order of the guests.
    /// </summary>
    TaughtDish Oysters => Dishes[1];

    protected override IEnumerable<Step> Steps() =>
        [
            .. base.Steps(),
            Order(5.5f, Oysters, Phrase.Of("tut_order_second", Oysters.Says.Name)),
            new(0.2f, Oysters.Holder, Oysters.Says.Holder, OnClickHolderTut_2),
            new(WaitFor(Oysters, margin: 0.3f), Oysters.Machine, Oysters.Says.Ready, OnClickMachineTut_2),
        ];

    protected override void OnFinishTut() => CallSecondCustomer();

    void OnClickHolderTut_2() => Oysters.Holder.AddIngredient();

    void OnClickMachineTut_2() => Oysters.Machine.ServeFood();
}
