namespace Zestova.Platform;

/// <summary>The service that supplies ads. Each has to be loaded before it can be shown, and is shown once.</summary>
public interface IAdsMediation
{
    void Start(bool hasConsent, IAdsListener listener);

    void Load(AdFormat format);

    bool IsReady(AdFormat format);

    void Show(AdFormat format, string? placement);

    void SetAppPaused(bool isPaused);
}

/// <summary>What the mediation reports, on the main thread. A reward comes before the close of its video.</summary>
public interface IAdsListener
{
    void OnLoadFailed(AdFormat format);

    void OnShowFailed(AdFormat format, string error);

    void OnRewarded();

    void OnClosed(AdFormat format);

    void OnImpression(AdImpression impression);
}

public enum AdFormat
{
    RewardedVideo,
    Interstitial,
}

/// <summary>One showing of an ad. <paramref name="Revenue"/> is in dollars, and absent when nobody paid for it.</summary>
public sealed record AdImpression(
    string Network,
    string Unit,
    string Placement,
    string Country,
    string InstanceName,
    double? Revenue,
    string EncryptedCpm
);
