namespace Zestova.Services.Ads.House;

/// <summary>The menu's place for the icon of another of our games. It stays empty unless one has been downloaded.</summary>
public sealed class QRNAdsIcon : Node
{
    const float Side = 112;

    protected override void OnCreated() => After(1.5f, ChooseIcon);

    void ChooseIcon()
    {
        var icons = QRNAdsController.Instance.GetAdsElementWithType(AdsElement.Icon);
        if (icons.Count == 0 || !Milestones.HouseAds.IsWon)
            return;
        var ad = new HouseAd(App.Random.Pick(icons), Side, Side).Named("house-ad");
        var tag = new Label(Phrase.Of("house_ad_tag"), Texts.OnColor(28), Side).At(0, -Side / 2 - 6);
        var holder = Add(Kit.Boxed(Faces.Bubble, ad, 12).With(tag).Hidden());
        ad.Load(() => holder.Shown(true).Play(Clips.PopIn));
    }
}
