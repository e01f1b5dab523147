namespace Zestova.Playtest.Balance;

/// <summary>What kind of stage it is, without its amounts.</summary>
sealed record Goal(Objective Objective, Limit Limit, Crowd Crowd = Crowd.Steady, Condition Condition = Condition.None);
