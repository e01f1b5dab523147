/*
 * Adds one for each win that meets the condition in questType, judged by the numbers that the
 * message carries.
 */
using System.Text.Json.Serialization;

namespace Zestova.Progression.Quests;

/// <summary>Counts wins of one kind.</summary>
public sealed class LevelQuest : Quest
{
    [JsonPropertyOrder(1)]
    public Win questType;

    public enum Win
    {
        Any = 0,
        NothingBurned = 1,
        NothingThrown = 2,
        EveryoneServed = 3,
        AtLastStage = 4,
    }

    public override string Icon =>
        questType switch
        {
            Win.NothingBurned => "icons/no-burn",
            Win.NothingThrown => "icons/no-trash",
            Win.EveryoneServed => "icons/no-leave",
            Win.AtLastStage => "rewards/combo-3",
            _ => "icons/chef-hat",
        };

    protected override int Worth(Message message) => Counts(message) ? 1 : 0;

    /// <summary>
    /// Value 0 is compared with the last stage, while values 1 to 3 must be zero. A win carrying 0
    /// burned, 1 thrown and 0 unserved counts for NothingBurned and EveryoneServed, but not for
    /// NothingThrown.
    /// </summary>
    bool Counts(Message win) =>
        questType switch
        {
            Win.Any => true,
            Win.NothingBurned => win.Get<int>(1) == 0,
            Win.NothingThrown => win.Get<int>(2) == 0,
            Win.EveryoneServed => win.Get<int>(3) == 0,
            Win.AtLastStage => win.Get<int>(0) == LevelData.Stages,
            _ => false,
        };
}
