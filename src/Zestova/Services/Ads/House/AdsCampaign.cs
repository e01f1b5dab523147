/*
 * One campaign of the server's list; a missing picture array reads as empty, sparing readers a
 * null check.
 */
namespace Zestova.Services.Ads.House;

public sealed class AdsCampaign
{
    public string? id;
    public string? pknId;
    public string? targetUrl;
    public AdsElement[]? arrImages;

    /// <summary>Changes whenever the campaign does.</summary>
    public long time;

    public AdsElement[] Elements => arrImages ?? [];
}
