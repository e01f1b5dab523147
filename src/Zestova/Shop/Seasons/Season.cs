namespace Zestova.Shop.Seasons;

/// <summary>One holiday's row in the table of seasonal packs.</summary>
/// <param name="Key">The prefix of its preferences and its product ids.</param>
/// <param name="LogName">What analytics call a purchase, before the pack's number; null if they are not told.</param>
public record Season(
    string Key,
    string FirstShowKey,
    string? LogName,
    Func<EventData, EventSetting> Slot,
    OfferLook Look
)
{
    const int BoosterKinds = 7;

    public string PackHash => $"{Key}_pack";
    public EventSetting Schedule => Slot(PlayerClassifyController.Instance.eventData);
    public Pref<int> HasShown => new(FirstShowKey);

    /// <summary>The end of the offer's period, on the local clock.</summary>
    public Pref<double> Clock => new(PackHash);

    /// <summary>Two at most: packs 1 and 2, each followed in its place by 3 and 4.</summary>
    public IEnumerable<(int Number, Pack Pack)> PacksOnOffer =>
        Enumerable.Range(1, 2).SelectMany(first => Untaken(first, first + 2).Take(1));

    /// <summary>Null where the catalogue has no sound record for the pack.</summary>
    protected virtual Pack? PackNumbered(int number) =>
        IAPPackHelper.GetPackById(IAPPackHelper.ProductId($"es{number}"))
            is { itemIds.Length: >= BoosterKinds, itemAmounts.Length: >= BoosterKinds } record
        && record.Boosters.All(entry =>
            entry.itemQuantity >= 0 && DataController.Instance.GetItemDataById(entry.itemId) is not null
        )
            ? record with
            {
                id = IAPPackHelper.ProductId($"{Key}{number}"),
                itemIds = record.itemIds[..BoosterKinds],
            }
            : null;

    IEnumerable<(int, Pack)> Untaken(params int[] numbers)
    {
        foreach (var number in numbers)
            if (PackNumbered(number) is { } pack && !ShopPrefs.Bought(pack.id).IsOn)
                yield return (number, pack);
    }
}
