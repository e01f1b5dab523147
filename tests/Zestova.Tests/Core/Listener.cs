namespace Zestova.Tests.Core;

/// <summary>A subscriber made of a lambda.</summary>
sealed class Listener(Action<Message> handle) : IMessageHandle
{
    public void Handle(Message message) => handle(message);
}
