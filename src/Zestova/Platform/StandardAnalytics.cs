/*
 * Holds compile-time strings, seven event names and then four parameter names, so that call sites
 * share one spelling; the service matches names letter for letter, and an altered one would count
 * as a separate custom name.
 */
namespace Zestova.Platform;

/// <summary>The event and parameter names that the analytics service itself defines.</summary>
public static class StandardAnalytics
{
    public const string EarnCurrency = "earn_virtual_currency";
    public const string SpendCurrency = "spend_virtual_currency";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string LevelUp = "level_up";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";

    public const string LevelName = "level_name";
    public const string CurrencyName = "virtual_currency_name";
    public const string Value = "value";
    public const string ItemName = "item_name";
}
