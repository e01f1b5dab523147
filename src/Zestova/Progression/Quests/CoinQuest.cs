namespace Zestova.Progression.Quests;

/// <summary>Counts gold gained, whatever is spent meanwhile.</summary>
public sealed class CoinQuest : Quest
{
    public override string Icon => "rewards/coin-sack";

    protected override int Worth(Message message) => Math.Max(0, message.Get<int>(0));
}
