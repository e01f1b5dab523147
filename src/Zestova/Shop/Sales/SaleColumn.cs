namespace Zestova.Shop.Sales;

/// <summary>The same pack three times over, for one class of player: at full price, then at two discounts.</summary>
public sealed class SaleColumn(int helping)
{
    public SalePack Origin { get; } = new(helping, 0);
    public SalePack FirstSale { get; } = new(helping, 30);
    public SalePack SecondSale { get; } = new(helping, 60);

    public SalePack[] All => [Origin, FirstSale, SecondSale];
    public bool IsBought => All.Any(pack => pack.Mark.IsOn);

    /// <summary>The column's share of a cycle. Its discounts drop out once one of its packs has been had.</summary>
    public float Duration => IsBought ? Origin.LifeTime : All.Sum(pack => pack.LifeTime);
}
