/*
 * Builds the island's node tree: a wide map inside a horizontal ScrollView, with the clouds
 * outside it. What is added to the map scrolls with it; the clouds belong to the collection
 * itself, so they keep their own course while the map is dragged. Scrolling also drives the
 * airplane, which learns from each move whether it is in view.
 */
namespace Zestova.Menu.Map;

public sealed partial class RestaurantCollection
{
    static readonly Vector2 MapSize = new(3000, 1440);

    public readonly AirPlaneAnimationController airplane = new();
    public readonly IceCreamVan iceCreamVan = new();

    readonly Button switchZone;

    public RestaurantCollection(MainMenuController menu, Zone zone)
    {
        (this.menu, this.zone) = (menu, zone);
        // HasStops reads the zone field, so the fields must be set first. It is true on island 0
        // alone, where locked buildings are darkened; elsewhere they are greyed.
        restaurantButtons =
        [
            .. zone.Plots.Select(plot => new RestaurantButton(
                plot,
                darkensWhenLocked: HasStops,
                menu.OnSelectRestaurant
            )),
        ];
        switchZone = new ButtonClickAudio2(menu.OnClickSwitchZone)
            .Named("switch-zone")
            .Sized(220, 250)
            .With(new Sprite("traffic/signpost").At(0, -80), new NamePlate(Phrase.Of("zone_next"), 250).At(0, -104));

        var map = new Node { Size = MapSize }
            .With(new Sprite($"{zone.Art}/backdrop"))
            .With(Ornaments.Of(zone))
            .With(CarMainMenu.Traffic(MapSize.X))
            .With(restaurantButtons)
            .With(
                airplane.At(880, 148),
                switchZone.At(980, -216),
                iceCreamVan.At(zone.Truck + IceCreamVan.AboveGround)
            );
        resBackground = Add(new ScrollView(Screen.Design.X, Screen.Design.Y, map, isHorizontal: true));
        // Turns the offset into the 0 to 1 share that the airplane compares with 0.6.
        resBackground.Moved += () => airplane.OnScrollValueChange(resBackground.Offset / resBackground.MaxOffset);
        this.With(CloudMovementController.Sky());
    }

    /// <summary>
    /// Introduce adds this to the overlay, and removes it after about two seconds.
    /// </summary>
    Node Introduction() =>
        new Node().With(
            Kit.Boxed(
                Faces.Bubble,
                new Column(8, new IslandMiniature(zone, 900), Kit.Heading(Phrase.Of("zone_welcome", zone.Name), 860)),
                padding: 36
            ),
            new Particles(Effects.Confetti)
        );
}
