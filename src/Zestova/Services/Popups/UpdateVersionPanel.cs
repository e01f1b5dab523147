namespace Zestova.Services.Popups;

/// <summary>Announces a newer version, and leads to the store.</summary>
public sealed class UpdateVersionPanel : MessageDialog
{
    protected override float CloseTime => 0.4f;

    /// <summary>Opens the dialog; <paramref name="canDisable"/> makes the update obligatory, and leaves out the close button.</summary>
    public void Init(bool canDisable)
    {
        LayOut("update", "icons/upgrade", Phrase.Of("update_now"), OnClickNewVersion, canClose: !canDisable);
        Open();
    }

    public void OnClickNewVersion() => OutsidePages.OpenStore();
}
