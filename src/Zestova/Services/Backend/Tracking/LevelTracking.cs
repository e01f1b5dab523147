namespace Zestova.Services.Backend.Tracking;

public sealed class LevelTracking(string name, string value, string iapType) : DeviceInfoTracking
{
    public string name = UnlessTester(name),
        value = UnlessTester(value),
        iapType = UnlessTester(iapType);
}
