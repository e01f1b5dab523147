namespace Zestova.Shop.Sales;

/// <summary>One stage of a <see cref="SaleColumn"/>, with its own clock.</summary>
public sealed class SalePack(int helping, int discount)
{
    public string Id { get; } =
        IAPPackHelper.ProductId(discount == 0 ? $"ruby{helping}pack" : $"ruby{helping}sale{discount}");
    public int Discount => discount;
    public string Art => $"shop/rubies-{helping + 1}";
    public float FullPrice => IAPPackHelper.GetPackPrice(new SalePack(helping, 0).Id);
    public float LifeTime => IAPPackHelper.GetPackLifeTime(Id);
    public Pref<int> Mark => ShopPrefs.Bought(Id);
    public Pref<double> Start => ShopPrefs.SaleStart(Id);
    public double End => Start.Value + LifeTime;

    public void Restart() => Start.Value = DataController.UtcStamp;

    /// <summary>Starts the clock if it has not run in this cycle, and tells whether the pack is now on offer.</summary>
    public bool Renew(float cycle)
    {
        if (Start.Value == 0 || DataController.SecondsSince(Start) > cycle)
            Restart();
        return LifeTime > 0 && End > DataController.UtcStamp && !Mark.IsOn;
    }
}
