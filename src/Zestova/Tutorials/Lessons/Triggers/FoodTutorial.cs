namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>Explains a dish when it is first ordered.</summary>
public sealed class FoodTutorial : GameEvent
{
    public int foodId = 1;

    /// <summary>The name of each step's phrase.</summary>
    public string[] sentences = [];

    /// <summary>For a lesson of two steps: the topping that each of them adds.</summary>
    public int[] toppings = [];
    public bool isDrink;

    /// <summary>Analytics count the opening tutorial as complete with this lesson.</summary>
    public bool isJuice;

    protected override bool Matches(Message message) => message.Get<int>(0) == foodId;

    protected override void Teach(Message message)
    {
        var order = message.Get<Vector2>(1);
        FoodTutorialPanel panel = isDrink
            ? new WaterFoodTutorialPanel(this, order)
            : new CommonFoodTutorialPanel(this, order);
        panel.Spawn();
        Log("tut_food_first_time", foodId);
    }
}
