/*
 * Adds one for each message it handles, whatever the message carries, so messageType alone decides
 * what is counted and which icon stands for it.
 */
namespace Zestova.Progression.Quests;

/// <summary>Counts every message of its type.</summary>
public sealed class CommonQuest : Quest
{
    public override string Icon =>
        messageType switch
        {
            CookingMessageType.OnOrderCompleted => "icons/customers",
            CookingMessageType.OnHeartReceived => "icons/heart",
            _ => "icons/dish",
        };

    protected override int Worth(Message message) => 1;
}
