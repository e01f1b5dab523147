namespace Zestova.Menu;

public static class MenuPrefs
{
    public const int NoZone = -1;
    public const int SigningIn = -1;
    public const int SignedOut = 1;

    /// <summary>The island that the menu shows.</summary>
    public static readonly Pref<int> ZoneIndex = new("zone_index", NoZone);

    /// <summary>The island that the last switch-zone panel offered.</summary>
    public static readonly Pref<int> SwitchZoneIndex = new("switch_zone_index");

    /// <summary>The restaurant last chosen, as a stop of the first island's map.</summary>
    public static readonly Pref<int> CurrentChapter = new("CurrentChapter", 1);
    public static readonly Pref<double> FirstRunTimestamp = new("first_run_timestamp");

    /// <summary>The last step taken with the account, until the next win.</summary>
    public static readonly Pref<int> AccountStatusChanged = new("account_status_changed");

    /// <summary>On once the same level has been lost twice running, when the menu opens on the upgrades.</summary>
    public static readonly Pref<int> CanShowUpgrade = new("CanShowUpgrade");

    /// <summary>On, it keeps the menu from asking for a rating.</summary>
    public static readonly Pref<int> RateUs = new("rateus");
}
