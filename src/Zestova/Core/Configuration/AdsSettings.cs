namespace Zestova.Core.Configuration;

/// <summary>The rewarded-video slots of one ads class.</summary>
public sealed class AdsSettings : IConfigRecord
{
    public AdsSetting[] adsSettings = [];

    public void Validate() => Require.Entries(adsSettings, 0, slot => slot.adsName is not null);
}

/// <summary>How many videos a slot allows, and the seconds that must pass after one.</summary>
public sealed class AdsSetting
{
    public string adsName = "default";
    public int adsQuota = 1;
    public int adsCooldown = 1800;
}
