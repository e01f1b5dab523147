namespace Zestova.Core;

/// <summary>The preferences that the player data and the start-up keep or consult.</summary>
public static class CorePrefs
{
    /// <summary>The <see cref="LoginType"/> of a player who has not signed in.</summary>
    public const int Guest = 2;
    public const int SignedIn = 1;

    public const int UsualMaxEnergy = 5;

    /// <summary>The energy cap that a reward may raise it to, for a while.</summary>
    public const int RaisedMaxEnergy = 8;

    public static readonly Pref<int> LoginType = new("LOGIN_TYPE", Guest);
    public static readonly Pref<int> MaxEnergy = new("MAX_ENERGY", UsualMaxEnergy);

    /// <summary>The <see cref="LessonState"/> of the first key box's lesson.</summary>
    public static readonly Pref<int> FirstKeyBox = new("MysteryBox1_2", 0);

    public static readonly Pref<int> DayOfYear = new("day_of_year", 0);
    public static readonly Pref<int> TotalWatchedAds = new("total_watched_ads", 0);
    public static readonly Pref<string> ABTesting = new("ABtesting_data", "0");
    public static readonly Pref<string> RateConfig = new("rate_config", "0");
    public static readonly Pref<string> LanguageCode = new("language_code", "");
    public static readonly Pref<string> FirstDate = new("first_date", "");
    public static readonly Pref<int> DaysPlaying = new("days_playing", 1);
    public static readonly Pref<int> RetentDate = new("retent_date", 0);

    /// <summary>Holds a <see cref="Core.UserPropertyStep"/>.</summary>
    public static readonly Pref<int> UserPropertyStep = new("isSetUserProperty", 0);

    /// <summary>Whether the player is in the test group whose menu points the way when they linger.</summary>
    public static bool HasMenuHints => ABTesting.Value == "1";

    /// <summary>Where earlier versions noted a restaurant's completion reward.</summary>
    public static Pref<int> RestaurantRewarded(int chapter) => new($"res_reward{chapter}", 0);
}
