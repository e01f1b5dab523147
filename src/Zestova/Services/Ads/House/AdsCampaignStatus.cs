namespace Zestova.Services.Ads.House;

/// <summary>What the campaign server is told of an ad. The fields, in this order, are its format.</summary>
public sealed class AdsCampaignStatus(string? campId, CampaignAct act, int type)
{
    public string appId = Sender.AppId;
    public string deviceId = Sender.DeviceId;
    public string? campId = campId;
    public int os = Sender.Os;
    public CampaignAct act = act;
    public int type = type;
}
