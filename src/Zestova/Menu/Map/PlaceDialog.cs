namespace Zestova.Menu.Map;

/// <summary>A dialog that pictures a place, says what it takes to get there, and offers one thing to do about it.</summary>
public abstract partial class PlaceDialog(MainMenuController menu) : Dialog
{
    protected override float CloseTime => 0.25f;

    public override void OnHide()
    {
        if (Close())
            menu.setIndexTab(Tab.Map);
    }

    /// <summary>Goes to where keys are to be won.</summary>
    public void OnClickFind()
    {
        if (Close())
            menu.OpenLastestRestaurant();
    }

    protected static Phrase KeysMessage(int keysRequired) =>
        Phrase.Of("res_unlock_message", DataController.Instance.GetTotalKeyGranted(), keysRequired);
}
