namespace Zestova.Services.Account;

/// <summary>
/// Fingerprints of the cloud copies that this machine may replace: the one it last merged or uploaded, and after it
/// those still on their way up. Any other copy holds another machine's progress.
/// </summary>
static class KnownCopies
{
    static readonly Pref<string> Stored = new("cloud_known_copies");

    /// <summary>The balances of each known copy, by its fingerprint.</summary>
    static readonly Pref<string> StoredBalances = new("cloud_known_balances");

    public static List<string> All
    {
        get => [.. Stored.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        private set => Stored.Value = string.Join(' ', value);
    }

    /// <summary>
    /// The balances that this machine and the cloud last shared: another machine's copy was built on one of the known
    /// copies. Null when there is no known copy, or when they differ and so it cannot be told which.
    /// </summary>
    public static Balances? Shared
    {
        get
        {
            var balances = Balanced;
            var known = All.Select(copy => balances.GetValueOrDefault(copy)).ToList();
            return known is [{ } first, ..] && known.All(other => other is not null && other.Matches(first))
                ? first
                : null;
        }
    }

    static Dictionary<string, Balances> Balanced
    {
        get
        {
            try
            {
                return StoredBalances.Value == "" ? [] : Json.Parse<Dictionary<string, Balances>>(StoredBalances.Value);
            }
            catch (System.Text.Json.JsonException)
            {
                return [];
            }
        }
        set => StoredBalances.Value = Json.Write(value);
    }

    public static string FingerprintOf(string json) => Digest.Of(json)[..16];

    public static void Merged(string? copy, GameData? record)
    {
        All = copy is null ? [] : [copy];
        Balanced = copy is null || record is null ? [] : new() { [copy] = Balances.Of(record) };
    }

    /// <summary>Written to disk at once: the copy may arrive even if this run does not live to hear of it.</summary>
    public static void Sending(string copy, GameData record)
    {
        All = [.. All, copy];
        Balanced = new(Balanced) { [copy] = Balances.Of(record) };
        App.Current.Prefs.Flush();
    }

    public static void Arrived(string copy) => Keep(All[Math.Max(0, All.IndexOf(copy))..]);

    public static void Refused(string copy)
    {
        var known = All;
        known.Remove(copy);
        Keep(known);
    }

    static void Keep(List<string> known)
    {
        All = known;
        Balanced = Balanced.Where(entry => known.Contains(entry.Key)).ToDictionary();
    }
}
