namespace Zestova.Playtest.Balance;

/// <summary>Gives each stage of a restaurant its place on the difficulty curve, a goal unlike its neighbours', and a menu.</summary>
sealed class Planner(Recipe recipe, Career career, Random random)
{
    /// <summary>A third stage is for those who have mastered the restaurant: it is paced for this many more taps a second.</summary>
    const float MastersTaps = 0.35f;
    const float CrazeWeight = 3;
    const float SameLimitChance = 0.3f;

    /// <summary>The part of the way to the hardest level that is climbed anew in each segment.</summary>
    const float SegmentsClimb = 0.4f;
    const float HardnessWhileLearning = 0.4f;

    /// <summary>Stands in for <see cref="PassStarts"/> at a second stage that holds a key.</summary>
    const float LateKeyStart = 0.2f;

    static readonly (float Easiest, float Hardest) ConditionChance = (0.25f, 0.55f);

    /// <summary>Where on the way from the easiest to the hardest each pass through the restaurant begins.</summary>
    static readonly float[] PassStarts = [0, 0.5f, 0.75f];

    // Repeats make a choice likelier.
    static readonly Objective[] Objectives = [Objective.Gold, Objective.Gold, Objective.Hearts, Objective.Dishes];

    readonly RestaurantData restaurant = career.Restaurant;
    readonly KitchenData kitchen = career.Kitchen;
    readonly Dictionary<(int LevelId, int Stage), Goal> goals = [];

    /// <summary>Whether a stage is played on the first way through the restaurant, with only part of its menu.</summary>
    public bool IsForKey(int levelId, int stage) => stage < KeyOf(levelId);

    public int KeyOf(int levelId) => recipe.LateKeys.Contains(levelId) ? 2 : 1;

    public StagePlan Plan(int levelId, int stage)
    {
        var hardness = float.Lerp(
            IsForKey(levelId, stage) ? LateKeyStart * stage : PassStarts[stage],
            1,
            Hardness(levelId)
        );
        var demands = recipe.Easiest.Towards(recipe.Hardest, hardness);
        if (stage == LevelData.Stages - 1)
            demands = demands with { Taps = demands.Taps + MastersTaps };
        else if (stage == 0 && levelId <= recipe.GentleLevels)
            demands = demands with { Taps = Player.Slow.TapsPerSecond };

        var goal = goals[(levelId, stage)] = ChooseGoal(levelId, stage, hardness);
        var experience = (int)(recipe.Experience * (1 + (stage + Hardness(levelId)) / 2)) / 5 * 5;
        return new(levelId, goal, demands, Menu(levelId, stage, goal.Crowd), experience);
    }

    /// <summary>The sizes, in ingredients, of the dishes that are unlocked at a level.</summary>
    public int[] SizesAt(int levelId) =>
        [.. career.DishesAt(levelId).Select(dish => dish.ingredientIds.Length).Distinct()];

    /// <summary>From 0 to 1: it climbs through each segment and from one to the next, and drops where there is something to learn.</summary>
    float Hardness(int levelId)
    {
        var first = restaurant.levelProgressLock.LastOrDefault(end => end < levelId) + 1;
        var last = restaurant.levelProgressLock.First(end => end >= levelId);
        var climb =
            (1 - SegmentsClimb) * (levelId - 1) / (restaurant.LevelCount - 1)
            + SegmentsClimb * (levelId - first) / Math.Max(1, last - first);
        return TeachesSomething(levelId) ? climb * HardnessWhileLearning : climb;
    }

    bool TeachesSomething(int levelId) => career.HasLesson(levelId) || career.BringsLine(levelId);

    int[] NewIngredients(int levelId) =>
        [
            .. restaurant
                .ingredients.Where(ingredient => levelId > 1 && ingredient.unlock == levelId)
                .Select(ingredient => ingredient.id),
        ];

    Goal ChooseGoal(int levelId, int stage, float hardness)
    {
        if (stage == 0 && recipe.Goals.TryGetValue(levelId, out var pinned))
            return pinned;

        Goal?[] neighbours =
        [
            goals.GetValueOrDefault((levelId - 1, stage)),
            stage == 0 ? recipe.Goals.GetValueOrDefault(levelId + 1) : goals[(levelId, stage - 1)],
        ];
        T Unlike<T>(T[] choices, Func<Goal, T> of)
        {
            var fresh = Array.FindAll(choices, choice => !neighbours.OfType<Goal>().Select(of).Contains(choice));
            return random.Pick(fresh.Length > 0 ? fresh : choices);
        }

        var showsSomethingNew = stage == 0 && NewIngredients(levelId).Length > 0;
        var hasCondition =
            !(stage == 0 && TeachesSomething(levelId))
            && random.NextSingle() < float.Lerp(ConditionChance.Easiest, ConditionChance.Hardest, hardness);
        var keepsLimit = random.NextSingle() < SameLimitChance;
        return new(
            Unlike(Objectives, goal => goal.Objective),
            keepsLimit && neighbours[0] is { } before
                ? before.Limit
                : Unlike(Enum.GetValues<Limit>(), goal => goal.Limit),
            showsSomethingNew ? Crowd.Craze : Unlike(Enum.GetValues<Crowd>(), goal => goal.Crowd),
            hasCondition ? Unlike(Conditions(levelId), goal => goal.Condition) : Condition.None
        );
    }

    Condition[] Conditions(int levelId) =>
        career.CanBurn(levelId)
            ? [Condition.NoBurning, Condition.NoThrowing, Condition.NoUnserved]
            : [Condition.NoThrowing, Condition.NoUnserved];

    /// <summary>
    /// A later pass orders from the whole menu. It may be played before the first is over, though, so it keeps to
    /// the sizes of dish that are sure to be unlocked by then.
    /// </summary>
    (FoodBaseScriptableObject, float)[] Menu(int levelId, int stage, Crowd crowd)
    {
        var sizes = SizesAt(Math.Max(levelId, LevelData.LateWavesFrom(recipe.Chapter)));
        var dishes = IsForKey(levelId, stage)
            ? career.DishesAt(levelId)
            : [.. kitchen.Dishes.Where(dish => sizes.Contains(dish.ingredientIds.Length))];
        int[] craze =
            stage == 0 && NewIngredients(levelId) is [_, ..] news ? news
            : crowd == Crowd.Craze ? [random.Pick(dishes).ingredientIds[^1]]
            : [];

        // A line with a choice of dishes is ordered twice as often as a side dish or a drink.
        return
        [
            .. from dish in dishes
            group dish by kitchen.LineOf(dish.ingredientIds[0]) into line
            from dish in line
            let weight = Math.Min(2f, line.Count()) / line.Count()
            select (dish, dish.ingredientIds.Intersect(craze).Any() ? CrazeWeight * weight : weight),
        ];
    }
}
