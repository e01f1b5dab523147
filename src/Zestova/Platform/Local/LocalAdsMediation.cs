namespace Zestova.Platform.Local;

/// <summary>Ads without an ad network: every one is a <see cref="TipCard"/>, and none earns revenue.</summary>
public sealed class LocalAdsMediation : IAdsMediation
{
    readonly HashSet<AdFormat> loaded = [];
    IAdsListener? listener;
    int? nextTip;

    public void Start(bool hasConsent, IAdsListener listener) => this.listener = listener;

    public void Load(AdFormat format) => loaded.Add(format);

    public bool IsReady(AdFormat format) => loaded.Contains(format);

    public void Show(AdFormat format, string? placement)
    {
        if (listener is not { } told || !loaded.Remove(format))
        {
            listener?.OnShowFailed(format, "no ad is loaded");
            return;
        }

        // The tips come in turn, so that an evening's play repeats none before it has seen them all.
        nextTip ??= App.Current.Random.Next(TipCard.Tips);
        var card = new TipCard(
            nextTip++.Value % TipCard.Tips,
            format == AdFormat.RewardedVideo ? told.OnRewarded : null,
            () => told.OnClosed(format)
        );
        card.OnShow(App.Current.Scenes.Persistent);
    }

    public void SetAppPaused(bool isPaused) => App.Current.Scenes.Find<TipCard>()?.IsHeld = isPaused;
}
