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
