namespace Zestova.Core.Rewards;

/// <summary>The rewards of the video track: four tiers of five.</summary>
public sealed class AdsRewards : IConfigRecord
{
    public const int Tiers = 4;
    public const int RewardsPerTier = 5;

    public CookingReward[] AdsReward = [];

    public void Validate() => Require.Records(AdsReward, Tiers * RewardsPerTier);
}
