namespace Zestova.Core.Configuration.Values;

/// <summary>The newest version in each store.</summary>
public sealed class VersionApp : IConfigRecord
{
    public string androidVersion = "";
    public string iosVersion = "";

    /// <summary>
    /// Compares the versions part by part as numbers, a missing part counting as 0, so that 2.0 is newer than 1.0.0
    /// and 1.0.0.0 is the same. A version that is not numbers joined by dots is newer than none.
    /// </summary>
    public bool IsNewerThan(string runningVersion)
    {
        if (androidVersion == "")
            return false;
        if (Parts(runningVersion) is not { } running || Parts(androidVersion) is not { } newest)
        {
            App.Current.Log.Warning(
                "Can't compare the versions {Running} and {Newest}",
                runningVersion,
                androidVersion
            );
            return false;
        }
        for (var i = 0; i < Math.Max(running.Length, newest.Length); i++)
        {
            var (ours, theirs) = (running.ElementAtOrDefault(i), newest.ElementAtOrDefault(i));
            if (ours != theirs)
                return ours < theirs;
        }
        return false;
    }

    public void Validate() => Require.Present(androidVersion);

    static long[]? Parts(string version)
    {
        var parts = version.Split('.');
        var numbers = new long[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (
                !long.TryParse(
                    parts[i],
                    System.Globalization.NumberStyles.None,
                    System.Globalization.CultureInfo.InvariantCulture,
                    out numbers[i]
                )
            )
                return null;
        return numbers;
    }
}
