namespace Zestova.Core.Messages;

/// <summary>A subscriber of the <see cref="MessageManager"/>.</summary>
public interface IMessageHandle
{
    void Handle(Message message);
}
