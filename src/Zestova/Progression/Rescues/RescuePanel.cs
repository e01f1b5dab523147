namespace Zestova.Progression.Rescues;

/// <summary>An offer that the stopped level waits for. It is answered exactly once: with a rescue, or by closing it.</summary>
public abstract partial class RescuePanel(GameController gameController, ItemType itemId) : Dialog
{
    protected static DataController Data => DataController.Instance;
    protected ItemType Item => itemId;
    protected int Stock => Math.Max(0, Data.GetItemQuantity(itemId));

    public override void OnHide() => OnClickClose();

    public void OnClickClose()
    {
        if (Close())
            gameController.OnPlayerCancelItemPanel();
    }

    /// <summary>Spends one of the item on its rescue.</summary>
    protected void UseFromStock()
    {
        if (!Grant(Rescue.Full(itemId)))
            return;
        Data.UseItem(itemId, 1);
        Data.SaveData(true);
    }

    protected bool Grant(Rescue rescue)
    {
        if (!Close())
            return false;
        AudioController.Instance.PlaySfx(Sfx.Booster);
        rescue.Apply(gameController);
        gameController.LogItemUse(itemId);
        return true;
    }
}
