namespace Zestova.Progression.Rewards;

public static class RewardPrefs
{
    /// <summary>1 while a newly won customer skin has yet to be shown off in a level.</summary>
    public static readonly Pref<int> ShowOffSkin = new("showoff_skin");
}
