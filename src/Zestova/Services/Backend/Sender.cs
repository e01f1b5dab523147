namespace Zestova.Services.Backend;

/// <summary>How this copy of the game names itself to the backend and the campaign server.</summary>
static class Sender
{
    public static string AppId => App.Current.Get<Settings>().AppId;
    public static string DeviceId => App.Current.Get<Installation>().UniqueId;
    public static int Os => OperatingSystem.IsAndroid() ? 1 : 2;
}
