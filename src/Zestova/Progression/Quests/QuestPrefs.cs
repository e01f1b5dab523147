namespace Zestova.Progression.Quests;

public static class QuestPrefs
{
    /// <summary>When the current set was drawn, on the UTC clock.</summary>
    public static readonly Pref<double> Timestamp = new("quest_timestamp");

    /// <summary>On once the current set's bonus has been claimed.</summary>
    public static readonly Pref<int> RewardState = new("quest_reward_state");
}
