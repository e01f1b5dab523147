namespace Zestova.Core.Views;

public sealed partial class UIController
{
    public void SpawnInternetWarning() => new NoInternetPanel().OnShow();

    public void SpawnNoAdsWarning() => new NoAdsPanelController().OnShow();
}
