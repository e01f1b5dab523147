/*
 * Chooses which sale packs the two menu icons offer. reloadSale hides both icons, picks one case
 * by the player's class, the bought marks and the clocks, and lets that case call Show. Show
 * records the pack and its end in onShow, from which the icons count down and open their panel.
 * Asking a pack to Renew may start its clock, so the order of the questions matters.
 */
namespace Zestova.Shop.Sales;

/// <summary>The rotation of sale packs: those of the player's own column, and after a buy those of the next. An icon whose pack ends shows the next.</summary>
public sealed class PacksLogicController : Offer
{
    const double ShortWait = 6 * TimeSpan.SecondsPerHour;
    const double LongWait = 12 * TimeSpan.SecondsPerHour;
    const int OriginIcon = 0;
    const int SaleIcon = 1;

    static readonly DateTime FirstDay = new(2021, 1, 6);
    /// <summary>
    /// Class 1 has the first column, class 2 the second and class 3 the last.
    /// </summary>
    static readonly SaleColumn[] Columns = [new(2), new(3), new(4)];
    static readonly SaleColumn Top = Columns[^1];

    /// <summary>The pack that each icon counts down and opens, and when its time is up.</summary>
    readonly (SalePack Pack, double End)[] onShow = new (SalePack, double)[2];

    /// <summary>
    /// The order follows OriginIcon and SaleIcon, which index this array.
    /// </summary>
    OfferButton[] packIcons =>
        field ??= [AddIcon(OriginIcon, "pack", "shop/rubies-3"), AddIcon(SaleIcon, "sale", "shop/tag:red")];

    static PlayerClassifyController Classify => PlayerClassifyController.Instance;
    static int PackClass => Classify.GetPlayerClassifyLevelForPack();

    public void reloadSale()
    {
        foreach (var icon in packIcons)
            icon.Active = false;
        // Below class 1 there is no column, and Columns[PackClass - 1] would be out of range.
        if (App.Now < FirstDay || !Classify.salePackData.isactive || PackClass < 1)
            return;

        var own = Columns[PackClass - 1];
        var cycle = GetPackCycleTime();
        // A buy in the top column is settled first. By the time OfferNext is reached, own is
        // therefore not Top, and Columns[PackClass] exists.
        if (Top.IsBought)
            StartOver(own);
        else if (own.Origin.Renew(cycle))
            OfferOrigin(own);
        else if (own.IsBought)
            OfferNext(Columns[PackClass], cycle);
        else
            OfferDiscount(own, cycle);
    }

    /// <summary>
    /// Adds the player's column and the next one; for class 3 only its own is left to add.
    /// </summary>
    public float GetPackCycleTime() => Columns.Skip(PackClass - 1).Take(2).Sum(column => column.Duration);

    public bool CheckWinLoseOpenCondition() => Classify.winCount > 2 || Classify.loseCount > 2;

    /// <summary>Whether a won level is to be followed by a reminder of the starter pack.</summary>
    public bool CanOpenPackPanel() =>
        Menu.offers.starterPack.CanDisplayPack()
        && IsDue(ShopPrefs.StarterOpened)
        && PackClass > 0
        && IsDue(ShopPrefs.SaleOpened);

    public bool CheckAndOpenPackPanel()
    {
        if (!Classify.salePackData.isactive || !CanOpenPackPanel())
            return false;
        Menu.offers.starterPack.OnClickOpenPanel();
        return true;
    }

    public void OnBuy(SalePack pack)
    {
        if (Top.All.Contains(pack))
            ShopPrefs.KeepsLastSale.IsOn = false;
        reloadSale();
    }

    protected override void Start() => reloadSale();

    bool IsDue(Pref<double> lastOpened) =>
        DataController.SecondsSince(lastOpened)
        > (CheckWinLoseOpenCondition() || Data.Energy <= 0 ? ShortWait : LongWait);

    void StartOver(SaleColumn own)
    {
        foreach (var pack in Top.All)
            pack.Mark.IsOn = false;
        // Zero makes the next Renew start a sale's clock afresh, so both discounts can follow the
        // restarted full-price pack.
        own.FirstSale.Start.Value = own.SecondSale.Start.Value = 0;
        own.Origin.Restart();
        Show(SaleIcon, own.Origin);
    }

    void OfferOrigin(SaleColumn own)
    {
        Show(OriginIcon, own.Origin);
        // The flag is set once the top column has come to its last discount, and cleared by a buy
        // there. While it is on, the second discount stands beside the full price, its clock
        // restarted at each reload.
        if (!ShopPrefs.KeepsLastSale.IsOn)
            return;
        own.SecondSale.Restart();
        Show(SaleIcon, own.SecondSale);
    }

    /// <summary>
    /// FirstOrDefault stops at the first discount on offer, so the second's clock is not touched
    /// while the first still runs.
    /// </summary>
    void OfferNext(SaleColumn next, float cycle)
    {
        if (next.Origin.Renew(cycle))
            Show(OriginIcon, next.Origin);
        else if (!next.IsBought && next.All.Skip(1).FirstOrDefault(pack => pack.Renew(cycle)) is { } sale)
            Show(SaleIcon, sale);
    }

    void OfferDiscount(SaleColumn own, float cycle)
    {
        if (own.FirstSale.Renew(cycle))
        {
            Show(SaleIcon, own.FirstSale);
            return;
        }
        // A second discount that has run out within this cycle is started again, so the icon keeps
        // a pack until the cycle passes and the full price returns.
        if (!own.SecondSale.Renew(cycle))
            own.SecondSale.Restart();
        Show(SaleIcon, own.SecondSale);
        if (own == Top)
            ShopPrefs.KeepsLastSale.IsOn = true;
    }

    void Show(int icon, SalePack pack)
    {
        onShow[icon] = (pack, pack.End);
        packIcons[icon].Active = pack.LifeTime > 0 && !pack.Mark.IsOn;
    }

    OfferButton AddIcon(int icon, string name, string art)
    {
        return AddButton(
            name,
            OfferLook.Sale with
            {
                Emblem = art,
            },
            OnClickOpenPackPanel,
            SecondsLeft,
            TimeText.Rough,
            reloadSale
        );

        // Reads onShow at each call, so an icon or an open panel follows whatever Show recorded
        // last.
        double SecondsLeft() => onShow[icon].End - DataController.UtcStamp;

        void OnClickOpenPackPanel()
        {
            ShopPrefs.SaleOpened.Value = DataController.UtcStamp;
            Present(new PackPanelController(this, onShow[icon].Pack, SecondsLeft));
        }
    }
}
