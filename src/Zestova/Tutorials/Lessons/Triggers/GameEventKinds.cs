namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>Explains a condition as the first level that sets it starts.</summary>
public sealed class ConditionTutorial : GameEvent
{
    public Condition condition = Condition.NoBurning;

    Phrase Text =>
        condition switch
        {
            Condition.NoBurning => Phrase.Of("tut_burned_condidtion"),
            Condition.NoThrowing => Phrase.Of("tut_throw_condidtion"),
            Condition.NoUnserved => Phrase.Of("tut_cus_leave_condition"),
            _ => "",
        };

    protected override bool Matches(Message message) => message.Get<Condition>(2) == condition;

    protected override void Teach(Message message) => new ConditionTutorialPanelController("condition", Text).Spawn();
}

/// <summary>Points at the clock as the first timed level starts.</summary>
public sealed class TimeLimitTutorial : GameEvent
{
    public Limit limit = Limit.Seconds;

    protected override bool Matches(Message message) => message.Get<Limit>(1) == limit;

    protected override void Teach(Message message)
    {
        new ConditionTutorialPanelController("limit", Phrase.Of("tut_time_limit")).Spawn();
        Log("tut_limit_violate", (int)limit);
    }
}

/// <summary>Shows where a condition was broken. It alone is never done with.</summary>
public sealed class ConditionViolateTutorial : GameEvent
{
    public Condition condition = Condition.NoBurning;

    Phrase Text =>
        condition switch
        {
            Condition.NoBurning => Phrase.Of("tut_burn_violate"),
            Condition.NoThrowing => Phrase.Of("tut_throw_violate"),
            Condition.NoUnserved => Phrase.Of("tut_cus_leave_violate"),
            _ => "",
        };

    protected override bool Matches(Message message) => message.Get<Condition>(0) == condition;

    protected override void Fire(Message message) => Teach(message);

    protected override void Teach(Message message)
    {
        new ConditionViolatePanelController(message.Get<Vector2>(1), Text).Spawn();
        Log("tut_condition_violate", (int)condition);
    }
}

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

/// <summary>Explains hearts as the first customer who can give one sits down.</summary>
public sealed class HeartGoalTutorial : GameEvent
{
    protected override void Teach(Message message) => new HeartTutorialPanel(message.Get<Vector2>(0)).Spawn();
}

/// <summary>Points at Play when a level that is yet to be won is first selected.</summary>
public sealed class PlayBtnTutorial : GameEvent
{
    public int chapter;
    public int level;

    protected override bool Matches(Message message) =>
        (message.Get<int>(0), message.Get<int>(1)) == (chapter, level)
        && DataController.Instance.GetLevelState(chapter, level) == 0;

    protected override void Teach(Message message) => new PlayBtnTutorialPanel().Spawn();
}
