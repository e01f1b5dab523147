namespace Zestova.Progression.Achievements;

/// <summary>One achievement: the value that each of its three tiers needs, and the rubies that it pays.</summary>
public sealed class AchivementDataDefault : IConfigRecord
{
    public string id = "";

    /// <summary>For whoever edits the table; the player reads the phrases.</summary>
    public string AchivementName = "";
    public int[] Target = [];
    public int[] Reward = [];

    public AchivementID Id => Enum.Parse<AchivementID>(id);

    public void Validate()
    {
        Require.That(Enum.GetNames<AchivementID>().Contains(id), $"id '{id}' is no achievement");
        Require.That(Achievement.Pictures.ContainsKey(Id), $"nothing counts towards {id}");
        Require.Entries(Target, Achievement.Tiers, target => target > 0 && Ranges.Amount.Holds(target));
        Require.Entries(Reward, Achievement.Tiers, Ranges.Amount);
    }
}
