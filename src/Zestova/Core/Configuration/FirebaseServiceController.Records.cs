/*
 * Finds a configuration record by trying the remote text first and the shipped one second, and
 * keeps the outcome in records until OnFetchCompleted clears it. The getters lead through Read,
 * ReadRestaurant or ReadLevel to TryRead, while settings that are plain values take RemoteText
 * directly. Restaurants and levels check one another: a remote restaurant reads its levels, and a
 * remote level asks for its restaurant, with restaurantsInCheck ending that circle. A refusal is a
 * FormatException thrown out of a check, which TryReadRemote logs and turns into null, so that
 * TryRead moves on to the built-in text.
 */
using System.Text.Json;

namespace Zestova.Core.Configuration;

// Every configuration record comes through here: the remote text if it is sound, else the built-in one.
public sealed partial class FirebaseServiceController
{
    public const string LevelsFolder = "LevelsData";
    public const string EventLevelsFolder = "Events/LevelsData";
    public const string RestaurantsFolder = "RestaurantsData";
    public const string EventRestaurantsFolder = "Events/RestaurantsData";

    /// <summary>
    /// The resource is part of the key because res_config_3 names both an ordinary and an event
    /// restaurant, and the type because one text can be read as two records, as the harvest's is. A
    /// null is kept as well, so a record found nowhere is not looked for again.
    /// </summary>
    readonly Dictionary<(string Key, string Resource, Type Type), IConfigRecord?> records = [];

    /// <summary>Remote restaurants whose levels are being read, so that each level is checked against its own.</summary>
    readonly Dictionary<int, RestaurantData> restaurantsInCheck = [];

    /// <summary>The record of a remote key, or its built-in text in content/Config (<see cref="ConfigKeys.BuiltIn"/>).</summary>
    public T Read<T>(string key)
        where T : class, IConfigRecord =>
        TryRead<T>(key, ConfigKeys.BuiltIn(key))
        ?? throw new FileNotFoundException($"There is no built-in configuration for {key}.");

    /// <summary>A record that ships with the game, whatever the remote configuration says.</summary>
    public T ReadBuiltIn<T>(string resource)
        where T : class, IConfigRecord => App.Content.Load(PathOf(resource), Parse<T>);

    /// <summary>Every record that ships in a folder of content/Config.</summary>
    public IEnumerable<T> ReadAllBuiltIn<T>(string folder)
        where T : class, IConfigRecord =>
        App.Content.List($"Config/{folder}").Select(path => App.Content.Load(path, Parse<T>));

    public ItemsData GetItemsData() => Read<ItemsData>(ConfigKeys.Items);

    public RestaurantData? GetRestaurantData(int number) => ReadRestaurant(RestaurantsFolder, number, GetLevelData);

    public RestaurantData? GetEventRestaurantData(int number) =>
        ReadRestaurant(EventRestaurantsFolder, number, GetEventLevelData);

    public LevelData? GetLevelData(int chapter, int id) => ReadLevel(LevelsFolder, chapter, id);

    public LevelData? GetEventLevelData(int chapter, int id) => ReadLevel(EventLevelsFolder, chapter, id);

    public PlayerClassifyData GetPlayerClassifyData() => Read<PlayerClassifyData>(ConfigKeys.PlayerClasses);

    public NewUpdateData GetNewUpdateData() => Read<NewUpdateData>(ConfigKeys.NewUpdate);

    public EventData GetEventData() => Read<EventData>(ConfigKeys.Seasons);

    public EventPassData GetEventPassData() => Read<EventPassData>(ConfigKeys.Pass);

    public ItemEventPassDataDefaults GetItemEventPassData() => Read<ItemEventPassDataDefaults>(ConfigKeys.PassItems);

    /// <summary>One text holds both the harvest's boxes and its schedule.</summary>
    public T GetItemOrangeHarvest<T>()
        where T : class, IConfigRecord => Read<T>(ConfigKeys.Harvest);

    public PiggyBankData GetPiggyBankData() => Read<PiggyBankData>(ConfigKeys.PiggyBank);

    public SalePackData GetSalePackData() => Read<SalePackData>(ConfigKeys.SalePack);

    public VersionApp GetVersionApp() => Read<VersionApp>(ConfigKeys.Version);

    public DeviceIdData GetDeviceId() => Read<DeviceIdData>(ConfigKeys.Testers);

    public ExtraJobData GetExtraJobData() => Read<ExtraJobData>(ConfigKeys.ExtraJobs);

    public DailyRewardObjects GetDailyRewardData() => Read<DailyRewardObjects>(ConfigKeys.DailyReward);

    public AchivementDataDefaults GetAchivement() => Read<AchivementDataDefaults>(ConfigKeys.Achievements);

    public AdsRewards GetAdsRewardData() => ReadBuiltIn<AdsRewards>("ads_reward_data");

    public string GetABtestingIndex() => RemoteText(ConfigKeys.ABTesting) ?? CorePrefs.ABTesting.Value;

    public string GetABTestShop() => RemoteText(ConfigKeys.ShowShop)?.Trim() ?? "";

    public string GetCustomerData() => RemoteText(ConfigKeys.Customers) ?? "100";

    public string GetRateConfig() => CorePrefs.RateConfig.Value;

    RestaurantData? ReadRestaurant(string folder, int number, Func<int, int, LevelData?> readLevel) =>
        TryRead<RestaurantData>($"res_config_{number}", $"{folder}/res_config_{number}", restaurant =>
        {
            Require.That(restaurant.id == number, $"it describes restaurant {restaurant.id}");
            var kitchen = KitchenData.ForScene(restaurant.sceneName);
            Require.That(kitchen is not null, $"there is no kitchen {restaurant.sceneName}");
            Require.That(
                kitchen.Chapter == number,
                $"the kitchen {restaurant.sceneName} is restaurant {kitchen.Chapter}'s"
            );
            restaurant.RequireParts(kitchen);
            // Restaurant 1 has none before it, so keys is 0; with 40 and 38 levels in the first
            // two, restaurant 3 may ask for 78 at most. Reading the earlier restaurants leads only
            // to lower numbers, so it comes to an end.
            if (folder == RestaurantsFolder)
            {
                // Each level holds one key, so no more can be asked than the restaurants before it hold.
                var keys = Enumerable.Range(1, number - 1).Sum(before => GetRestaurantData(before)?.LevelCount ?? 0);
                Require.That(
                    restaurant.keyRequired <= keys,
                    $"keyRequired {restaurant.keyRequired} is more than the {keys} keys before it"
                );
            }
            // Its levels are read against it, and read again against the built-in one if it is refused.
            restaurantsInCheck[number] = restaurant;
            // The entry just made must stand before a level is read: without it ReadLevel would
            // ask for this same restaurant, which records does not hold yet, and the two would
            // call each other without end.
            try
            {
                for (var level = 1; level <= restaurant.LevelCount; level++)
                {
                    var definition = readLevel(number, level);
                    Require.That(definition is not null, $"its level {level} has no definition");
                    definition.RequireFits(restaurant, kitchen);
                }
            }
            catch (FormatException)
            {
                // The levels read so far were checked against the restaurant now refused, yet
                // TryRead has already stored them. They are dropped, so that the next request
                // checks them against the built-in restaurant.
                foreach (var slot in records.Keys.Where(slot => IsLevelOf(slot.Key, number)).ToList())
                    records.Remove(slot);
                throw;
            }
            finally
            {
                // Runs after a refusal too, so that later level reads get their restaurant through
                // records and not one whose check is over.
                restaurantsInCheck.Remove(number);
            }
        });

    LevelData? ReadLevel(string folder, int chapter, int id)
    {
        var key = $"level_{chapter}_{id}";
        return TryRead<LevelData>(key, $"{folder}/{key}", level =>
        {
            Require.That((level.chapter, level.id) == (chapter, id), $"it describes level {level.chapter}-{level.id}");
            // A level asked for by itself fetches its restaurant, whose check may read this very
            // level again; that inner read finds the restaurant in restaurantsInCheck and goes no
            // further.
            var restaurant = restaurantsInCheck.GetValueOrDefault(chapter)
                ?? (folder == EventLevelsFolder ? GetEventRestaurantData(chapter) : GetRestaurantData(chapter));
            Require.That(restaurant is not null, $"there is no restaurant {chapter}");
            level.RequireFits(restaurant, KitchenData.ForScene(restaurant.sceneName) ?? KitchenData.For(chapter));
        });
    }

    /// <summary>
    /// The closing underscore keeps chapter 1 from claiming level_12_3.
    /// </summary>
    static bool IsLevelOf(string key, int chapter) => key.StartsWith($"level_{chapter}_", StringComparison.Ordinal);

    T? TryRead<T>(string key, string resource, Action<T>? checkRemote = null)
        where T : class, IConfigRecord
    {
        var slot = (key, resource, typeof(T));
        if (!records.TryGetValue(slot, out var record))
        {
            // A built-in record passes only its own Validate, not checkRemote, and a fault in it
            // is not caught here, whereas a malformed or refused remote text costs only a warning.
            record = TryReadRemote(key, checkRemote) ?? (IsBuiltIn(resource) ? ReadBuiltIn<T>(resource) : null);
            records[slot] = record;
        }
        return (T?)record;
    }

    T? TryReadRemote<T>(string key, Action<T>? check)
        where T : class, IConfigRecord
    {
        if (RemoteText(key) is not { } text)
            return null;
        try
        {
            var record = Parse<T>(text);
            check?.Invoke(record);
            return record;
        }
        catch (Exception fault) when (fault is JsonException or FormatException)
        {
            App.Log.Warning("Ignoring the remote {Key}: {Reason}", key, fault.Message);
            return null;
        }
    }

    /// <summary>
    /// An empty remote text counts as no text, so callers need only a ?? for their fallback.
    /// </summary>
    string? RemoteText(string key) => Remote.GetValue(key) is { Length: > 0 } text ? text : null;

    bool IsBuiltIn(string resource) =>
        App.Content.Shared(() => App.Content.List("Config").ToHashSet(), "Config").Contains(PathOf(resource));

    static string PathOf(string resource) => $"Config/{resource}.json";

    static T Parse<T>(string text)
        where T : class, IConfigRecord
    {
        var record = Json.Parse<T>(text);
        // Validating here puts remote and built-in texts under the same rules before a record is
        // stored or handed out.
        record.Validate();
        return record;
    }
}
