namespace Zestova.Shop;

/// <summary>The shop, with its tabs of packs, boosters and rubies. A scene has one, which waits hidden.</summary>
public partial class ShopController : Dialog
{
    /// <summary>Run once, when the shop has next closed.</summary>
    public Action? onShopClose;

    readonly ShopPlace place;

    /// <summary>Made when first shown and dropped on closing, since the player's ads class may change.</summary>
    Node? rubyPanel;

    public ShopTab tempPanelIndex { get; private set; } = ShopTab.Packages;

    /// <summary>The shop of the scene in play.</summary>
    public static ShopController InScene =>
        App.Current.Scenes.Active.Find<ShopController>(includeInactive: true)
        ?? App.Current.Scenes.Active.Add(
            MainMenuController.Current is null ? new ShopInGameController() : new ShopController()
        );

    protected override bool IsReused => true;
    protected override float CloseTime => 0.15f;

    public void OpenShopPanel(ShopTab panelIndex)
    {
        tempPanelIndex = panelIndex;
        OnShow();
    }

    public void OnClickPackagePanel() => OpenShopPanel(ShopTab.Packages);

    public void OnClickItemPanel() => OpenShopPanel(ShopTab.Items);

    public void OnClickRubyPanel() => OpenShopPanel(ShopTab.Rubies);

    public override void OnShow()
    {
        if (tempPanelIndex == ShopTab.Rubies && rubyPanel is null)
            ShowRubies(
                RubyShelf.Short(
                    RubyShelf.Helpings.Select(helping => new ShopRubyBtnController(helping, place)),
                    OnShowMore
                )
            );
        ShowTab();
        if (!IsOpen)
            Open();
    }

    public void OnShowMore() => ShowRubies(new ScrollForShopRubyController(ShelfWidth, RubyShelf.AllCards(place)));

    public override void OnHide() =>
        Close(() =>
        {
            rubyPanel?.Destroy();
            rubyPanel = null;
            (var then, onShopClose) = (onShopClose, null);
            then?.Invoke();
        });

    void ShowRubies(Node list)
    {
        rubyPanel?.Destroy();
        rubyPanel = pages[ShopTab.Rubies].Add(list);
    }
}
