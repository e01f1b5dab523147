namespace Zestova.Services.Account;

/// <summary>Asks before the account is deleted. It goes with its scene when that succeeds, and stays open when it fails.</summary>
public sealed class ClearAllDataController : MessageDialog
{
    public ClearAllDataController() =>
        LayOutQuestion("delete", "account/cloud-deleted", Faces.Red, DatabaseController.Instance.DeleteAccount);

    protected override float CloseTime => 0.4f;
}
