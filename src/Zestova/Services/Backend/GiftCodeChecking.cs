namespace Zestova.Services.Backend;

public sealed class GiftCodeChecking(string code)
{
    public string appId = Sender.AppId;
    public string deviceId = Sender.DeviceId;
    public string os = $"{Sender.Os}";
    public string code = code;
}
