namespace Zestova.Core.Views;

public sealed partial class UIController
{
    public void SpawnInternetWarning() => new NoInternetPanel().OnShow();

    public void SpawnNoAdsWarning() => new NoAdsPanelController().OnShow();

    /// <summary>In a level: a word over the offer, which stays open for the player's other choices.</summary>
    public void SpawnNoAdsWarningInGame(Node parent) =>
        Notice.Show(Phrase.Of("no_ads_message"), NoAdsPanelController.Art, parent);
}
