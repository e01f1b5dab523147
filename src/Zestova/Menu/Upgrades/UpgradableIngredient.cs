/*
 * Presents an ingredient as an Upgradable by passing its id to DataController. It keeps no level
 * or price of its own, so each read gives the present data and setting Level writes straight
 * through.
 */
namespace Zestova.Menu.Upgrades;

public sealed class UpgradableIngredient(int id) : Upgradable(id)
{
    /// <summary>An ingredient that takes its looks from the level of the station that makes it.</summary>
    static readonly (int Ingredient, int Station) DrawnByStation = (16800, 1670);

    protected override string Kind => Claim.Ingredient;
    public override string Name => Data.GetIngredientName(Id);
    public override int Level
    {
        get => Data.GetIngredientLevel(Id);
        set => Data.SetIngredientLevel(Id, value);
    }
    public override int Price => Data.GetIngredientUpgradeCost(Id);
    public override bool IsUnlocked => Data.IsIngredientUnlocked(Id, NoLevel);
    /// <summary>
    /// A locked ingredient is not recommended, even if the data names it.
    /// </summary>
    public override bool IsRecommended => IsUnlocked && Id == Data.GetRecommendIngredientUpgradeId();

    public override IEnumerable<UpgradeStat> Stats =>
        [
            new(
                "icons/coin",
                Phrase.Of("upgrade_value"),
                Data.GetIngredientValue(Id),
                Data.GetIngredientUpgradeValue(Id)
            ),
        ];

    /// <summary>
    /// Ingredient 16800 is drawn at the level of station 1670, so upgrading that station changes
    /// its picture and upgrading the ingredient does not.
    /// </summary>
    protected override int PictureLevel =>
        Id == DrawnByStation.Ingredient ? Data.GetMachineLevel(DrawnByStation.Station) : Level;
}
