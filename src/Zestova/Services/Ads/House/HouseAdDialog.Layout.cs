/*
 * Frames the ad at 477 by 846 when upright and 1504 by 846 otherwise, both close to 16:9. The
 * install button shares the ad's own tap handler, so either way the return gets reported.
 */
namespace Zestova.Services.Ads.House;

public abstract partial class HouseAdDialog
{
    protected HouseAdDialog(AdsElement adsData)
    {
        Backdrop.Color = Palette.Ink.WithAlpha(235);
        ad = new HouseAd(adsData, adsData.IsVertical ? 477 : 1504, 846).Named("house-ad");
        var frame = Body.Add(Kit.Boxed(Faces.Frame, ad, 28).At(0, 20));
        closeBtn = frame.Add(Kit.CloseButton(OnHide).At(frame.Size / 2 - new Vector2(16)));
        installBtn = frame.Add(
            new TextButton(Phrase.Of("house_ad_install"), Faces.Green, ad.OnClickAds)
                .Named("install")
                .At(0, -frame.Size.Y / 2)
        );
    }
}
