namespace Zestova.Core.Messages;

/// <summary>One game event on the bus. <see cref="CookingMessageType"/> lists each type's values.</summary>
public sealed class Message(CookingMessageType type, params object[] data)
{
    public readonly CookingMessageType type = type;
    public readonly object[] data = data;

    public T Get<T>(int index) => (T)data[index];
}
