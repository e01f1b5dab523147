/*
 * Starts the mediation once, then passes each ad through Show, the listener's events and
 * ReturnToGame, which hands the game back and loads the next ad. The two callback fields belong to
 * the ad on screen: Show sets them and ReturnToGame clears them. A reward therefore has to be
 * announced before ReturnToGame runs, or it finds no callback.
 */
namespace Zestova.Services.Ads;

/// <summary>The game's one contact with the ads mediation: starts it once, keeps an ad of each kind loaded, and reports revenue.</summary>
public sealed class IronsourceAdsController : Singleton<IronsourceAdsController>, IAdsListener
{
    /// <summary>
    /// Seconds after creation at which the mediation starts even if Init was never called.
    /// </summary>
    const float LatestStart = 180;

    bool hasInitIronsource;
    Action? onUserEarnedReward;
    Action? onAdClosed;

    /// <summary>
    /// True from Show until ReturnToGame; meanwhile both readiness checks answer false, so a caller
    /// that asks first cannot overlap two ads.
    /// </summary>
    public bool IsShowingAd { get; private set; }

    IAdsMediation Sdk => App.Get<IAdsMediation>();

    protected override void OnCreated() => After(LatestStart, StartSdk);

    protected override void OnAppPaused(bool isPaused) => Sdk.SetAppPaused(isPaused);

    /// <summary>To be called once the question of consent is settled.</summary>
    public void Init() => After(0.1f, StartSdk);

    public bool IsRewardedVideoAdReady() => IsReady(AdFormat.RewardedVideo);

    public bool IsInterstialAdReady() => IsReady(AdFormat.Interstitial);

    public void OnShowRewardedVideoAd(Action onUserEarnedReward, Action onAdClosed, string namePlace) =>
        Show(AdFormat.RewardedVideo, namePlace, onUserEarnedReward, onAdClosed);

    public void OnShowInterstialAd(Action? onIntersAdsClosed) =>
        Show(AdFormat.Interstitial, null, null, onIntersAdsClosed);

    /// <summary>
    /// Asks for another ad at once, unless one of that format is ready.
    /// </summary>
    void IAdsListener.OnLoadFailed(AdFormat format) => KeepLoaded(format);

    void IAdsListener.OnRewarded()
    {
        // The field is emptied before the call, so a repeated event for the same ad grants nothing
        // more and is only logged.
        var earn = onUserEarnedReward;
        onUserEarnedReward = null;
        if (earn is null)
            App.Log.Error("no ads earned event fired");
        earn?.Invoke();
    }

    void IAdsListener.OnClosed(AdFormat format)
    {
        // The wait must run on real time, since the game's time stays suspended until
        // ReturnToGame.
        if (format == AdFormat.Interstitial)
            AfterReal(0.1f, () => ReturnToGame(format));
        else
            ReturnToGame(format);
    }

    /// <summary>
    /// A failed show still goes through ReturnToGame, so the game resumes and the closed callback
    /// runs, without a reward.
    /// </summary>
    void IAdsListener.OnShowFailed(AdFormat format, string error)
    {
        if (format == AdFormat.RewardedVideo)
            App.Log.Information(" Reward video show fail : {Error}", error);
        ReturnToGame(format);
    }

    void IAdsListener.OnImpression(AdImpression impression)
    {
        // An impression without revenue is reported to neither analytics nor attribution; a
        // revenue of 0 still is.
        if (impression.Revenue is not { } revenue)
            return;
        APIController.Instance.LogEvent(
            "ad_impression_ironsource",
            ("ad_platform", "iron_source"),
            ("ad_source", impression.Network),
            ("ad_unit_name", impression.Unit),
            ("currency", "USD"),
            ("value", revenue),
            ("placement", impression.Placement),
            ("country_code", impression.Country),
            ("ad_format", impression.InstanceName)
        );
        App.Get<IAttribution>()
            .SendEvent(
                "ad_revenue",
                ("monetization_network", impression.Network),
                ("mediation_network", "iron_source"),
                ("revenue", revenue),
                ("currency", "USD"),
                ("country", impression.Country),
                ("ad_unit", impression.Unit),
                ("ad_type", impression.InstanceName),
                ("placement", impression.Placement),
                ("ecpm_payload", impression.EncryptedCpm)
            );
    }

    void StartSdk()
    {
        // Both the Init timer and the LatestStart timer end here. If Init is called 20 seconds in,
        // the start comes at about 20.1 and the timer at 180 finds the flag set.
        if (hasInitIronsource)
            return;
        App.Log.Information("Init");
        hasInitIronsource = true;
        Sdk.Start(GDPRPopup.IsUserAllowAdsConsent(), this);
        Sdk.Load(AdFormat.RewardedVideo);
        Sdk.Load(AdFormat.Interstitial);
    }

    bool IsReady(AdFormat format) => !IsShowingAd && Sdk.IsReady(format);

    /// <summary>
    /// Callbacks and the suspended state are set before the mediation is called, so that its events
    /// find them in place. Readiness is not checked here.
    /// </summary>
    void Show(AdFormat format, string? placement, Action? onEarned, Action? onClosed)
    {
        (onUserEarnedReward, onAdClosed) = (onEarned, onClosed);
        IsShowingAd = Time.IsSuspended = true;
        AudioController.Instance.PauseMusic();
        Sdk.Show(format, placement);
    }

    void ReturnToGame(AdFormat format)
    {
        // The callback is copied and everything reset before it is called, so it may itself show
        // another ad without this method wiping the new ad's state.
        var closed = onAdClosed;
        onUserEarnedReward = onAdClosed = null;
        IsShowingAd = Time.IsSuspended = false;
        AudioController.Instance.UnPauseMusic();
        KeepLoaded(format);
        closed?.Invoke();
    }

    void KeepLoaded(AdFormat format)
    {
        if (!Sdk.IsReady(format))
            Sdk.Load(format);
    }
}
