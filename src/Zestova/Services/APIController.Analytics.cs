/*
 * Turns calls from the game into named analytics events. LogEvent sends at once for everyone,
 * LogUnlessTester drops the event while a tester plays, and LogLater waits for LogDelay without
 * checking for testers. LogCurrency and LogAdShown build the parameters that related events share.
 * Which of these a wrapper uses decides whose play is counted, so changing the route changes the
 * figures as well as the timing.
 */
using System.Globalization;

namespace Zestova.Services;

// The game's analytics events, each with its name and parameters fixed in one place.
public sealed partial class APIController : Singleton<APIController>
{
    const float LogDelay = 0.1f;

    IAnalytics Analytics => App.Get<IAnalytics>();

    static bool IsTesterPlaying => DataController.Instance.isTester;

    public string TypeUser() => DataController.Instance.PayingType;

    /// <summary>Logs an event that has no wrapper of its own, for testers too.</summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Analytics.LogEvent(name, parameters);

    public void SetProperty(string name, string property) => Analytics.SetUserProperty(name, property);

    /// <summary>
    /// Earning and spending differ in the event name alone; the amount is passed on as given.
    /// </summary>
    public void LogEventEarnRuby(int rubyAmount, string source) =>
        LogCurrency(StandardAnalytics.EarnCurrency, "ruby", rubyAmount, source);

    public void LogEventSpentRuby(int rubyAmount, string source) =>
        LogCurrency(StandardAnalytics.SpendCurrency, "ruby", rubyAmount, source);

    public void LogEventEarnGold(int goldAmount, string source) =>
        LogCurrency(StandardAnalytics.EarnCurrency, "gold", goldAmount, source);

    public void LogEventSpentGold(int goldAmount, string source) =>
        LogCurrency(StandardAnalytics.SpendCurrency, "gold", goldAmount, source);

    public void LogEventLevelStart(int level, int stage) =>
        LogLater(StandardAnalytics.LevelStart, (StandardAnalytics.LevelName, level), ("level_stage", stage));

    public void LogEventLevelEnd(int level, int state) =>
        LogLater(StandardAnalytics.LevelEnd, (StandardAnalytics.LevelName, level), ("level_stage", state));

    public void LogEventLevelWin(string time, int level, int stage)
    {
        // Checked here rather than through LogUnlessTester because the user property below must be
        // skipped for testers too.
        if (IsTesterPlaying)
            return;
        LogEvent("level_win", ("level", level), ("level_stage", stage), ("time", time));
        // The invariant culture keeps the digits the same whatever the device's language.
        SetProperty("level_reach", level.ToString(CultureInfo.InvariantCulture));
    }

    public void LogEventLevelLose(double level, string time, int stage) =>
        LogUnlessTester("level_lose", ("level", level), ("level_stage", stage), ("time", time));

    /// <summary>
    /// The level becomes part of the item name: level 2 is logged as "piggy2". Testers are counted
    /// here.
    /// </summary>
    public void LogEventPiggyBankTracking(int level, int ruby) =>
        LogEvent("tracking_piggy", (StandardAnalytics.ItemName, $"piggy{level}"), (StandardAnalytics.Value, ruby));

    /// <summary>
    /// The two ad events name their stage parameter differently: "level_stage" here, "stage" for
    /// interstitials.
    /// </summary>
    public void LogEventViewAds(string adsName) => LogAdShown("rewarded_video_show", "level_stage", adsName);

    public void LogEventInterAds(string adsName) => LogAdShown("interstitial_show", "stage", adsName);

    public void LogEventViewFullAds() => LogUnlessTester("ADS_INTER");

    public void LogEventShowAds(string adsName) => LogUnlessTester("ads_show", AdSource(adsName));

    public void LogEventAdsClick(string adsName) => LogUnlessTester("Ad_click", AdSource(adsName));

    public void LogEventUseItem(string itemName, int level, int stage) =>
        LogUnlessTester(
            "booster_used",
            ("source", itemName),
            (StandardAnalytics.LevelName, level),
            ("level_stage", stage)
        );

    /// <summary>
    /// The item's name is the event name itself, whereas LogEventUseItem sends it as the source of
    /// one fixed event.
    /// </summary>
    public void LogEventUseVipItem(string itemName, int level, int stage) =>
        LogUnlessTester(itemName, (StandardAnalytics.LevelName, level), ("level_stage", stage));

    /// <summary>
    /// Each pair makes an event of its own: level 12 in chapter 3 gives "User_Pass_Level_12R3".
    /// </summary>
    public void LogEventUserPassLv(int level, int chapter) => LogUnlessTester($"User_Pass_Level_{level}R{chapter}");

    public void LogEventFirstPlay() => LogUnlessTester("Click_Play_First");

    public void LogEventTutStart() => LogUnlessTester("TutStart_1.1.0");

    public void LogEventTutComplete() => LogUnlessTester("TutComplete_1.1.0");

    public void LogEventUserTutStartUpgrade() => LogUnlessTester("TutStart_Upgrade");

    public void LogEventUserTutCompleteUpgrade() => LogUnlessTester("TutComplete_Upgrade");

    public void LogEventYearBuySuccess(string nameEvent) => LogEvent("event_year", ("source", nameEvent));

    public void LogEventShopBuySuccess(string type, string id) =>
        LogLater("shop_inapp_success", ("source", type), ("item_name", id));

    /// <summary>
    /// Free and VIP gifts share one event and are told apart by the prefix of the source, "free_"
    /// or "vip_".
    /// </summary>
    public void LogEventPassClaimFreeItemLevel(string source) =>
        LogLater("battlepass_claim_gift_level", ("source", $"free_{source}"));

    public void LogEventPassClaimVipItemLevel(string source) =>
        LogLater("battlepass_claim_gift_level", ("source", $"vip_{source}"));

    public void LogPayingType()
    {
        // Read before the delay, so the property holds the type as it was at the time of the call.
        var payingType = TypeUser();
        After(LogDelay, () => SetProperty("paying_type", payingType));
    }

    void LogUnlessTester(string name, params (string, object)[] parameters)
    {
        if (!IsTesterPlaying)
            LogEvent(name, parameters);
    }

    /// <summary>
    /// The parameters are worked out by the caller before the wait, so later changes in the game
    /// don't alter what is sent.
    /// </summary>
    void LogLater(string name, params (string, object)[] parameters) =>
        After(LogDelay, () => LogEvent(name, parameters));

    void LogCurrency(string name, string currency, int amount, string source) =>
        LogUnlessTester(
            name,
            (StandardAnalytics.CurrencyName, currency),
            (StandardAnalytics.Value, amount),
            (StandardAnalytics.ItemName, source)
        );

    /// <summary>
    /// Reports an ad to analytics and, under the same name, to attribution. It reads the current
    /// level, so one must be set unless a tester is playing, in which case the method has already
    /// returned.
    /// </summary>
    void LogAdShown(string name, string stageParameter, string adsName)
    {
        if (IsTesterPlaying)
            return;
        var (data, level) = (DataController.Instance, LevelDataController.Instance.currentLevel);
        // The level sent is what LevelCountChange makes of chapter and id, not the bare id; the
        // stage is the number of times the level has been won.
        LogEvent(
            name,
            ("level", data.LevelCountChange(level.chapter, level.id)),
            (stageParameter, level.TimesWon),
            AdSource(adsName)
        );
        App.Get<IAttribution>().SendEvent(name);
    }

    /// <summary>
    /// Lower case stops one slot from being counted as two sources when callers differ in capitals.
    /// </summary>
    static (string, object) AdSource(string adsName) => ("source", adsName.ToLowerInvariant());
}
