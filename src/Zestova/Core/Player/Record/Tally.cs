namespace Zestova.Core.Player.Record;

/// <summary>All that one line of a record has ever earned and spent of one balance. Both only grow.</summary>
public sealed class Tally
{
    public long earned;
    public long spent;
}
