using System.Text.RegularExpressions;

namespace Zestova.Core.Definitions;

/// <summary>
/// One level of one restaurant. Each array has an entry per stage, and the accessors pick the stage
/// that the player is at when they are read.
/// </summary>
public sealed partial class LevelData : IConfigRecord
{
    public const int Stages = 3;
    const int BeginnerLevels = 5;
    const int PatiencePerTier = 5;

    // Beyond these a customer would take longer than a whole level to come in or sit down.
    const int LongestInterval = 30;
    const int LongestLevel = 600;
    const float SlowestWalk = 1;
    const float FastestWalk = 50;

    public int chapter = 1;
    public int id = 1;

    /// <summary>How many wins it takes to earn the level's key.</summary>
    public int key = 1;
    public Objective[] objectiveType = PerStage(Definitions.Objective.Gold);
    public int[] objective = PerStage(10);
    public Limit[] limitType = PerStage(Definitions.Limit.Seconds);
    public int[] limit = PerStage(10);
    public Condition[] conditionType = PerStage(Condition.NoBurning);
    public int[] experiences = PerStage(50);

    /// <summary>
    /// Customers joined by "_", each a digit per dish, the digit being its number of ingredients: 1_12_3.
    /// A second set of three, where present, serves players who are well into the restaurant.
    /// </summary>
    public string[] waves = [];

    /// <summary>Shares of the dishes of one size, as food id "_" percent, joined by "-": 1100_60-1105_20.</summary>
    public string[] foodSpawnPercents = [];
    public float[] customerSpeed = PerStage(0f);
    public int[] customerIntervals = [5, 5, 4];
    public int[] customerWaitTime = PerStage(30);

    public bool IsEvent => chapter >= EventDataController.Festival;

    /// <summary>The store that keeps this level's wins and its kitchen's upgrades.</summary>
    public IKitchenProgress Progress => IsEvent ? EventDataController.Instance : DataController.Instance;

    /// <summary>The stage in play, 0 to 2. An event level has only its first.</summary>
    public int Stage => IsEvent ? 0 : Math.Clamp(TimesWon, 0, Stages - 1);
    public Objective ObjectiveType => objectiveType[Stage];
    public int Objective => objective[Stage];
    public Limit LimitType => limitType[Stage];
    public int Limit => limit[Stage];
    public Condition ConditionType => conditionType[Stage];

    /// <summary>In the first levels nobody walks out on a player who has yet to win them.</summary>
    public bool CanCustomersLeave => this is not { chapter: 1, id: <= BeginnerLevels, Stage: 0 };

    public int TimesWon => Progress.GetLevelState(chapter, id);

    /// <summary>The level whose win brings in the second set of waves throughout its restaurant.</summary>
    public static int LateWavesFrom(int chapter) => chapter == 1 ? 5 : 12;

    /// <summary>What a win of the stage in play gives.</summary>
    public int GetRewardExperience() => experiences[Stage];

    public string GetCurrentWave() => waves[Stage];

    public string GetFoodSpawnPercent() => foodSpawnPercents[Stage];

    public float GetCustomerSpeed() => customerSpeed[Stage];

    public int GetCustomerAppearInterval() => customerIntervals[Stage];

    public int GetCustomerWaitTime() =>
        customerWaitTime[Stage] - PatiencePerTier * (int)PlayerClassifyController.Instance.GetPlayerTier();

    public bool IsJustGrantKey() => TimesWon == key;

    public bool IsKeyGranted() => TimesWon >= key;

    public void Validate()
    {
        Require.That(key is >= 1 and <= Stages, "key must be a stage, 1 to 3");
        Require.Entries(objectiveType, Stages, Enum.IsDefined);
        Require.Entries(objective, Stages, amount => amount > 0 && Ranges.Amount.Holds(amount));
        Require.Entries(limitType, Stages, Enum.IsDefined);
        Require.Entries(limit, Stages, amount => amount > 0);
        for (var stage = 0; stage < Stages; stage++)
            Require.That(
                limitType[stage] != Definitions.Limit.Seconds || limit[stage] <= LongestLevel,
                $"a stage of {limit[stage]} seconds is longer than {LongestLevel}"
            );
        Require.Entries(conditionType, Stages, Enum.IsDefined);
        Require.Entries(experiences, Stages, Ranges.Amount);
        Require.Entries(waves, Stages, WaveText().IsMatch);
        Require.Entries(foodSpawnPercents, Stages, text => text.Split('-').All(SpawnShare().IsMatch));
        Require.Entries(customerSpeed, Stages, speed => speed is >= SlowestWalk and <= FastestWalk);
        Require.Entries(customerIntervals, Stages, seconds => seconds is >= 0 and <= LongestInterval);
        Require.Entries(customerWaitTime, Stages, seconds => seconds > PatiencePerTier);
        RequireReachableLimits();
    }

    /// <summary>A stage limited by customers ends only when its waves send that many.</summary>
    void RequireReachableLimits()
    {
        for (var stage = 0; stage < Stages; stage++)
        {
            if (limitType[stage] != Definitions.Limit.Customers)
                continue;
            var fewest = waves.Where((_, i) => i % Stages == stage).Min(wave => wave.Split('_').Length);
            Require.That(
                limit[stage] <= fewest,
                $"its limit of {limit[stage]} customers is more than its waves send ({fewest})"
            );
        }
    }

    /// <summary>
    /// The level can be played in this restaurant: each size of dish that its waves order is made there by this
    /// level, and its shares name the kitchen's own dishes.
    /// </summary>
    public void RequireFits(RestaurantData restaurant, KitchenData kitchen)
    {
        var dishes = kitchen.Dishes.Select(dish => dish.ingredientIds).ToList();
        foreach (var (index, wave) in waves.Index())
        {
            // The later waves serve only players who have come that far, and so have more on the menu.
            var reached = index < Stages ? id : Math.Max(id, LateWavesFrom(chapter));
            var made = dishes
                .Where(dish => dish.All(part => restaurant.GetIngredient(part) is { } food && food.unlock <= reached))
                .Select(dish => dish.Length)
                .ToHashSet();
            foreach (var size in wave.Where(char.IsAsciiDigit).Select(digit => digit - '0').Distinct())
                Require.That(
                    made.Contains(size),
                    $"its waves order a dish of {size} ingredients, which {restaurant.restaurantName} does not make by level {reached}"
                );
        }

        var named = dishes.Select(dish => dish.Sum()).ToHashSet();
        foreach (var share in foodSpawnPercents.SelectMany(text => text.Split('-')).Where(piece => piece.Contains('_')))
            Require.That(
                named.Contains(ToolHelper.ParsePair(share).Item1),
                $"foodSpawnPercents names {share}, which is no dish of {restaurant.restaurantName}"
            );
    }

    static T[] PerStage<T>(T value) => [value, value, value];

    [GeneratedRegex(@"\A[1-4]{1,5}(_[1-4]{1,5})*\z")]
    private static partial Regex WaveText();

    // An entry without "_" is allowed and means nothing.
    [GeneratedRegex(@"\A([^_]*|[0-9]{1,9}_[0-9]{1,3})\z")]
    private static partial Regex SpawnShare();
}
