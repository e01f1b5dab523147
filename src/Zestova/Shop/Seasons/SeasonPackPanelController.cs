namespace Zestova.Shop.Seasons;

/// <summary>A season's emblem beside the packs that are next in line. It closes when the offer ends.</summary>
public sealed partial class SeasonPackPanelController : Dialog
{
    readonly SeasonPackController offer;

    public Season Season => offer.Season;

    protected override float CloseTime => 0.3f;

    public override void OnHide()
    {
        if (!Close())
            return;
        offer.ResumePopups();
        offer.CheckBuyPack();
    }
}
