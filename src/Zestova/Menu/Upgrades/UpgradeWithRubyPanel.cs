namespace Zestova.Menu.Upgrades;

/// <summary>Offers to make up with rubies for the coins that an upgrade still lacks.</summary>
public sealed partial class UpgradeWithRubyPanel : Dialog
{
    readonly int upgradeGold;
    readonly Action aUpgradeUsingRuby;
    readonly string upgradeDestination;
    readonly string claim;

    protected override float CloseTime => 0.25f;

    static DataController Data => DataController.Instance;

    /// <summary>Follows the balance, since the shop that this panel opens can bring coins too.</summary>
    int Rubies => Data.Gold >= upgradeGold ? 0 : Math.Max(1, (upgradeGold - Data.Gold) / Upgradable.CoinsPerRuby);

    public void OnClickUpgrade()
    {
        var ruby = Rubies;
        if (Data.Ruby < ruby)
        {
            ShopController.InScene.OpenShopPanel(ShopTab.Rubies);
            return;
        }

        Close();
        Data.Claim(claim, () =>
        {
            Data.SpendRubies(ruby, upgradeDestination);
            Data.Gold = Math.Max(0, Data.Gold - upgradeGold);
            aUpgradeUsingRuby();
        });
    }

    public override void OnHide()
    {
        if (Close())
            RestaurantPrefs.DeclinedRubies.IsOn = true;
    }

    protected override void OnEnabled()
    {
        Data.onDataChange += ShowAmounts;
        ShowAmounts();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Data.onDataChange -= ShowAmounts;
    }
}
