namespace Zestova.Core.Configuration.Values;

/// <summary>The users and devices that run the game in tester mode.</summary>
public sealed class DeviceIdData : IConfigRecord
{
    public string[] deviceId = [];

    /// <summary>Only a real id is compared, so a blank entry of the list matches nobody.</summary>
    public bool CheckDeviceId(string? id)
    {
        if (string.IsNullOrWhiteSpace(id))
            return false;
        App.Current.Log.Debug("CheckDeviceId {Id}", id);
        return deviceId.Contains(id);
    }

    public void Validate() => Require.Entries(deviceId, 0);
}
