namespace Zestova.Playtest.Balance;

/// <summary>Finds the amounts of one stage by having the bot play it, in the kitchen that a player has by then.</summary>
sealed class Rehearsal(Career career, StagePlan plan, Random random)
{
    const int Plays = 3;
    const int MostEasings = 10;
    const int ShortestInterval = 3;
    const int LongestInterval = 7;
    const int ShortestLevel = 40;
    const int PatiencePerDish = 4;

    /// <summary>Seconds added where one customer lost is the level lost.</summary>
    const int PatienceToSpare = 5;

    Demands Demands => plan.Demands;

    /// <summary>The stage, and the least gold that it paid.</summary>
    public (Stage Stage, int Gold) Run()
    {
        var pace = Demands.Effort * MeasureDishesPerSecond();
        for (var easings = 0; easings <= MostEasings; easings++)
        {
            var stage = Draft(pace * MathF.Pow(0.95f, easings), extraPatience: 2 * easings);
            var results = Enumerable
                .Range(0, Plays)
                .Select(_ => Play(stage))
                .TakeWhile(result => IsComfortable(stage, result))
                .ToList();
            if (results.Count < Plays)
                continue;
            var spare = plan.Goal.Condition == Condition.NoUnserved ? PatienceToSpare : 0;
            var objective = Rounded(Demands.Share * results.Min(SureScore));
            return (
                stage with
                {
                    Objective = objective,
                    Patience = stage.Patience + spare,
                },
                results.Min(result => result.Gold)
            );
        }
        throw new PlaytestException($"Level {plan.LevelId} cannot be made fair: {plan.Goal}, {Demands}");
    }

    /// <summary>How fast the player serves this menu to a counter that is never empty.</summary>
    float MeasureDishesPerSecond()
    {
        const int seconds = 75;
        var flatOut = plan with { Goal = new(Objective.Dishes, Limit.Seconds) };
        var wave = Wave.Compose(flatOut, customers: 15, order: 2.5f, random);
        return (float)Play(new(flatOut, wave, seconds, Interval: 1, Patience: 2 * seconds)).Score / seconds;
    }

    /// <summary>Intervals are whole seconds, so the size of the orders makes up the difference to the pace.</summary>
    Stage Draft(float dishesPerSecond, int extraPatience)
    {
        var (orderFactor, lengthFactor) = plan.Goal.Crowd switch
        {
            Crowd.Rush => (0.65f, 0.75f),
            Crowd.Feast => (1.35f, 1.1f),
            _ => (1, 1),
        };
        var wished = Math.Clamp(Demands.Order * orderFactor, 1, Wave.LargestOrder);
        var interval = Math.Clamp((int)MathF.Round(wished / dishesPerSecond), ShortestInterval, LongestInterval);
        var order = Math.Clamp(interval * dishesPerSecond, 1, Wave.LargestOrder);
        var seconds = Math.Max(ShortestLevel, (int)MathF.Round(Demands.Seconds * lengthFactor / 5) * 5);
        var patience = (int)(Demands.Patience + PatiencePerDish * (order - 1)) + extraPatience;
        return new(plan, Wave.Compose(plan, seconds / interval, order, random), seconds, interval, patience);
    }

    LevelResult Play(Stage stage) => career.Play(Stage.Join(career.Restaurant.id, stage), Demands.Player);

    /// <summary>Nobody walked out, and where hearts count most customers gave one.</summary>
    bool IsComfortable(Stage stage, LevelResult result) =>
        result is { KeptCondition: true, Unserved: 0 }
        && (plan.Goal.Objective != Objective.Hearts || result.Score >= 0.7f * (stage.Wave.Customers - 1));

    /// <summary>No objective counts on combos, which leaves them to make up for a missed dish or an upgrade not bought.</summary>
    int SureScore(LevelResult result) => result.Score - (plan.Goal.Objective == Objective.Gold ? result.ComboGold : 0);

    int Rounded(float objective) =>
        plan.Goal.Objective == Objective.Gold ? (int)objective / 5 * 5 : (int)MathF.Round(objective);
}
