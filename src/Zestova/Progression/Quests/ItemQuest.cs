/*
 * Adds one for each message whose first value is this quest's booster. The quest can be drawn only
 * once that booster is unlocked.
 */
using System.Text.Json.Serialization;

namespace Zestova.Progression.Quests;

/// <summary>Counts the uses of one booster.</summary>
public sealed class ItemQuest : Quest
{
    [JsonPropertyOrder(1)]
    public ItemType itemType = ItemType.Anti_OverCook;

    public override string Icon => itemType.Icon();

    public override bool MeetUnlockRequirement() => DataController.Instance.IsItemUnlocked(itemType);

    protected override int Worth(Message message) => message.Get<ItemType>(0) == itemType ? 1 : 0;
}
