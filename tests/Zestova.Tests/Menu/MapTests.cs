namespace Zestova.Tests.Menu;

public class MapTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1520, 720)]
    public void TheMapOpensWithThePlayersRestaurantClearOfEveryButton(int width, int height)
    {
        using var game = new TestGame(new() { Size = (width, height) }).LoadPlayer();
        foreach (var chapter in Enumerable.Range(1, DataController.MAX_RESTAURANT))
        foreach (var chosen in (int[])[chapter, 0, -1])
        {
            game.WinThrough(chapter, 1);
            (game.Data.currentChapter, MenuPrefs.ZoneIndex.Value) = (chosen, Zone.Of(chapter).Index);
            MenuPrefs.CurrentChapter.Value = Math.Min(chapter, 4);
            game.App.Scenes.Load(SceneNames.MainMenu);
            var menu = game.Wait(0.6f).Menu;
            foreach (var (place, count) in ((Node, int)[])[(menu.leftRail, 10), (menu.rightRail, 10), (menu.dock, 4)])
                while (place.FindAll<MenuButton>().Count < count)
                    place.Add(new MenuButton("icons/gift"));

            var building = menu.activeRestaurantCollection.GetRestaurantById(chapter);

            Assert.NotNull(building);
            Assert.InRange(building.WorldPosition.X, -700, 700);
            Assert.DoesNotContain(menu.FindAll<MenuButton>(), button => Overlap(button, building));
        }
    }

    [Theory]
    [InlineData(2, "You have 20/45 keys.", "pizzeria/building")]
    [InlineData(11, "You have 340/365 keys.", "pasta/building")]
    public void ALockedRestaurantShowsItselfAndLeadsToWhereKeysAre(int reached, string keys, string picture)
    {
        using var game = new TestGame().VisitMap(reached, 5);

        game.Tap($"restaurant{reached + 1}").Wait(0.7f);
        Assert.True(game.Reads(keys));
        Assert.NotNull(game.Find<RestaurantUnlockPanel>().Find<Sprite>(sprite => sprite.Art == picture));

        game.Tap("find").Wait(0.5f);
        Assert.Equal((reached, Tab.Levels), (game.Data.currentChapter, game.Menu.tabIndex));
    }

    [Fact]
    public void TheFirstIslandSnapsToTheNearestRestaurantAfterADrag()
    {
        using var game = new TestGame().VisitMap(1, 3);

        game.Drag(new(300, -470), new(-120, -470), seconds: 1.5f).Wait(1.2f);

        Assert.Equal(0, game.Menu.activeRestaurantCollection.GetRestaurantById(3)?.WorldPosition.X ?? -1, tolerance: 1);
    }

    [Theory]
    [InlineData(4, 39, 0, "You have 124/125 keys.")]
    [InlineData(8, 39, 0, "Lantern Isle")]
    [InlineData(8, 40, 0, "Park City")]
    [InlineData(8, 40, 2, "You have 265/435 keys.")]
    [InlineData(13, 40, 3, "still being built")]
    public void TheSignOffersTheFarthestOpenIsland(int chapter, int level, int zone, string offer)
    {
        using var game = new TestGame().LoadPlayer();
        MenuPrefs.ZoneIndex.Value = zone;

        Assert.True(game.VisitMap(chapter, level).TapSwitchZone().Reads(offer));
    }

    [Fact]
    public void TheLastKeyBoxOpensTheNextRestaurantWithAReward()
    {
        using var game = new TestGame().VisitMap(1, 15);
        var rubies = game.Data.Ruby;

        game.OpenLastKeyBox(1).Tap("claim").WaitFor<RateUsController>();

        Assert.Equal(rubies + 40, game.Data.Ruby);
        Assert.True(game.Data.HasRestaurantRewarded(1) && game.Data.IsUnlimitedEnergy());
        game.Wait(0.4f).Back().Wait(0.5f).Tap("restaurant2");
        Assert.Equal(2, game.Data.currentChapter);
    }

    [Fact]
    public void TheWinThatBringsTheLastKeyOpensTheNextRestaurantOnTheMapAtOnce()
    {
        using var game = new TestGame().LoadPlayer().SkipRestaurantLessons().WinThrough(1, 14);

        game.ReturnFromWin(1, 15).WaitUntil(() => game.Menu.detailPanel.IsOpen).WaitForLevelList();
        game.Back().Wait(0.5f);

        Assert.False(IsLocked(game, 2));
        Assert.True(IsLocked(game, 3));
        game.Tap("restaurant2").WaitForLevelList();
        Assert.Equal(2, game.Data.currentChapter);

        // The box that waits in the Breakfast Cafe celebrates the open restaurant without locking it again first.
        var wasLocked = false;
        game.Back().Wait(0.5f).Tap("restaurant1").WaitForLevelList().Tap("key-box");
        game.WaitUntil(() => (wasLocked |= IsLocked(game, 2)) || game.Shows<RewardPanelController>());
        Assert.False(wasLocked);
    }

    [Fact]
    public void TheLastKeyBoxOfAnIslandLeadsToTheNextOne()
    {
        using var game = new TestGame().LoadPlayer();
        MenuPrefs.ZoneIndex.Value = 0;
        var rubies = game.Data.Ruby;

        game.VisitMap(4, 40).Tap("scroll-right").Wait(0.5f).OpenLastKeyBox(4).Tap("claim").Wait(1);
        game.Tap("lesson").Wait(0.5f).Tap("go").Wait(0.2f).WaitForMenu();

        Assert.Equal((1, rubies + 10), (game.Menu.activeRestaurantCollection.zone.Index, game.Data.Ruby));
        Assert.True(game.Reads("Welcome to Lantern Isle!"));
        Assert.True(UIController.Instance.CanBack);
    }

    [Fact]
    public void TheLastKeyBoxOfAllGivesARewardAndAFarewell()
    {
        using var game = new TestGame().LoadPlayer();
        var (last, rubies) = (DataController.MAX_RESTAURANT, game.Data.Ruby);
        game.VisitMap(last, game.Data.GetTotalLevelsPerRestaurant(last));

        game.OpenLastKeyBox(last).Tap("claim").WaitFor<ZoneUnlockPanelController>();

        Assert.Equal((true, rubies + 40), (game.Data.HasRestaurantRewarded(last), game.Data.Ruby));
        Assert.True(game.Reads("You have seen every island!"));
    }

    [Fact]
    public void ThePickerEntersOnlyAnOpenIslandThatIsInTheMiddle()
    {
        using var game = new TestGame().VisitMap(6, 4).OpenZones();
        var (left, right) = (new Vector2(-850, 150), new Vector2(850, 150));

        game.Tap(right).Wait(0.5f).Tap("island2").Wait(1);
        Assert.Equal(SceneNames.Zones, game.Scene);

        game.Tap(left).Wait(0.5f).Tap(left).Wait(0.5f).Tap("island0").WaitForMenu();
        Assert.Equal((0, 0), (MenuPrefs.ZoneIndex.Value, game.Data.currentChapter));
    }

    [Fact]
    public void TheAirplaneTakesOffOnceAnIslandHasBeenOffered()
    {
        using var game = new TestGame().LoadPlayer();
        MenuPrefs.ZoneIndex.Value = 0;
        var airplane = game.VisitMap(4, 40).Tap("scroll-right").Wait(6).Find<AirPlaneAnimationController>();
        Assert.Equal("idle", airplane.currentAnim);

        game.Tap("switch-zone").Wait(1);
        Assert.Equal("on", airplane.currentAnim);
    }

    static bool IsLocked(TestGame game, int chapter) =>
        game
            .Menu.activeRestaurantCollection.GetRestaurantById(chapter)
            ?.Find<Sprite>(sprite => sprite.Art == "icons/lock")
            is { IsShown: true };

    static bool Overlap(Node one, Node other)
    {
        var gap = Vector2.Abs(one.WorldPosition - other.WorldPosition) - (one.Size + other.Size) / 2;
        return gap is { X: < 0, Y: < 0 };
    }
}
