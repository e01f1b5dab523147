namespace Zestova.Services.Ads.House;

/// <summary>A house ad that takes the screen, upright or on its side as its element is.</summary>
public abstract partial class HouseAdDialog : Dialog
{
    protected readonly HouseAd ad;
    protected readonly Button closeBtn;
    protected readonly Button installBtn;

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
