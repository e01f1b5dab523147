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
        data.Ruby -= price;
        data.AddItem(booster, Bundle);
        data.SaveData(true);
        APIController.Instance.LogEventSpentRuby(price, "buy_item");
        AudioController.Instance.PlaySfx(Sfx.Purchase);
        return true;
    }
}
