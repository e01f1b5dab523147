namespace Zestova.Services.Popups;

/// <summary>Invites a player who was not delighted to write to support.</summary>
public sealed class FeedbackController : MessageDialog
{
    public FeedbackController() => LayOut("feedback", "icons/mail", Phrase.Of("feedback_write"), OnClickSendEmail);

    public void OnClickSendEmail()
    {
        var device = App.Get<Installation>();
        if (Close())
            OutsidePages.MailSupport(
                DataController.Instance.GetGameData().userID + device.UniqueId + device.Model + nameof(DataController)
            );
    }
}
