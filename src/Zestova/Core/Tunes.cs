namespace Zestova.Core;

/// <summary>The music, each piece the name of a score in content/Sound.</summary>
public static class Tunes
{
    public const string Menu = "menu";
    public const string Island1 = "island1";
    public const string Island2 = "island2";
    public const string Island3 = "island3";
    public const string Island4 = "island4";
    public const string Event = "event";
    public const string Win = "win";
    public const string Lose = "lose";

    /// <summary>The tune of an island, counted from 0.</summary>
    public static string ForIsland(int zone) =>
        zone switch
        {
            <= 0 => Island1,
            1 => Island2,
            2 => Island3,
            _ => Island4,
        };
}
