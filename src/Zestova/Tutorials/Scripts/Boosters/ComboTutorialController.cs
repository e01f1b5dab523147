namespace Zestova.Tutorials.Scripts.Boosters;

/// <summary>Tea, toast and toast with jam, all ready beforehand and served in a row.</summary>
public sealed class ComboTutorialController(TutorialSetup setup) : ScriptedTutorial(setup)
{
    TaughtDish Tea => Dishes[0];
    TaughtDish Bread => Dishes[1];
    TaughtDish Jam => Dishes[2];
    Plate JamPlate => Jam.Line.Plates.ElementAtOrDefault(1) ?? Bread.Plate;

    protected override void Start()
    {
        Scene.ComboBar.isTut = true;
        Bread.Plate.StoreCookedFood(Bread.FoodId);
        JamPlate.StoreCookedFood(Jam.FoodId);
        base.Start();
    }

    protected override IEnumerable<Step> Steps() =>
        [
            new(1, Point: null, Phrase.Of("tut_combo_intro")),
            new(new Delay(5.5f, Tea.IsCooked), Tea.Machine, Phrase.Of("tut_combo_tea"), OnClickCoffeCup),
            new(0.25f, Bread.Plate, Phrase.Of("tut_combo_toast"), OnClickBread),
            new(0.25f, JamPlate, Phrase.Of("tut_combo_jam"), OnClickBreadJam),
            new(0.5f, Scene.ComboBar, Phrase.Of("tut_combo_done"), OnClickComboTut),
        ];

    static void OnClickComboTut() => APIController.Instance.LogEvent("tut_first_combo");

    void OnClickCoffeCup() => Tea.Machine.ServeFood();

    void OnClickBread()
    {
        Bread.Plate.ServeFood();

        // A player who has only one plate gets the second toast now that it is free.
        JamPlate.StoreCookedFood(Jam.FoodId);
    }

    void OnClickBreadJam() => JamPlate.ServeFood();
}
