namespace Zestova.Platform.Advertising;

/// <summary>The service that supplies ads. Each has to be loaded before it can be shown, and is shown once.</summary>
public interface IAdsMediation
{
    void Start(bool hasConsent, IAdsListener listener);

    void Load(AdFormat format);

    bool IsReady(AdFormat format);

    void Show(AdFormat format, string? placement);

    void SetAppPaused(bool isPaused);
}
