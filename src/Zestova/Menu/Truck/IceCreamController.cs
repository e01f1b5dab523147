/*
 * Runs the truck's cycle: wait until it is full, claim the ice cream, wait again. The level, the
 * wait left and the stock live in DataController, and the static properties read them at each use.
 * CountDown calls itself every second to take off the time passed and redraw it, and Refresh does
 * the same at once after a change. Claims and upgrades alter the data, save it and then refresh.
 */
namespace Zestova.Menu.Truck;

/// <summary>The ice-cream truck, which fills up over some hours, and the panel where it is emptied and upgraded.</summary>
public sealed partial class IceCreamController : Dialog
{
    const int TopLevel = 6;

    /// <summary>
    /// These four arrays are indexed by Level and need TopLevel + 1 entries each. An entry of the
    /// cost array is the price of leaving that level: going from 0 to 1 costs 150 rubies.
    /// </summary>
    static readonly int[] ICECREAM_AMOUNT_MILESTONE = [5, 8, 11, 14, 17, 20, 23];
    static readonly int[] ICECREAM_STORAGE_MILESTONE = [20, 30, 40, 50, 60, 70, 80];
    static readonly int[] ICECREAM_WAITTIME_MILESTONE = [14400, 13500, 12600, 11700, 10800, 9900, 9000];
    static readonly int[] ICECREAM_UPGRADECOST_MILESTONE = [150, 200, 250, 300, 350, 400, 450];

    readonly MainMenuController menu;
    Tween? countdown;

    protected override bool IsReused => true;
    protected override float CloseTime => 0.3f;

    static DataController Data => DataController.Instance;
    /// <summary>
    /// Clamped so that a stored level out of range cannot index past the arrays.
    /// </summary>
    static int Level => Math.Clamp(Data.IceCreamTimeLevel, 0, TopLevel);
    static int Stock => Data.GetItemQuantity(ItemType.IceCream);
    static int Storage => ICECREAM_STORAGE_MILESTONE[Level];
    static bool IsUnlocked => Data.IsItemUnlocked(ItemType.IceCream);
    static bool IsFull => Data.IceCreamDuration == 0;
    static bool CanClaim => IsFull && Stock < Storage;

    public void InitIceCreamTruck()
    {
        btnIcream.Active = IsUnlocked;
        if (IsUnlocked)
            CountDown();
    }

    public void OnBtnIceCreamCarClick() => OnShow();

    public override void OnShow()
    {
        if (!IsUnlocked)
        {
            ItemMessagePanel.Show(ItemType.IceCream);
            return;
        }
        menu.setIndexTab(Tab.Popup);
        Open();
        Refresh();
        After(0.25f, TeachClaiming);
    }

    public override void OnHide()
    {
        // If the dialog did not close, the tab and the introduction are left as they are.
        if (!Close())
            return;
        menu.setIndexTab(Tab.Map);
        EndIntroduction();
    }

    public void OnBtnClaimClick()
    {
        if (!CanClaim)
            return;
        // Adds only what storage has room for: at level 0 with 18 of 20 in stock, 2 are added
        // instead of 5.
        Data.AddItem(ItemType.IceCream, Math.Min(ICECREAM_AMOUNT_MILESTONE[Level], Storage - Stock));
        Data.Truck = Data.Truck.Restarted(DataController.UtcStamp, ICECREAM_WAITTIME_MILESTONE[Level]);
        Data.SaveData(true);
        AudioController.Instance.PlaySfx(Sfx.Reward);
        FlyIn.Stream(ItemType.IceCream.Icon(), 5, BtnClaim.WorldPosition, stockCounter.Icon.WorldPosition);
        Refresh();
        TeachUpgrading();
    }

    public void OnBtnUpgradeClick()
    {
        var cost = ICECREAM_UPGRADECOST_MILESTONE[Level];
        if (Data.Ruby < cost)
        {
            ShopController.InScene.OnClickRubyPanel();
            return;
        }
        Data.Claim(Claim.Truck(Level + 1), () => Data.SpendRubies(cost, "upgrade_icecream"));
        Data.IceCreamTimeLevel = Level + 1;
        // Level already gives the new level here, so going from 0 to 1 sets a wait of 13500
        // seconds. Refresh then takes off the time since the truck's last stamp.
        Data.IceCreamDuration = ICECREAM_WAITTIME_MILESTONE[Level];
        Data.SaveData(true);
        AudioController.Instance.PlaySfx(Sfx.Upgrade);
        Refresh();
        ShowUpgradeEffect();
    }

    /// <summary>Takes the time since the last tick off the wait. A full truck keeps the moment it filled, so its idle time counts after an upgrade.</summary>
    static void CatchUp() => Data.Truck = Data.Truck.CountedTo(DataController.UtcStamp);

    void Refresh()
    {
        CountDown();
        SetTextIceCream();
    }

    void CountDown()
    {
        CatchUp();
        ShowTime();
        // Refresh can come between two ticks. Without cancelling the pending one, each refresh
        // would start another chain of ticks.
        countdown?.Cancel();
        countdown = AfterReal(1, CountDown);
    }
}
