namespace Zestova.Progression.Daily;

/// <summary>The daily rewards in day order: four weeks, after which they start again.</summary>
public sealed class DailyRewardObjects : IConfigRecord
{
    public const int Weeks = 4;
    public const int DaysPerWeek = 7;

    public CookingReward[] DailyReward = [];

    public IEnumerable<CookingReward> GetDailyRewardObjectsByWeek(int weekIndex) =>
        DailyReward.Skip(weekIndex % Weeks * DaysPerWeek).Take(DaysPerWeek);

    public void Validate() => Require.Records(DailyReward, Weeks * DaysPerWeek);
}
