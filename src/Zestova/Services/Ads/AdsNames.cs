namespace Zestova.Services.Ads;

/// <summary>The rewarded-video slots, as player_classify_data names them.</summary>
public static class AdsNames
{
    public const string DoubleWin = "x2Win";
    public const string DoubleDaily = "x2Daily";
    public const string DoubleRuby = "x2Ruby";
    public const string FreeCoins = "menuRewardCoin";
    public const string FreeRubies = "menuRewardRuby";
    public const string RewardTrack = "ads_reward_daily";
    public const string DailyOffer = "daily_offer";
    public const string Energy = "energy";
    public const string Rescue = "rescue";

    /// <summary>The slot that renews the quest in row 1, 2 or 3.</summary>
    public static string Quest(int row) => $"quest_ads_{row}";
}
