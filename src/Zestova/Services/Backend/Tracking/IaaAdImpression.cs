namespace Zestova.Services.Backend.Tracking;

public sealed class IaaAdImpression(
    string platform,
    string source,
    string unit,
    string format,
    string currency,
    int value,
    string rechargePoint,
    string userType
)
{
    public string ad_platform = platform,
        ad_source = source,
        ad_unit_name = unit,
        ad_format = format,
        currency = currency;
    public int value = value;
    public string rechargePoint = rechargePoint,
        userType = userType;
}
