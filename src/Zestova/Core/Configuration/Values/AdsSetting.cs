namespace Zestova.Core.Configuration.Values;

/// <summary>How many videos a slot allows, and the seconds that must pass after one.</summary>
public sealed class AdsSetting
{
    public string adsName = "default";
    public int adsQuota = 1;
    public int adsCooldown = 1800;
}
