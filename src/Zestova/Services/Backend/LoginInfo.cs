namespace Zestova.Services.Backend;

/// <summary>What the backend is sent to log in. The fields, in this order, are its format.</summary>
public sealed class LoginInfo
{
    public string appId = Sender.AppId;
    public string deviceId = Sender.DeviceId;
    public string version = Game.Version;
    public string os = $"{Sender.Os}";
    public string lang = "en";
}
