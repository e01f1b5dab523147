namespace Zestova.Menu.Map;

/// <summary>A dialog that pictures a place, says what it takes to get there, and offers one thing to do about it.</summary>
public abstract class PlaceDialog(MainMenuController menu) : Dialog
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

    protected static Node KeysBar(int keysRequired)
    {
        var bar = new ProgressBar(480, 52, Faces.Gold);
        bar.Show(DataController.Instance.GetTotalKeyGranted(), keysRequired);
        return new Row(12, new Sprite("icons/key", 84), bar);
    }

    protected Node FindButton() =>
        new TextButton(Phrase.Of("map_find_keys"), Faces.Green, OnClickFind, 460, icon: "icons/search").Named("find");

    protected void Show(Phrase title, string picture, params Node[] below)
    {
        var view = new Box(900, 380, new BoxStyle(0xffbfeaff, 0xff6fcbea) { Outline = Faces.Card.Outline });
        Body.Add(new DialogFrame(title, new Column(18, [view.With(new Sprite(picture, 860, 350)), .. below]), OnHide));
        OnShow(menu.overlayCanvas);
    }
}
