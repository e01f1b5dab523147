namespace Zestova.Menu;

// The island on show: choosing a restaurant, opening the next one, and moving to another island.
public sealed partial class MainMenuController
{
    const int LastStop = 4;
    const int UnlimitedEnergyMinutes = 30;
    const int RubiesForIsland = 10;
    const int RubiesForRestaurant = 40;

    public readonly RestaurantCollection activeRestaurantCollection;

    readonly TapGuard tapGuard = new();

    /// <summary>The first locked restaurant, or the last of all.</summary>
    static RestaurantData BannerRestaurant =>
        Data
            .Restaurants.Skip(1)
            .FirstOrDefault(restaurant => !Data.IsRestaurantUnlocked(restaurant.id), Data.Restaurants[^1]);

    public static void OnChooseZone(int zoneIndex) => Zone.All[zoneIndex].Enter();

    public void OnSelectRestaurant(int chapter)
    {
        if (!tapGuard.Accepts() || isRewarding)
            return;
        if (Data.GetRestaurantById(chapter) is null || !Data.IsRestaurantUnlocked(chapter))
        {
            DelayOpenResUnlockPanel(chapter);
            return;
        }
        MenuPrefs.CurrentChapter.Value = Math.Min(chapter, LastStop);
        Data.currentChapter = chapter;
        detailPanel.OpenDetailPanel(Tab.Levels);
    }

    public void OpenLastestRestaurant() => OnOpenMaxResInZone();

    public void OnOpenMaxResInZone() => OnSelectRestaurant(Data.GetHighestRes());

    public void OnClickZoneBtn()
    {
        if (!isRewarding)
            SceneController.Instance.LoadScene(SceneNames.Zones, saveData: true);
    }

    /// <summary>Offers the farthest island that the player's keys open.</summary>
    public void OnClickSwitchZone()
    {
        if (isRewarding)
            return;
        setIndexTab(Tab.Popup);
        var (here, farthest) = (activeRestaurantCollection.zone, Zone.All.Last(zone => zone.IsOpen));
        var panel = new ZoneUnlockPanelController(this);
        if (farthest.Index > here.Index)
        {
            activeRestaurantCollection.airplane.isPlanesRuning = true;
            panel.Init(farthest.Index);
        }
        else if (here.IsOpen && here.Next is null)
            panel.Init(Zone.All.Count);
        else
            panel.ShowMissingKeys(here.Next ?? here);
    }

    /// <summary>The last key box of a restaurant has been opened.</summary>
    public void UnlockResAndCollectReward() => Run(OpenNextRestaurant(Data.currentChapter));

    static Zone ZoneToShow()
    {
        if (MenuPrefs.ZoneIndex.Value == MenuPrefs.NoZone)
            MenuPrefs.ZoneIndex.Value = Zone.Of(BannerRestaurant.id).Index;
        return Zone.Stored;
    }

    void ShowMap()
    {
        activeRestaurantCollection.InitiateResBtns();
        RefreshKeyBanner();

        // The later islands open near the restaurant last chosen, or else near the next one to be unlocked.
        var (map, chosen) = (activeRestaurantCollection, Data.currentChapter);
        if (map.zone.Index == 0)
            return;
        if (chosen == DataController.NoChapter)
            map.PlaceBefore(BannerRestaurant.id);
        else
            map.PlaceNear(chosen);
        if (map.GetRestaurantById(chosen > 0 ? chosen : Data.GetHighestRes()) is { } wanted)
            map.resBackground.Offset = map.OffsetClearing(wanted);
    }

    void RefreshKeyBanner() => activeRestaurantCollection.ShowKeyBanner(BannerRestaurant);

    void DelayOpenResUnlockPanel(int chapter) => After(0.25f, () => new RestaurantUnlockPanel(this).Init(chapter));

    IEnumerable<Wait> OpenNextRestaurant(int chapter)
    {
        // Busy throughout: a level started now would leave the reward behind.
        isRewarding = true;
        var map = activeRestaurantCollection;
        detailPanel.OnHide();
        yield return Wait.Real(0.4f);
        map.InitiateResBtns();
        yield return Wait.Real(0.2f);

        // The last restaurant of all has nothing after it to open, and its box gives nothing more.
        var isLast = chapter == DataController.MAX_RESTAURANT;
        if (!isLast && Zone.Of(chapter + 1) != Zone.Of(chapter))
        {
            map.PlaceForDeparture();
            GiveOpeningReward(chapter, RubiesForIsland, then: map.ShowSwitchZoneTutorial);
        }
        else if (!isLast)
        {
            var next = map.GetRestaurantById(chapter + 1);
            yield return Wait.For(Run(map.UnlockTrain(next)));
            next?.Celebrate();
            yield return Wait.Real(1);
            if (!MenuPrefs.RateUs.IsOn)
                GiveOpeningReward(chapter, RubiesForRestaurant, then: sandwichPanel.settingPanel.OnClickRateUs);
        }
        if (!UiRewardPanel.IsOpen)
            Data.SetRestaurantRewarded(chapter);
        isRewarding = false;
    }

    /// <summary>The last key box stays on the list until this is claimed, so that leaving the game does not forfeit it.</summary>
    void GiveOpeningReward(int chapter, int rubies, Action then) =>
        UiRewardPanel.Init(
            rubyAmount: rubies,
            unlimitEnergyTime: UnlimitedEnergyMinutes,
            canDouble: true,
            claim: Claim.Chest(chapter),
            closeCallBack: () =>
            {
                Data.SetRestaurantRewarded(chapter);
                then();
            }
        );
}
