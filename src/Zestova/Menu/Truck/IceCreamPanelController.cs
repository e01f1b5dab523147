namespace Zestova.Menu.Truck;

/// <summary>Tells what ice cream is good for.</summary>
public sealed class IceCreamPanelController : MessageDialog
{
    public IceCreamPanelController() => LayOut("truck_about", "icons/ice-cream", Phrase.Of("ok"), OnHide);
}
