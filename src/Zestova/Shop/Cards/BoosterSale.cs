namespace Zestova.Shop.Cards;

/// <summary>Boosters are sold in threes, for rubies.</summary>
public static class BoosterSale
{
    public const int Bundle = 3;

    /// <summary>False, with nothing changed, when the rubies fall short.</summary>
    public static bool TryBuy(ItemType booster, int price)
    {
        var data = DataController.Instance;
        if (data.Ruby < price)
            return false;
        data.SpendRubies(price, "buy_item");
        data.AddItem(booster, Bundle);
        data.SaveData(true);
        AudioController.Instance.PlaySfx(Sfx.Purchase);
        return true;
    }
}
