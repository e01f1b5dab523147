/*
 * Builds the shop's frame, tab buttons and pages, and switches between them. The three pages sit
 * on the shelf from the start, and ShowTab makes just the chosen one active; the rubies page is an
 * empty node that OnShow fills when needed. A tab button calls OpenShopPanel, which records the
 * tab and leads through OnShow back to ShowTab.
 */
namespace Zestova.Shop;

public partial class ShopController
{
    const float ShelfWidth = 1300;
    const float ShelfHeight = 720;

    readonly Dictionary<ShopTab, Node> pages;
    /// <summary>
    /// Filled by Tab as a side effect of building each button, so every key in pages needs a Tab
    /// call, or ShowTab will throw on the lookup.
    /// </summary>
    readonly Dictionary<ShopTab, Box> tabFaces = [];

    public ShopController()
        : this(ShopPlace.Menu) { }

    /// <summary>
    /// The place is passed on to the pack cards, and anywhere but the menu the frame also gets a
    /// ruby counter.
    /// </summary>
    protected ShopController(ShopPlace place)
    {
        this.place = place;
        pages = new()
        {
            [ShopTab.Packages] = new Row(
                20,
                new ShopPackController("lunchbag", "shop/pack-bag", Faces.Green, place),
                new ShopPackController("picnic", "shop/pack-basket", Faces.Blue, place),
                new ShopPackController("marketcrate", "shop/pack-crate", Faces.Orange, place),
                new ShopPackController("banquet", "shop/pack-platter", Faces.Purple, place)
            ),
            [ShopTab.Items] = new Grid(
                3,
                10,
                DataController.Instance.GetAllItemIds().Select(booster => new ShopItemBtnController(booster, this))
            ),
            [ShopTab.Rubies] = new Node(),
        };
        var tabs = new Column(
            30,
            Tab(ShopTab.Packages, "shop/pack-gift", "shop_packs"),
            Tab(ShopTab.Items, ItemType.Instant_Cook.Icon(), "shop_boosters"),
            Tab(ShopTab.Rubies, "shop/rubies-2", "shop_rubies")
        );
        var shelf = new Box(ShelfWidth, ShelfHeight, Faces.Well)
            .With(pages.Values.Select(page => page.At(0, -42)))
            .With(Awning().At(0, ShelfHeight / 2 - 36));
        var frame = Body.Add(new DialogFrame(Phrase.Of("shop_title"), new Row(28, tabs, shelf), OnHide));
        if (place != ShopPlace.Menu)
            frame.Add(new RubyCounter().At(-596, frame.Size.Y / 2));
    }

    /// <summary>The name of a tab's button.</summary>
    public static string TabName(ShopTab tab) => $"{tab}".ToLowerInvariant();

    /// <summary>
    /// Stripe 7 is the middle, so the fifteen scallops run from -616 to 616, with red at both ends.
    /// </summary>
    static Node Awning() =>
        new Node().With(
            Enumerable
                .Range(0, 15)
                .Select(stripe =>
                    new Sprite(stripe % 2 == 0 ? "shop/scallop:red" : "shop/scallop:cream").At((stripe - 7) * 88, 0)
                )
        );

    Button Tab(ShopTab tab, string art, string caption) =>
        new ButtonClickAudio(() => OpenShopPanel(tab))
            .Named(TabName(tab))
            .Sized(200, 212)
            .With(
                tabFaces[tab] = new Box(200, 212, Faces.Steel),
                new Sprite(art, 140, 124).At(0, 26),
                new Label(Phrase.Of(caption), Texts.OnColor(34), 184).At(0, -68)
            );

    /// <summary>
    /// Goes over every tab, not just the new one, so that the one left behind returns to steel.
    /// </summary>
    void ShowTab()
    {
        foreach (var (tab, page) in pages)
        {
            page.Active = tab == tempPanelIndex;
            tabFaces[tab].Style = page.Active ? Faces.Gold : Faces.Steel;
        }
    }
}
