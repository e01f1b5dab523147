namespace Zestova.Events.Pass.Tiers;

/// <summary>
/// Gives both tracks the same reward list and check.
/// </summary>
public abstract class TrackItems : IConfigRecord
{
    public List<Item> items = [];

    public void Validate() => Require.Records(items, 1);
}
