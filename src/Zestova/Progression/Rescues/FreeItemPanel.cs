namespace Zestova.Progression.Rescues;

/// <summary>The gift of a few rescues, the first time that one is needed. It cannot be refused.</summary>
public sealed partial class FreeItemPanel : Dialog
{
    const int Gift = 3;

    readonly ItemType itemId;
    readonly Action onClaimed;

    public override void OnHide() => OnClickClaimFreeItem();

    public void OnClickClaimFreeItem()
    {
        if (!Close(onClaimed))
            return;
        var data = DataController.Instance;
        data.Claim(Claim.Gift(itemId), () => data.AddItem(itemId, Gift));
        data.ClaimFree(itemId);
        data.SaveData(true);
        AudioController.Instance.PlaySfx(Sfx.Reward);
    }
}
