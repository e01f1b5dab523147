namespace Zestova.Services.Ads;

/// <summary>The counts of all rewarded-video slots, as they are stored.</summary>
public sealed class AdsDataCollection : IConfigRecord
{
    public AdsData[] adsCollection = [];

    public void Validate() => Require.Entries(adsCollection, 0);

    /// <summary>A slot that is not stored is answered by a blank record, which counts nothing.</summary>
    public AdsData GetAdsDataByName(string name) => Find(name) ?? new();

    /// <summary>Makes room for new slots once there are more of them than are stored.</summary>
    public void UpdateAdsCollection(AdsSetting[] settings)
    {
        if (adsCollection.Length < settings.Length)
            adsCollection = [.. settings.Select(slot => Find(slot.adsName) ?? new() { adsName = slot.adsName })];
    }

    AdsData? Find(string name)
    {
        for (var i = adsCollection.Length - 1; i >= 0; i--)
            if (adsCollection[i].adsName == name)
                return adsCollection[i];
        return null;
    }
}
