namespace Zestova.Progression.Rewards;

/// <summary>Shows a bundle of rewards and grants it, once, when it is claimed. A video may double it.</summary>
public sealed partial class RewardPanelController : Dialog
{
    const int MostFlyingItems = 5;

    List<Items> tmpItemIds = [];
    Action? onCloseCallback;
    string? claim;
    string adsName = "";
    int multiple = 1;

    protected override bool IsReused => true;

    static DataController Data => DataController.Instance;
    MainMenuController Menu => App.Scenes.Require<MainMenuController>();

    /// <param name="unlimitEnergyTime">In minutes.</param>
    /// <param name="items">Any rewards at all, shown and granted after the first three.</param>
    /// <param name="adsName">The video slot that doubling counts against.</param>
    /// <param name="closeCallBack">Runs as soon as the bundle has been granted.</param>
    /// <param name="claim">The one-time reward that the bundle is, if it is one: taken on two machines, it pays once.</param>
    public void Init(
        int goldAmount = 0,
        int rubyAmount = 0,
        int unlimitEnergyTime = 0,
        IEnumerable<Items>? items = null,
        bool canDouble = false,
        string adsName = "default",
        Action? closeCallBack = null,
        string? claim = null
    )
    {
        ClaimWaiting();
        Items[] currencies =
        [
            new(ItemType.Gold, goldAmount),
            new(ItemType.Ruby, rubyAmount),
            new(ItemType.UnlimitedEnergy, unlimitEnergyTime),
        ];
        tmpItemIds = [.. currencies.Where(entry => entry.itemQuantity > 0), .. items ?? []];
        (multiple, this.adsName, onCloseCallback, this.claim) = (1, adsName, closeCallBack, claim);

        var offersDouble = canDouble && AdsController.Instance.IsRewardVideoAdsReady();
        if (offersDouble)
            APIController.Instance.LogEventShowAds(adsName);
        Menu.setIndexTab(Tab.Popup);
        Open();
        LayOut(offersDouble);
    }

    public override void OnHide() => OnClickClaim();

    public void OnClickWatchAds() => new VideoOffer(adsName, "reward_panel", "Unlock_Res").Show(OnEarnReward);

    public void OnClickClaim()
    {
        if (!Close())
            return;
        AudioController.Instance.PlaySfx(Sfx.Reward);
        if (claim is null)
            tmpItemIds.ForEach(Grant);
        else
            Data.Claim(claim, () => tmpItemIds.ForEach(Grant));
        foreach (var booster in tmpItemIds.Where(IsBooster).Take(MostFlyingItems))
            FlyIn.Stream(booster.itemId.Icon(), 1, WorldPosition, Menu.shopIcon.WorldPosition);
        Data.SaveData(true);
        onCloseCallback?.Invoke();
    }

    protected override void OnAppQuit() => ClaimWaiting();

    static bool IsBooster(Items entry) =>
        entry.itemId
            is not (
                ItemType.Gold
                or ItemType.Ruby
                or ItemType.UnlimitedEnergy
                or ItemType.EnergyCap
                or ItemType.SantaSkin
                or ItemType.Avatar
                or ItemType.Avatar2
            );

    /// <summary>Whoever gave a bundle may have struck it off already, so one that is about to go unclaimed is granted.</summary>
    void ClaimWaiting()
    {
        while (IsOpen)
            OnClickClaim();
    }

    void OnEarnReward()
    {
        multiple = 2;
        OnClickClaim();
    }

    void Grant(Items entry)
    {
        var amount = entry.itemQuantity * multiple;
        switch (entry.itemId)
        {
            case ItemType.Gold:
                IncreaseGold(amount);
                break;
            case ItemType.Ruby:
                IncreaseRuby(amount);
                break;
            case ItemType.UnlimitedEnergy:
                EnergyController.GrantUnlimitedEnergy(amount);
                break;
            case ItemType.EnergyCap:
                Data.Energy = CorePrefs.MaxEnergy.Value = CorePrefs.RaisedMaxEnergy;
                Menu.energyController.SetTextEnergyCount();
                break;
            case ItemType.SantaSkin:
                Data.AddCustomerSkin((int)entry.itemId);
                RewardPrefs.ShowOffSkin.Value = 1;
                break;
            default:
                Data.AddItem(entry.itemId, amount);
                break;
        }
    }

    void IncreaseGold(int gold)
    {
        Menu.IncreaseCoin(WorldPosition, gold);
        Data.EarnGold(gold, "reward");
    }

    void IncreaseRuby(int ruby)
    {
        Menu.IncreaseGem(WorldPosition, ruby);
        Data.EarnRubies(ruby, "reward");
    }
}
