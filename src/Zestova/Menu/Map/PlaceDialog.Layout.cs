/*
 * Holds the pieces the place dialogs are built from: a subclass picks a picture and what goes
 * below it, and Show stacks them in a titled frame and opens the dialog over the menu.
 */
namespace Zestova.Menu.Map;

public abstract partial class PlaceDialog
{
    protected static Node KeysBar(int keysRequired)
    {
        var bar = new ProgressBar(480, 52, Faces.Gold);
        bar.Show(DataController.Instance.GetTotalKeyGranted(), keysRequired);
        return new Row(12, new Sprite("icons/key", 84), bar);
    }

    protected Node FindButton() =>
        new TextButton(Phrase.Of("map_find_keys"), Faces.Green, OnClickFind, 460, icon: "icons/search").Named("find");

    /// <summary>
    /// At 860 wide, the 2800 by 1120 miniature comes out 344 high, within the box's 380.
    /// </summary>
    protected static Node AtSea(Zone zone) =>
        new Box(900, 380, new BoxStyle(0xff8fdcf5, 0xff3fb0dc)).With(new IslandMiniature(zone, 860));

    protected static Node OnLand(string building) =>
        new Sprite("scenery/meadow", 900, 380).With(new Sprite(building).Scaled(0.82f).At(0, -140));

    /// <summary>
    /// Each call adds another frame to Body, so call it once per dialog.
    /// </summary>
    protected void Show(Phrase title, Node picture, params Node[] below)
    {
        Body.Add(new DialogFrame(title, new Column(18, [picture, .. below]), OnHide));
        OnShow(menu.overlayCanvas);
    }
}
