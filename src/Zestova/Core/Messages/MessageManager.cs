using System.Collections.Immutable;

namespace Zestova.Core.Messages;

/// <summary>The message bus. Subscriptions outlive scenes, so a subscriber removes itself when it goes.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    // Immutable lists, so that handlers may subscribe and unsubscribe in the middle of a delivery.
    readonly Dictionary<CookingMessageType, ImmutableArray<IMessageHandle>> subcribers = [];

    public void AddSubcriber(CookingMessageType type, IMessageHandle handler)
    {
        if (!SubscribersOf(type).Contains(handler))
            subcribers[type] = SubscribersOf(type).Add(handler);
    }

    public void RemoveSubcriber(CookingMessageType type, IMessageHandle handler) =>
        subcribers[type] = SubscribersOf(type).Remove(handler);

    /// <summary>Delivers at once, from the last subscriber to the first.</summary>
    public void SendMessage(Message message)
    {
        var audience = SubscribersOf(message.type);
        for (var i = audience.Length - 1; i >= 0; i--)
            if (SubscribersOf(message.type).Contains(audience[i]))
                audience[i].Handle(message);
    }

    public void SendMessage(CookingMessageType type, params object[] data) => SendMessage(new Message(type, data));

    ImmutableArray<IMessageHandle> SubscribersOf(CookingMessageType type) => subcribers.GetValueOrDefault(type, []);
}
