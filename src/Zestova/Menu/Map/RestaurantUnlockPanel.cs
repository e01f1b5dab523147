namespace Zestova.Menu.Map;

/// <summary>Says how many keys a locked restaurant asks for, or that it is still being built.</summary>
public sealed class RestaurantUnlockPanel(MainMenuController menu) : PlaceDialog(menu)
{
    public void Init(int chapter)
    {
        Node[] condition = DataController.Instance.GetRestaurantById(chapter) is { keyRequired: var keys }
            ? [Kit.Body(KeysMessage(keys), 860), KeysBar(keys), FindButton()]
            : [Kit.GreenButton("ok", OnHide)];
        Show(RestaurantButton.NameOf(chapter), OnLand(RestaurantButton.PictureOf(chapter)), condition);
    }
}
