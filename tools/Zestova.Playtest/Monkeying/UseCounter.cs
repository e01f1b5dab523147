namespace Zestova.Playtest.Monkeying;

/// <summary>Counts the boosters that the game reports used.</summary>
sealed class UseCounter(Dictionary<ItemType, int> uses) : IMessageHandle
{
    public void Handle(Message message)
    {
        if (message.data is [ItemType item, ..])
            uses[item] = uses.GetValueOrDefault(item) + 1;
    }
}
