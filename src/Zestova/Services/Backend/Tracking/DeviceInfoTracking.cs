using System.Text.Json.Serialization;

namespace Zestova.Services.Backend.Tracking;

/// <summary>The head of a tracking record. A tester's record names its device and nothing else.</summary>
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
