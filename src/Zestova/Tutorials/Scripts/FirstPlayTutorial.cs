/*
 * Leads from a welcome through the order, bread, oven and jam to the serving, with taps that act
 * on the real holder, machine, topping and plate. Analytics hear of it along the way: the begin
 * event as the welcome shows, the start event as it is tapped, and tut_level_1 after the dish is
 * served.
 */
namespace Zestova.Tutorials.Scripts;

/// <summary>The first thing a new player plays: a welcome, and toast with jam from the basket to the customer.</summary>
public sealed class FirstPlayTutorial(TutorialSetup setup) : ScriptedTutorial(setup)
{
    static readonly Pref<int> HasLevelProperty = new("user_property_level");

    static APIController Api => APIController.Instance;

    /// <summary>
    /// The oven step waits out the full work time even under the instant-cook booster, and then
    /// until the dish is cooked.
    /// </summary>
    protected override IEnumerable<Step> Steps() =>
        [
            new(0.5f, Point: null, Phrase.Of("tut_first_welcome"), OnClickCharacterPanel) { OnShow = LogBegin },
            Order(1, Dish, Phrase.Of("tut_first_order")),
            new(0.25f, Dish.Holder, Phrase.Of("tut_first_bread"), OnClickBreadTut),
            new(WaitInFull(Dish, margin: 0), Dish.Machine, Phrase.Of("tut_first_oven"), OnClickBreadMachineTut),
            new(0.25f, Dish.Topping, Phrase.Of("tut_first_jam"), OnClickJamTut),
            new(0.25f, Dish.Plate, Phrase.Of("tut_first_serve"), OnClickSandwichJameTut),
        ];

    static void LogBegin()
    {
        Api.LogEvent(StandardAnalytics.TutorialBegin);
        // The begin event above is sent at each showing, but the properties only while this pref
        // is off.
        if (HasLevelProperty.IsOn)
            return;
        Api.SetProperty("Level", "1");
        Api.SetProperty("Chapter", "0");
        HasLevelProperty.IsOn = true;
    }

    static void OnClickCharacterPanel() => Api.LogEventTutStart();

    void OnClickBreadTut() => Dish.Holder.AddIngredient();

    void OnClickBreadMachineTut() => Dish.Machine.ServeFood();

    void OnClickJamTut() => Dish.Topping.AddIngredient();

    void OnClickSandwichJameTut()
    {
        Dish.Plate.ServeFood();
        Api.LogEvent("tut_level_1", ("first_food", 1));
    }
}
