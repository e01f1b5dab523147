namespace Zestova.Platform.Online;

/// <summary>The service whose texts, by key, take the place of the built-in configuration.</summary>
public interface IRemoteConfig
{
    /// <summary>Asks for the current values, never from a cache. They serve only once activated.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchAsync();

    /// <summary>Makes these the values served, in this run and in later ones whose fetch fails.</summary>
    void Activate(IReadOnlyDictionary<string, string> values);

    string? GetValue(string key);
}
