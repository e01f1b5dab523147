using System.Text.Json.Serialization;

namespace Zestova.Services.Backend;

// The backend's tracking records. A tester's say which device they came from and nothing else.

public abstract class DeviceInfoTracking
{
    const int First = -1;

    [JsonPropertyOrder(First)]
    public string appId = Sender.AppId,
        deviceId = Sender.DeviceId,
        version = Game.Version,
        os = $"{Sender.Os}",
        deviceName = App.Current.Get<Installation>().Model,
        facebookId = DatabaseClient.Nobody,
        firebaseId = DatabaseClient.Nobody;

    protected static string UnlessTester(string value) => DataController.Instance.isTester ? "" : value;
}

public sealed class LevelTracking(string name, string value, string iapType) : DeviceInfoTracking
{
    public string name = UnlessTester(name),
        value = UnlessTester(value),
        iapType = UnlessTester(iapType);
}

public sealed class FirstWinTracking : DeviceInfoTracking
{
    public string name,
        value,
        num,
        iapType;

    public FirstWinTracking(string name, string value, string num, string iapType)
    {
        (this.name, this.value) = (UnlessTester(name), UnlessTester(value));
        (this.num, this.iapType) = (UnlessTester(num), UnlessTester(iapType));
        facebookId = DatabaseController.Instance.data.ClientID;
        firebaseId = App.Current.Get<ISignIn>().UserId ?? firebaseId;
    }
}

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

public sealed class AdViewedTracking(string adsName, string rechargePoint, string userType)
{
    public string adsName = adsName,
        rechargePoint = rechargePoint,
        userType = userType;
}

public sealed class TaskData(string name, string value)
{
    public string name = name,
        value = value;
}
