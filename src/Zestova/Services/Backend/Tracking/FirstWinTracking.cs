namespace Zestova.Services.Backend.Tracking;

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
