namespace Zestova.Events.Pass.Tiers;

/// <summary>
/// Saved as numbers and compared by PassReward.RaiseTo, so the order matters.
/// </summary>
public enum RewardStatus
{
    Locked,
    Claimable,
    Claimed,
}
