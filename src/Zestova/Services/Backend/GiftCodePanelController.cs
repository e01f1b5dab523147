/*
 * Leads a code from the text field through APIController to the reward panel. OnClickClaim first
 * rules out a missing connection, an empty field and a missing backend, then shows the waiting
 * layer until OnCheckSuccess or OnCheckFail answers. Each failure is counted, and after the fifth
 * the panel closes instead of returning to the entry.
 */
namespace Zestova.Services.Backend;

/// <summary>Takes a gift code, has the backend check it, and hands over what it is worth.</summary>
public sealed partial class GiftCodePanelController : Dialog
{
    const int MostFailures = 5;

    /// <summary>
    /// Counts failures shown, not checks made: a missing backend adds one, while an empty field or
    /// a missing connection does not.
    /// </summary>
    int checkCount;

    protected override float CloseTime => 0.4f;

    protected override void OnCreated() => App.Input.Focus = giftCodeIf;

    /// <summary>A code that is being checked may be spent already, so the panel waits for the answer.</summary>
    public override void OnHide()
    {
        if (failLayer.Active)
            OnClickCloseFailLayer();
        else if (!processingLayer.Active)
            Close();
    }

    public void OnClickClaim()
    {
        var backend = APIController.Instance;
        if (!backend.CanConnetInternet())
            UIController.Instance.SpawnInternetWarning();
        else if (string.IsNullOrWhiteSpace(giftCodeIf.Text))
            giftCodeIf.Play(Clips.Refuse);
        else if (!backend.HasBackend)
            ShowFailure(Phrase.Of("gift_unavailable"), "");
        else
        {
            ShowLayer(processingLayer);
            backend.CheckGiftCode(giftCodeIf.Text, OnCheckSuccess, OnCheckFail);
        }
    }

    public void OnClickCloseFailLayer()
    {
        // The fifth failure is still shown; dismissing it closes the panel.
        if (checkCount >= MostFailures)
        {
            Close();
            return;
        }

        ShowLayer(entryLayer);
        App.Input.Focus = giftCodeIf;
    }

    void OnCheckSuccess(string reply)
    {
        // An answer that cannot be parsed into a gift counts as a failure, and nothing is granted.
        if (Records.TryParse<GiftCodeRespone>(reply)?.result.gift is not { } gift)
        {
            OnCheckFail(APIController.ServerError);
            return;
        }

        // Only the main menu's panel hands out the gift; with no current menu the call is skipped.
        Close();
        MainMenuController.Current?.UiRewardPanel.Init(
            gift.GoldAmount,
            gift.RubyAmount,
            gift.UnlimitedEnergyTime,
            gift.Items
        );
    }

    void OnCheckFail(string error) => ShowFailure(Phrase.Of("gift_failed"), error);

    void ShowFailure(Phrase message, string detail)
    {
        checkCount++;
        (failTxt.Text, logTxt.Text) = (message, detail);
        ShowLayer(failLayer);
        AudioController.Instance.PlaySfx(Sfx.Denied);
    }
}
