namespace Zestova.Services.Popups;

public static class PopupPrefs
{
    /// <summary>The stars last given.</summary>
    public static readonly Pref<int> Rating = new("rating", 0);
}
