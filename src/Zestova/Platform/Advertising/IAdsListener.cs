namespace Zestova.Platform.Advertising;

/// <summary>What the mediation reports, on the main thread. A reward comes before the close of its video.</summary>
public interface IAdsListener
{
    void OnLoadFailed(AdFormat format);

    void OnShowFailed(AdFormat format, string error);

    void OnRewarded();

    void OnClosed(AdFormat format);

    void OnImpression(AdImpression impression);
}
