/*
 * Names the two moments HouseAd reports to the campaign server.
 */
namespace Zestova.Services.Ads.House;

public enum CampaignAct
{
    Shown = 1,
    ReturnedAfterClick = 2,
}
