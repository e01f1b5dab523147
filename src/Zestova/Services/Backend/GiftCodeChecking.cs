namespace Zestova.Services.Backend;

/// <summary>What the backend is sent to check a code. The fields, in this order, are its format.</summary>
public sealed class GiftCodeChecking(string code)
{
    public string appId = Sender.AppId;
    public string deviceId = Sender.DeviceId;
    public string os = $"{Sender.Os}";
    public string code = code;
}
