/*
 * Points at the dispenser while the level stands still, then serves the drink itself, since the
 * tap carries no action of its own.
 */
namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>Has the first drink served, as soon as there is one to serve.</summary>
public sealed class WaterFoodTutorialPanel(FoodTutorial dish, Vector2 order) : FoodTutorialPanel(dish, order)
{
    const float ServeDelay = 0.1f;

    protected override bool IsReady =>
        base.IsReady && Array.Exists(Dispenser.Machines, cup => cup.state == MachineStates.Completed);

    MultiWaterMachine Dispenser => App.Scenes.Require<MultiWaterMachine>();

    protected override IEnumerable<Wait> Steps()
    {
        LightOrder();
        yield return Point(Dispenser, Sentence(0));
        // Sets the clock going again before the delay and the serving; a lesson that gave up on
        // the tap never gets here.
        Release();
        yield return Wait.Seconds(ServeDelay);
        Dispenser.ServeFood();
    }
}
