namespace Zestova.Core.Configuration.Values;

/// <summary>The thresholds that sort players into classes, and the ads that each class sees.</summary>
public sealed class PlayerClassifyData : IConfigRecord
{
    const int AdsClasses = 5;

    /// <summary>The spend from which a player counts as a big spender.</summary>
    public float moneyThreshold = 5.99f;

    /// <summary>The key totals that divide the players who have spent nothing.</summary>
    public int[] keyThresholds = [15, 35];
    public AdsSettings[] adsSettingsCollection = [];
    public AdsFullCondition[] adsFullConditions = [];

    public void Validate()
    {
        Require.Entries(keyThresholds, 2);
        Require.Within(moneyThreshold, Ranges.Spend);
        Require.Records(adsSettingsCollection, AdsClasses);
        Require.Entries(adsFullConditions, AdsClasses);
    }
}
