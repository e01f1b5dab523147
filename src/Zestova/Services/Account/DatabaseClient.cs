namespace Zestova.Services.Account;

/// <summary>A user's node in the cloud: the whole player record, with its owner and the time at which it was saved.</summary>
public sealed class DatabaseClient : IConfigRecord
{
    /// <summary>The owner of a node that was never downloaded.</summary>
    public const string Nobody = "null";

    public string ClientID = Nobody;

    /// <summary>Local time, in ticks; the record's own <see cref="GameData.savedAt"/> tells the later save.</summary>
    public long DateTime;
    public GameData GameData = new();

    public void Validate()
    {
        Require.That(ClientID is not (null or "" or Nobody), "it has no owner");
        Require.Present(GameData);
        GameData.Validate();
    }
}
