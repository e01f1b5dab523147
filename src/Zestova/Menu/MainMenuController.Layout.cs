namespace Zestova.Menu;

public sealed partial class MainMenuController
{
    const float HudFadeTime = 0.15f;

    /// <summary>Offers and packs.</summary>
    public readonly Rail leftRail = new(side: -1);

    /// <summary>The ice-cream truck and the events.</summary>
    public readonly Rail rightRail = new(side: 1);

    /// <summary>The shop, the quests and their like, from the bottom left corner inwards.</summary>
    public readonly Dock dock = new();

    /// <summary>The row along the top edge that stays in sight above the dialogs: energy, gold, rubies.</summary>
    public readonly Node counters = new Node().At(0, 488).Anchored(0, 1).AtDepth(Depth.Counters);

    /// <summary>For the few panels that cover the counters too.</summary>
    public readonly Node overlayCanvas = new Node().AtDepth(Depth.Counters - 1);

    public readonly EnergyController energyController = new();
    public readonly RewardPanelController UiRewardPanel = new();
    public readonly DetailPanelController detailPanel = new();
    public readonly SandwichPanelController sandwichPanel = new();
    public readonly IceCreamController iceCreamTruck;

    readonly Node hud = new Node().AtDepth(Depth.Hud);
    readonly List<Graphic> drawnOverMap = [];
    readonly List<Area> buttonAreas = [];
    Tween? hudFade;
    bool isHudCovered;
    readonly QuitPanelController uiQuitPanel = new();

    public MainMenuController()
    {
        activeRestaurantCollection = new RestaurantCollection(this, ZoneToShow());
        iceCreamTruck = new IceCreamController(this, activeRestaurantCollection.iceCreamVan);
    }

    /// <summary>Where popups go. It is the scene itself, so every popup finds its <see cref="Depth"/> among the rest.</summary>
    public Node cameraCanvas => Parent ?? this;

    /// <summary>Where boosters fly to.</summary>
    public Node shopIcon => dock.Children is [var shop, ..] ? shop : dock;

    /// <summary>
    /// Where the buttons over the map are drawn, with their badges and tags, which the map's names keep clear of. The
    /// list is the menu's own, asked for every frame, and good until the next call.
    /// </summary>
    public List<Area> ButtonAreas()
    {
        drawnOverMap.Clear();
        buttonAreas.Clear();
        hud.FindAll(drawnOverMap);
        counters.FindAll(drawnOverMap);
        foreach (var drawn in drawnOverMap)
            buttonAreas.Add(drawn.WorldArea);
        return buttonAreas;
    }

    // A dialog's backdrop takes every tap meant for the buttons over the map, so they make way for it rather than stay
    // bright behind it, and nothing of the dialog's cuts into their timers.
    void FadeHudUnderDialogs()
    {
        var isCovered = App.Scenes.Find<Dialog>(static dialog => dialog.IsOpen) is not null;
        if (isCovered == isHudCovered)
            return;
        isHudCovered = isCovered;
        hudFade?.Cancel();
        hudFade = hud.FadeTo(isCovered ? 0 : 1, HudFadeTime).Real();
    }

    void LayOut()
    {
        this.With(activeRestaurantCollection, hud);
        cameraCanvas.With(counters, overlayCanvas, iceCreamTruck);
        counters.With(energyController.At(-400, 0), goldCounter.Named("gold"), rubyCounter.Named("rubies").At(400, 0));
        hud.With(leftRail, rightRail, dock, new QRNAdsIcon().At(690, 462).Anchored(1, 1));
        AddOffers();
        hud.With(MapButtons(), sandwichPanel.AtDepth(-1));
        rightRail.Add(iceCreamTruck.btnIcream);
        AddEvents();
        AddFreeRewards();
    }

    Node MapButtons() =>
        new Node()
            .At(878, -456)
            .Anchored(1, -1)
            .With(
                new ScrollBtnController(activeRestaurantCollection.resBackground).At(-178, -32),
                new MenuButton("icons/map", OnClickZoneBtn, Faces.Blue)
                {
                    Name = "zones",
                    Caption = Phrase.Of("zone_button"),
                }
            );
}
