namespace Zestova.Shop.Catalogue;

/// <summary>What every pack's button does. The player is entitled to all of them, so nothing is charged.</summary>
public static class PackGrant
{
    static DataController Data => DataController.Instance;

    /// <summary>Grants a pack that is had only once, and marks it. False if it has been had already.</summary>
    public static bool GiveOnce(Pack pack, Pref<int> mark)
    {
        if (mark.IsOn)
            return false;
        mark.IsOn = true;
        Give(pack);
        return true;
    }

    /// <summary>Hands over the contents, counts the pack's worth as spent, and saves.</summary>
    public static void Give(Pack pack)
    {
        AddContents(pack, "buy_IAP");
        Data.idIAP = pack.id;
        Data.AddSpend(pack.price);
        ShopPrefs.TotalSpend.Value += pack.price;
        Data.SaveData(true);
        AudioController.Instance.PlaySfx(Sfx.Purchase);
    }

    /// <param name="source">Where analytics are told that the money came from.</param>
    public static void AddContents(Pack pack, string source)
    {
        if (pack.rubyAmount > 0)
            Data.EarnRubies(pack.rubyAmount, source);
        if (pack.goldAmount > 0)
            Data.EarnGold(pack.goldAmount, source);
        if (pack.unlimitedEnergyTime > 0)
            EnergyController.GrantUnlimitedEnergy(pack.unlimitedEnergyTime);
        foreach (var (booster, amount) in pack.Boosters)
            Data.AddItem(booster, amount);
    }
}
