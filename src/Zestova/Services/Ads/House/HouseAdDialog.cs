namespace Zestova.Services.Ads.House;

/// <summary>A house ad that takes the screen, upright or on its side as its element is.</summary>
public abstract class HouseAdDialog : Dialog
{
    protected readonly HouseAd ad;
    protected readonly Button closeBtn;
    protected readonly Button installBtn;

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

    protected override void OnCreated()
    {
        AudioController.Instance.PauseMusic();
        ad.Load();
    }

    public override void OnHide()
    {
        if (!closeBtn.Active || !Close())
            return;
        AudioController.Instance.UnPauseMusic();
        OnClickClose();
    }

    protected abstract void OnClickClose();
}
