namespace Zestova.Progression.Rewards;

public static class RewardPrefs
{
    /// <summary>Counts, from 1, the levels in which a newly won customer skin is shown off.</summary>
    public static readonly Pref<int> ShowOffSkin = new("showoff_skin");
}
