namespace Zestova.Tests.Core;

/// <summary>A subscriber made of a lambda.</summary>
sealed class Listener(Action<Message> handle) : IMessageHandle
{
    /// <summary>Every message of a type that is sent from now on.</summary>
    public static List<Message> To(CookingMessageType type)
    {
        var heard = new List<Message>();
        MessageManager.Instance.AddSubcriber(type, new Listener(heard.Add));
        return heard;
    }

    public void Handle(Message message) => handle(message);
}
