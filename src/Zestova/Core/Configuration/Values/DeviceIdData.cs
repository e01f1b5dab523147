namespace Zestova.Core.Configuration.Values;

/// <summary>The users and devices that run the game in tester mode.</summary>
public sealed class DeviceIdData : IConfigRecord
{
    public string[] deviceId = [];

    public bool CheckDeviceId(string id)
    {
        App.Current.Log.Debug("CheckDeviceId {Id}", id);
        return deviceId.Contains(id);
    }

    public void Validate() => Require.Entries(deviceId, 0);
}
