namespace Zestova.Core.Definitions;

/// <summary>An ingredient of a restaurant. The accessors answer for the upgrade level that the player owns.</summary>
public sealed class IngredientData : IConfigRecord
{
    /// <summary>The price quoted once there is nothing left to buy.</summary>
    public const int SoldOutPrice = 1_000_000;

    public int id;
    public string ingredientName = "";

    /// <summary>The upgrade level that a new player starts with.</summary>
    public int level;

    /// <summary>The level number from which the ingredient is in play.</summary>
    public int unlock;
    public int[] golds = [];
    public int[] upgradePrices = [];

    /// <summary>Entry L is the experience for the upgrade from level L. A definition may give none.</summary>
    public int[] rewardExps = [];

    public int Gold => Upgrade.At(golds, Owned);
    public int UpgradePrice => Owned < Upgrade.MaxLevel ? Upgrade.After(upgradePrices, Owned) : SoldOutPrice;

    /// <summary>The experience of the next upgrade; none once there is nothing left to buy.</summary>
    public int RewardExp => Upgrade.Experience(rewardExps, Owned);

    int Owned => DataController.Instance.GetIngredientLevel(id);

    public int GetUpgradedGoldValue() => Upgrade.After(golds, Owned);

    public bool IsUnlocked(int levelNumber) => levelNumber >= unlock;

    public void Validate()
    {
        Require.Present(ingredientName);
        Require.Entries(golds, Upgrade.MaxLevel, Ranges.Amount);
        Require.Entries(upgradePrices, Upgrade.MaxLevel, Ranges.Amount);
        rewardExps = Upgrade.RequireExperience(rewardExps);
    }
}
