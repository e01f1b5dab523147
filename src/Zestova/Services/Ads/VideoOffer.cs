namespace Zestova.Services.Ads;

/// <summary>One place where the game trades a reward for a video. It keeps the slot's count and the analytics itself.</summary>
/// <param name="AdsName">The slot whose quota and cooldown apply: one of <see cref="AdsNames"/>.</param>
/// <param name="Placement">Where the ad network is told that the video was shown.</param>
/// <param name="ClickLabel">What analytics call a tap on the offer.</param>
/// <param name="IsInGame">Offered during a level, where a missing video is told in a word over the offer.</param>
public sealed record VideoOffer(string AdsName, string Placement, string ClickLabel, bool IsInGame = false)
{
    /// <summary>Whether to show the offer's button: videos have been unlocked, and the slot has a view to give.</summary>
    public bool IsAvailable => Ads.IsRewardVideoAdsReady() && Ads.CanShowAds(AdsName);

    /// <summary>Whole minutes until the next video, while the slot's cooldown alone holds it back; otherwise null.</summary>
    public int? MinutesToWait =>
        Ads.IsRewardVideoAdsReady() && Ads.IsCoolingDown(AdsName) ? Ads.GetAdsCooldown(AdsName) : null;

    /// <summary>The slot's quota and cooldown.</summary>
    public AdsSetting Setting => Ads.GetAdsSettingByName(AdsName);

    static AdsController Ads => AdsController.Instance;

    /// <summary>Shows the video. Exactly one of the callbacks runs, when the player is back in the game.</summary>
    /// <param name="onEarned">It was watched to the end, and has been counted: grant the reward.</param>
    /// <param name="onMissed">It was closed early, or there was none to show (which the player has been told).</param>
    /// <param name="parent">The offer itself, over which a level tells that there is no video.</param>
    public void Show(Action onEarned, Action? onMissed = null, Node? parent = null)
    {
        var isEarned = false;
        APIController.Instance.LogEventAdsClick(ClickLabel);
        if (!Ads.ShowVideoReward(Earn, () => (isEarned ? onEarned : onMissed)?.Invoke(), Placement, IsInGame, parent))
            onMissed?.Invoke();

        void Earn()
        {
            isEarned = true;
            APIController.Instance.LogEventViewAds(AdsName);
            Ads.OnWatchAdsCompleted(AdsName);
        }
    }
}
