namespace Zestova.Services.Ads.House;

// What the campaign server answers and is told. The fields' names and order are its format.

public sealed class AdsCampaignCollection : IConfigRecord
{
    public int code;
    public AdsCampaign[]? result;

    public void Validate() =>
        Require.Entries(result ?? [], 0, campaign => campaign.Elements.All(element => element is not null));
}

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

public sealed class AdsCampaignStatus(string? campId, CampaignAct act, int type)
{
    public string appId = Sender.AppId;
    public string deviceId = Sender.DeviceId;
    public string? campId = campId;
    public int os = Sender.Os;
    public CampaignAct act = act;
    public int type = type;
}

public enum CampaignAct
{
    Shown = 1,
    ReturnedAfterClick = 2,
}
