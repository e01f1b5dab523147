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

    /// <summary>The format of the copy (<see cref="CloudFormat"/>); 0 for a copy from before the formats had versions.</summary>
    public int Format;

    /// <summary>
    /// A digest of the records of an earlier format last seen beside this one: they were taken in when they were first
    /// met, and one that differs from it was written since by a machine that runs an earlier build.
    /// </summary>
    public string? Older;

    public void Validate()
    {
        Require.That(ClientID is not (null or "" or Nobody), "it has no owner");
        Require.Present(GameData);
        GameData.Validate();
    }
}
