namespace Zestova.Services.Backend;

// What the backend is sent and answers. The fields' names and order are its format.

public sealed class LoginInfo
{
    public string appId = Sender.AppId;
    public string deviceId = Sender.DeviceId;
    public string version = Game.Version;
    public string os = $"{Sender.Os}";
    public string lang = "en";
}

public sealed class LoginResponse : IConfigRecord
{
    public string accessToken = "";

    // It goes into a header, where a line break would start another.
    public void Validate() =>
        Require.That(accessToken?.All(letter => letter is >= ' ' and <= '~') == true, "the token is not plain text");
}

public sealed class GiftCodeChecking(string code)
{
    public string appId = Sender.AppId;
    public string deviceId = Sender.DeviceId;
    public string os = $"{Sender.Os}";
    public string code = code;
}

public sealed class GiftCodeRespone : IConfigRecord
{
    public GiftCodeData result = new();

    public void Validate()
    {
        Require.Present(result?.gift);
        result.gift.Validate();
    }
}

public sealed class GiftCodeData
{
    public GiftPack gift = new();
}
