namespace Zestova.Shop;

/// <summary>The menu's way to the subscription page, where the installation has one.</summary>
public sealed class SubscribeController : MenuButton
{
    public SubscribeController()
        : base("shop/letter", () => new SubcribePanelController().OnShow(), Faces.Purple) =>
        (Name, Active) = ("news", !string.IsNullOrEmpty(App.Get<Settings>().SubscriptionUrl));
}
