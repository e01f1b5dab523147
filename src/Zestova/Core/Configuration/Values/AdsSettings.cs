namespace Zestova.Core.Configuration.Values;

/// <summary>The rewarded-video slots of one ads class.</summary>
public sealed class AdsSettings : IConfigRecord
{
    public AdsSetting[] adsSettings = [];

    public void Validate()
    {
        Require.Entries(adsSettings, 0, slot => slot.adsName is not null);
        // A cool-down becomes a wait of the record.
        foreach (var slot in adsSettings)
            Require.Within(slot.adsCooldown, Ranges.Seconds, $"{slot.adsName}'s adsCooldown");
    }
}
