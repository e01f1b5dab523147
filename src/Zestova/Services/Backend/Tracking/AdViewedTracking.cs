namespace Zestova.Services.Backend.Tracking;

public sealed class AdViewedTracking(string adsName, string rechargePoint, string userType)
{
    public string adsName = adsName,
        rechargePoint = rechargePoint,
        userType = userType;
}
