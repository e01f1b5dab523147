namespace Zestova.Menu.Map;

// A scroll position is the x of the map's handle, which falls as the view moves right. The first island's
// map also has a stop at each restaurant, and glides to the nearest after a drag.
public sealed partial class RestaurantCollection
{
    const float GlideTime = 0.5f;
    const float SnapDelay = 0.5f;
    const float FirstStop = 380;
    const float WestEnd = 925;

    // Between these, a building and its name are clear of the menu's buttons, even with all of them shown.
    const float ClearFrom = -92;
    const float ClearTo = 440;

    Tween? snap;

    /// <summary>The map is being dragged, and is to snap once it is let go.</summary>
    bool checkScroll;

    bool HasStops => zone.Index == 0;

    /// <summary>The scroll position at which the middle of the map is in the middle of the screen.</summary>
    float Centred => HasStops ? FirstStop + zone.Plots[0].X : 700;

    public void PlaceNear(int chapter) => PlaceAt(WestEnd - 140 * ((chapter - 1) % 4));

    public void PlaceBefore(int lockedChapter) => PlaceAt(WestEnd - 135 * ((lockedChapter - 2) % 5));

    /// <summary>Where the map stands once the island's last restaurant is done.</summary>
    public void PlaceForDeparture() => PlaceAt(zone.Index == 2 ? 1020 : 390);

    /// <summary>The nearest offset at which no button covers a restaurant.</summary>
    public float OffsetClearing(RestaurantButton restaurant)
    {
        var x = restaurant.WorldPosition.X;
        return resBackground.Offset + x - Math.Clamp(x, ClearFrom, ClearTo);
    }

    /// <summary>Moves on to the restaurant after the one last chosen, and lights it up.</summary>
    public IEnumerable<Wait> UnlockTrain(RestaurantButton? opened)
    {
        yield return Wait.Real(0.2f);
        if (HasStops)
            MoveToTrain(MenuPrefs.CurrentChapter.Value);
        else if (opened is not null)
            resBackground.ScrollTo(OffsetClearing(opened), GlideTime);
        opened?.Reveal();
        yield return Wait.Real(1.3f);
    }

    protected override void OnCreated()
    {
        FitToScreen();
        PlaceAt(Centred);
        if (HasStops)
            PlaceAt(PositionOfStop(0));
    }

    protected override void Start() => MoveToTrain(MenuPrefs.CurrentChapter.Value - 1);

    protected override void Update()
    {
        FitToScreen();
        var covers = menu.ButtonAreas();
        foreach (var restaurant in restaurantButtons)
            restaurant.KeepNameClearOf(covers);
        if (App.Input.WasPressed)
            snap?.Cancel();
        if (checkScroll && !resBackground.IsDragged)
            snap = After(SnapDelay, () => MoveToTrain(ClosestStop()));
        checkScroll = HasStops && resBackground.IsDragged;
    }

    void MoveToTrain(int stop)
    {
        if (HasStops)
            resBackground.ScrollTo(OffsetFor(PositionOfStop(stop)), GlideTime);
    }

    float PositionOfStop(int stop) =>
        Math.Min(-21, zone.Plots[0].X - zone.Plots[Math.Clamp(stop, 0, zone.Plots.Length - 1)].X + FirstStop);

    int ClosestStop() => restaurantButtons.Index().MinBy(stop => Math.Abs(stop.Item.WorldPosition.X)).Index;

    void PlaceAt(float x) => resBackground.Offset = OffsetFor(x);

    float OffsetFor(float x) => resBackground.MaxOffset / 2 + Centred - x;

    void FitToScreen()
    {
        if (resBackground.Size == App.Screen.Size)
            return;
        var middle = resBackground.Offset - resBackground.MaxOffset / 2;
        resBackground.Size = App.Screen.Size;
        resBackground.Offset = middle + resBackground.MaxOffset / 2;
    }
}
