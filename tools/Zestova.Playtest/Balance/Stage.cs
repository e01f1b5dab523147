/*
 * Holds one stage's amounts and lays stages out as the parallel arrays of a LevelData, one entry
 * per stage index. Rehearsal plays a draft through Join while Objective is still 0, then sets it
 * from the scores.
 */
namespace Zestova.Playtest.Balance;

/// <summary>One stage with all its amounts: a column of a level file.</summary>
sealed record Stage(StagePlan Plan, Wave Wave, int Seconds, int Interval, int Patience)
{
    public int Objective { get; init; }

    /// <summary>
    /// The goal decides the unit: seconds for a timed stage, otherwise the head count of the wave.
    /// The enum needs its qualified name because this property hides it.
    /// </summary>
    int Limit => Plan.Goal.Limit == Core.Definitions.Limit.Seconds ? Seconds : Wave.Customers;

    float WalkingSpeed =>
        Plan.Goal.Crowd switch
        {
            Crowd.Rush => 5.5f,
            Crowd.Feast => 4,
            _ => 4.5f,
        };

    /// <summary>A level of these stages; the last one stands in for any that are missing.</summary>
    public static LevelData Join(int chapter, params IReadOnlyList<Stage> stages)
    {
        // With two stages given, index 2 falls back to Math.Min(2, 1) = 1, the second one. The
        // list needs at least one stage, whose level id serves for the whole level.
        T[] Each<T>(Func<Stage, T> value) =>
            [.. Enumerable.Range(0, LevelData.Stages).Select(i => value(stages[Math.Min(i, stages.Count - 1)]))];

        return new()
        {
            chapter = chapter,
            id = stages[0].Plan.LevelId,
            objectiveType = Each(stage => stage.Plan.Goal.Objective),
            objective = Each(stage => stage.Objective),
            limitType = Each(stage => stage.Plan.Goal.Limit),
            limit = Each(stage => stage.Limit),
            conditionType = Each(stage => stage.Plan.Goal.Condition),
            experiences = Each(stage => stage.Plan.Experience),
            waves = Each(stage => stage.Wave.Text),
            foodSpawnPercents = Each(stage => stage.Wave.Shares),
            customerSpeed = Each(stage => stage.WalkingSpeed),
            customerIntervals = Each(stage => stage.Interval),
            customerWaitTime = Each(stage => stage.Patience),
        };
    }
}
