namespace Zestova.Services.Backend;

public sealed class LoginInfo
{
    public string appId = Sender.AppId;
    public string deviceId = Sender.DeviceId;
    public string version = Game.Version;
    public string os = $"{Sender.Os}";
    public string lang = "en";
}
