namespace Zestova.Menu.Levels;

/// <summary>The preferences of the restaurant panel and its pages.</summary>
public static class RestaurantPrefs
{
    /// <summary>The furthest level started from a list, as a hundred for each earlier restaurant plus its number.</summary>
    public static readonly Pref<int> FurthestStarted = new("current_level");

    /// <summary>When the player was last stopped with a suggestion.</summary>
    public static readonly Pref<double> HelperTimestamp = new("helper_timestamp");

    /// <summary>On after the player has declined to finish paying for an upgrade with rubies.</summary>
    public static readonly Pref<int> DeclinedRubies = new("close_ruby_upgrade");

    /// <summary>The last level of the segment whose key box is full and has yet to give its reward.</summary>
    public static Pref<int> WaitingKeyBox(int chapter) => new($"key_box_waiting{chapter}");

    /// <summary>On once the crate around a station or an ingredient has been opened.</summary>
    public static Pref<int> BoxOpen(int id) => new($"box_open{id}");
}
