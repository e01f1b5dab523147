/*
 * Shows the order, has the player give the ice cream, then explains with a last step whose tap
 * only moves on. The ice cream's isTut flag is held from creation until that gift.
 */
namespace Zestova.Tutorials.Scripts.Boosters;

/// <summary>An ice cream for a customer who has grown uneasy.</summary>
public sealed class IceCreamSelectTutorial(TutorialSetup setup) : ScriptedTutorial(setup)
{
    protected override void OnCreated() => Scene.IceCream.isTut = true;

    protected override IEnumerable<Step> Steps() =>
        [
            Order(1, Dish, Phrase.Of("tut_ice_cream_uneasy")),
            new(0.2f, Scene.IceCream, Phrase.Of("tut_ice_cream_give"), OnClickUseIceCream),
            new(1, Dish.OrderBoard, Phrase.Of("tut_ice_cream_auto")),
        ];

    void OnClickUseIceCream()
    {
        // Cleared before the call, so that the gift itself runs with the flag off.
        Scene.IceCream.isTut = false;
        Scene.IceCream.CanUseIceCreamToCustomer(Dish.Customer);
    }
}
