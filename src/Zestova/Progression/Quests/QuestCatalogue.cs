namespace Zestova.Progression.Quests;

/// <summary>content/Config/quests.json: every quest, by kind. Ids rise with the tier, which puts a set in tier order.</summary>
public sealed class QuestCatalogue
{
    public CommonQuest[] commonQuests = [];
    public CoinQuest[] coinQuests = [];
    public ItemQuest[] itemQuests = [];
    public LevelQuest[] levelQuests = [];
    public UpgradeQuest[] upgradeQuests = [];

    /// <summary>Fresh quests, in order of id. They keep their own counts, so no two games share them.</summary>
    public static List<Quest> Read(Content content)
    {
        var kinds = Json.Parse<QuestCatalogue>(content.ReadText("Config/quests.json"));
        List<Quest> quests =
        [
            .. kinds.commonQuests,
            .. kinds.coinQuests,
            .. kinds.itemQuests,
            .. kinds.levelQuests,
            .. kinds.upgradeQuests,
        ];
        quests.Sort();
        return quests;
    }
}
