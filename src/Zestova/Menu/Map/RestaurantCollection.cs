namespace Zestova.Menu.Map;

/// <summary>One island's map, which scrolls from side to side, with its restaurants on it.</summary>
public sealed partial class RestaurantCollection : Node
{
    const int IntroductionLesson = 204;
    const int FirstFlightLesson = 205;
    const int SecondFlightLesson = 207;

    public readonly Zone zone;
    public readonly ScrollView resBackground;

    readonly MainMenuController menu;
    readonly RestaurantButton[] restaurantButtons;
    KeyBanner? keyBanner;

    static DataController Data => DataController.Instance;

    public RestaurantButton? GetRestaurantById(int resIndex) =>
        Array.Find(restaurantButtons, button => button.resIndex == resIndex);

    public void InitiateResBtns()
    {
        foreach (var button in restaurantButtons)
            button.SetUpMaterial(Data.IsRestaurantUnlocked(button.resIndex));
        if (zone.Index == 1 && Data.HasRestaurantTutorial(IntroductionLesson))
            Run(Introduce());
    }

    /// <summary>Repaints the buttons once a win has been counted: a restaurant that its key has opened lights up.</summary>
    public void ShowNewKeys()
    {
        foreach (var button in restaurantButtons)
            if (Data.IsRestaurantUnlocked(button.resIndex))
                button.Reveal();
            else
                button.SetUpMaterial(isOpen: false);
    }

    /// <summary>Hangs the count of keys on a restaurant, if it is locked and on this island.</summary>
    public void ShowKeyBanner(RestaurantData restaurant)
    {
        keyBanner?.Destroy();
        if (!Data.IsRestaurantUnlocked(restaurant.id))
            keyBanner = GetRestaurantById(restaurant.id)?.Add(new KeyBanner(restaurant.keyRequired).At(0, -84));
    }

    /// <summary>Points the way to the next island, once this one's last restaurant is done.</summary>
    public void ShowSwitchZoneTutorial()
    {
        int? lessonId = zone.Index switch
        {
            0 => FirstFlightLesson,
            1 => SecondFlightLesson,
            _ => null,
        };
        if (lessonId is { } id && !Data.HasRestaurantTutorial(id))
            return;
        resBackground.ScrollTo(resBackground.MaxOffset, GlideTime);
        PointerLesson.Teach(switchZone, Phrase.Of("zone_lesson"), () =>
        {
            APIController.Instance.LogEvent("tut_switch_zone");
            menu.OnClickSwitchZone();
        });
    }

    IEnumerable<Wait> Introduce()
    {
        var introduction = menu.overlayCanvas.Add(Introduction().Playing(Clips.Appear));
        yield return Wait.Seconds(1.8f);
        introduction.Play(Clips.Disappear);
        yield return Wait.Seconds(0.2f);
        introduction.Destroy();
    }
}
