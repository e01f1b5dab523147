namespace Zestova.Core.Configuration.Values;

/// <summary>The newest version in each store.</summary>
public sealed class VersionApp : IConfigRecord
{
    public string androidVersion = "";
    public string iosVersion = "";

    /// <summary>Compares part by part. Versions of different shapes are not compared.</summary>
    public bool IsNewerThan(string runningVersion)
    {
        if (androidVersion == "")
            return false;
        var (running, newest) = (runningVersion.Split('.'), androidVersion.Split('.'));
        if (runningVersion.Length < newest.Length)
            return true;
        if (running.Length != newest.Length)
            return false;

        foreach (var (runningPart, newestPart) in running.Zip(newest))
        {
            if (!int.TryParse(runningPart, out var ours) || !int.TryParse(newestPart, out var theirs))
            {
                App.Current.Log.Warning("Can't Parse!!!");
                return false;
            }
            if (ours != theirs)
                return ours < theirs;
        }
        return false;
    }

    public void Validate() => Require.Present(androidVersion);
}
