using System.Text.Json;
using System.Text.Json.Nodes;
using Zestova.Platform.Local;

namespace Zestova.Playtest.Hosting;

// Short cuts to a player who has come some way, for what is not about getting there.
public sealed partial class TestGame
{
    const string RemoteFile = "remote-source.json";

    public DataController Data => App.Get<DataController>();

    /// <summary>Every analytics record so far, oldest first: its "kind", "name" and "values".</summary>
    public List<JsonNode> Analytics =>
        [
            .. File.ReadLines(Files.PathOf(LocalAnalytics.FileName))
                .Select(line => JsonNode.Parse(line))
                .OfType<JsonNode>(),
        ];

    /// <summary>Loads the save, or makes a new player, as Play does; but asks for no consent, opens no scene and greets with no offer.</summary>
    public TestGame LoadPlayer()
    {
        WaitUntil(() => Scene == SceneNames.Login);
        if (!LoginPrefs.Consent.Exists)
            LoginPrefs.Consent.Value = GDPRPopup.Agreed;
        IronsourceAdsController.Instance.Init();
        Data.LoadLocalData();
        Data.isFirstOpenDailyOffer = false;
        PlayerClassifyController.Instance.LoadData();
        LevelDataController.Instance.LoadLevel(1, 1);
        return this;
    }

    public TestGame EnsurePlayer() => Data.IsLoaded ? this : LoadPlayer();

    /// <summary>
    /// Quits, launches again and loads the save, as a player who comes back. What the game wrote itself must read
    /// as it was written: a record that needs any mend is kept aside as damaged, and that fails the reload.
    /// </summary>
    /// <exception cref="PlaytestException">A record needed mending, with the mends that the log names.</exception>
    public TestGame ReloadWhole()
    {
        var (seen, before) = (LogCount, Damaged().ToHashSet());
        Restart().LoadPlayer();
        var kept = Damaged().Where(file => !before.Contains(file)).ToList();
        if (kept.Count == 0)
            return this;
        List<string> said;
        lock (Device.Log)
            said =
            [
                .. Device.Log.Skip(seen).Where(line => line.Contains("is damaged") || line.Contains("The record's")),
            ];
        throw new PlaytestException(
            $"The reload found what the game wrote damaged ({string.Join(", ", kept)}): {string.Join("; ", said)}"
        );
    }

    int LogCount
    {
        get
        {
            lock (Device.Log)
                return Device.Log.Count;
        }
    }

    /// <summary>The saves kept aside in the data folder as damaged.</summary>
    IEnumerable<string> Damaged() =>
        Directory.EnumerateFileSystemEntries(Files.Root, "*.damaged*").Select(path => Path.GetFileName(path));

    /// <summary>Marks every level up to this one, earlier restaurants included, as won often enough for its key.</summary>
    public TestGame WinThrough(int chapter, int level)
    {
        foreach (var won in App.Get<LevelDataController>().LoadAllLevels())
            if (won.chapter < chapter || (won.chapter == chapter && won.id <= level))
                Data.SetLevelState(won.chapter, won.id, Math.Max(won.key, Data.GetLevelState(won.chapter, won.id)));
        if (chapter >= EventDataController.Festival)
            for (var won = 1; won <= level; won++)
                EventDataController.Instance.SetLevelState(chapter, won, 1);
        return this;
    }

    Settings SettingsWithRemote()
    {
        if (Setup.Remote is null)
            return Setup.Settings;
        Files.WriteText(RemoteFile, JsonSerializer.Serialize(Setup.Remote));
        return Setup.Settings with { RemoteConfig = Files.PathOf(RemoteFile) };
    }
}
