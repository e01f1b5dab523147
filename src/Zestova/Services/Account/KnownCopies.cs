namespace Zestova.Services.Account;

/// <summary>
/// Fingerprints of the cloud copies that this machine may replace: the one it last merged or uploaded, and after it
/// those still on their way up. Any other copy holds another machine's progress.
/// </summary>
static class KnownCopies
{
    static readonly Pref<string> Stored = new("cloud_known_copies");

    public static List<string> All
    {
        get => [.. Stored.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        private set => Stored.Value = string.Join(' ', value);
    }

    public static string FingerprintOf(string json) => Digest.Of(json)[..16];

    public static void Merged(string? copy) => All = copy is null ? [] : [copy];

    /// <summary>Written to disk at once: the copy may arrive even if this run does not live to hear of it.</summary>
    public static void Sending(string copy)
    {
        All = [.. All, copy];
        App.Current.Prefs.Flush();
    }

    public static void Arrived(string copy) => All = All[Math.Max(0, All.IndexOf(copy))..];

    public static void Refused(string copy)
    {
        var known = All;
        known.Remove(copy);
        All = known;
    }
}
