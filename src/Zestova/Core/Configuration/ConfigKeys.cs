namespace Zestova.Core.Configuration;

/// <summary>
/// The keys of the remote configuration, but for the restaurants' and levels' own, which are numbered. A key that
/// the game reads stands here once, and so the tests and the playtest that try wrong texts reach every one of them.
/// </summary>
public static class ConfigKeys
{
    public const string Items = "item_config";
    public const string PlayerClasses = "player_classify_data";
    public const string NewUpdate = "new_update";
    public const string Seasons = "event_data";
    public const string PiggyBank = "piggy_bank";
    public const string SalePack = "sale_pack";
    public const string Version = "version_data";
    public const string Testers = "deviceid_data";
    public const string ExtraJobs = "extrajob_data";
    public const string Harvest = "item_orange_harvest_datas";
    public const string PassItems = "item_event_pass_data";
    public const string Pass = "event_pass_data";
    public const string Packs = "iap_packs";
    public const string Achievements = "achivement_datas";
    public const string DailyReward = "daily_reward_data";
    public const string Customers = "customer_data";
    public const string ABTesting = "ABtesting_data";
    public const string ShowShop = "showshopfull";

    /// <summary>The keys whose text is a whole record, each with a built-in text (<see cref="BuiltIn"/>).</summary>
    public static readonly IReadOnlyList<string> Records =
    [
        Items,
        PlayerClasses,
        NewUpdate,
        Seasons,
        PiggyBank,
        SalePack,
        Version,
        Testers,
        ExtraJobs,
        Harvest,
        PassItems,
        Pass,
        Packs,
        Achievements,
        DailyReward,
    ];

    /// <summary>The keys whose text is one value, which the game keeps in its code or its preferences.</summary>
    public static readonly IReadOnlyList<string> Values = [Customers, ABTesting, ShowShop];

    /// <summary>The name of a record's built-in text in content/Config: the key's own, but for the achievements.</summary>
    public static string BuiltIn(string key) => key == Achievements ? "achivement" : key;
}
