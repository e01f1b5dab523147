namespace Zestova.Events.Pass.Tiers;

/// <summary>One place on the pass: a tier of a track, or the chest after the last VIP tier.</summary>
public readonly record struct PassReward(PassTrack Track, int Tier)
{
    public static readonly PassReward Chest = new(PassTrack.Vip, EventPass.Tiers);

    public RewardStatus Status => (RewardStatus)PassPrefs.Status(Track, Tier).Value;

    /// <summary>What a tier holds: its first entry, but for the bundle of items that opens the VIP track.</summary>
    public Items[] Contents
    {
        get
        {
            var tier = ItemEventPassDataController.Instance.GetItemEventPassData(Tier);
            var entries = Track == PassTrack.Free ? tier.itemFree.items : tier.itemVip.items;
            var isBundle =
                (Track, Tier) is (PassTrack.Vip, 0)
                && entries[0].Reward.itemId is not (ItemType.Gold or ItemType.Ruby or ItemType.UnlimitedEnergy);
            return [.. entries.Take(isBundle ? EventPass.BundleSize : 1).Select(entry => entry.Reward)];
        }
    }

    /// <summary>A status never falls, which is what makes each reward grant once.</summary>
    public void RaiseTo(RewardStatus status)
    {
        if (Status < status)
            PassPrefs.Status(Track, Tier).Value = (int)status;
    }
}
