namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>Has the first burned dish thrown away, unless that would lose the level.</summary>
public sealed class FoodTossTutorial : GameEvent
{
    protected override bool Matches(Message message) => message.Get<Condition>(0) != Condition.NoThrowing;

    protected override void Teach(Message message)
    {
        var station = message.Get<Machine>(2);
        new FoodTossTutorialPanel(station).Spawn();
        Log("tut_food_burned", station.id);
    }
}
