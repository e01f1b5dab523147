namespace Zestova.Core.Definitions;

/// <summary>A station of a restaurant. The accessors answer for the upgrade level that the player owns.</summary>
public sealed class MachineData : IConfigRecord
{
    /// <summary>The price quoted once there is nothing left to buy.</summary>
    public const int SoldOutPrice = 10_000_000;

    /// <summary>Seconds of work beyond which a customer would give up on any dish.</summary>
    const float LongestWork = 600;

    public int id;
    public string machineName = "";

    /// <summary>The upgrade level that a new player starts with.</summary>
    public int level = 1;

    /// <summary>The level number from which the station is in play.</summary>
    public int unlock = 1;
    public int[] machineCounts = [1, 2, 3];
    public float[] workTimes = [];
    public int[] upgradePrices = [];

    /// <summary>Entry L is the experience for the upgrade from level L. A definition may give none.</summary>
    public int[] rewardExps = [];

    public int MachineCount => Upgrade.At(machineCounts, Owned);
    public int NextLevelMachineCount => Upgrade.After(machineCounts, Owned);
    public float WorkTime => Upgrade.At(workTimes, Owned);
    public float NextLevelWorkTime => Upgrade.After(workTimes, Owned);
    public int UpgradePrice => Owned < Upgrade.MaxLevel ? Upgrade.After(upgradePrices, Owned) : SoldOutPrice;

    /// <summary>The experience of the next upgrade; none once there is nothing left to buy.</summary>
    public int RewardExp => Upgrade.Experience(rewardExps, Owned);

    int Owned => DataController.Instance.GetMachineLevel(id);

    public bool IsUnlocked(int levelNumber) => levelNumber >= unlock;

    public void Validate()
    {
        Require.Present(machineName);
        // Every station has at least one unit, or its line could not be laid out.
        Require.Entries(machineCounts, Upgrade.MaxLevel, count => count > 0);
        Require.Entries(workTimes, Upgrade.MaxLevel, seconds => seconds is >= 0 and <= LongestWork);
        Require.Entries(upgradePrices, Upgrade.MaxLevel, Ranges.Amount);
        rewardExps = Upgrade.RequireExperience(rewardExps);
    }
}
