/*
 * Refuses a list where a campaign holds a null element, because later code reads elements without
 * checking them.
 */
namespace Zestova.Services.Ads.House;

/// <summary>What the campaign server answers.</summary>
public sealed class AdsCampaignCollection : IConfigRecord
{
    public int code;
    public AdsCampaign[]? result;

    public void Validate() =>
        Require.Entries(result ?? [], 0, campaign => campaign.Elements.All(element => element is not null));
}
