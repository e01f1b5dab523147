namespace Zestova.Core.Definitions;

/// <summary>A station of a restaurant. The accessors answer for the upgrade level that the player owns.</summary>
public sealed class MachineData : IConfigRecord
{
    /// <summary>The price quoted once there is nothing left to buy.</summary>
    public const int SoldOutPrice = 10_000_000;

    public int id;
    public string machineName = "";

    /// <summary>The upgrade level that a new player starts with.</summary>
    public int level = 1;

    /// <summary>The level number from which the station is in play.</summary>
    public int unlock = 1;
    public int[] machineCounts = [1, 2, 3];
    public float[] workTimes = [];
    public int[] upgradePrices = [];
    public int[] rewardExps = [];

    public int MachineCount => Upgrade.At(machineCounts, Owned);
    public int NextLevelMachineCount => Upgrade.After(machineCounts, Owned);
    public float WorkTime => Upgrade.At(workTimes, Owned);
    public float NextLevelWorkTime => Upgrade.After(workTimes, Owned);
    public int UpgradePrice => Owned < Upgrade.MaxLevel ? Upgrade.After(upgradePrices, Owned) : SoldOutPrice;

    int Owned => DataController.Instance.GetMachineLevel(id);

    public bool IsUnlocked(int levelNumber) => levelNumber >= unlock;

    public void Validate()
    {
        Require.Present(machineName);
        Require.Entries(machineCounts, Upgrade.MaxLevel);
        Require.Entries(workTimes, Upgrade.MaxLevel);
        Require.Entries(upgradePrices, Upgrade.MaxLevel);
        Require.Entries(rewardExps, Upgrade.MaxLevel);
    }
}
