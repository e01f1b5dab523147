namespace Zestova.Tests.Menu;

public class MapTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1520, 720)]
    public void ComingBackFromARestaurantBringsItIntoFullView(int width, int height)
    {
        using var game = new TestGame(new() { Size = (width, height) }).LoadPlayer();
        foreach (var chapter in Enumerable.Range(1, DataController.MAX_RESTAURANT))
        {
            (game.Data.currentChapter, MenuPrefs.ZoneIndex.Value) = (chapter, Zone.Of(chapter).Index);
            MenuPrefs.CurrentChapter.Value = Math.Min(chapter, 4);
            game.App.Scenes.Load(SceneNames.MainMenu);

            var building = game.Wait(0.6f).Menu.activeRestaurantCollection.GetRestaurantById(chapter);

            Assert.NotNull(building);
            Assert.True(game.CanTap(building), $"restaurant {chapter}");
            Assert.InRange(building.WorldPosition.X, -700, 700);
        }
    }

    [Fact]
    public void ALockedRestaurantShowsItselfAndLeadsToWhereKeysAre()
    {
        using var game = new TestGame().VisitMap(2, 5);

        game.Tap("restaurant3").Wait(0.7f);
        Assert.True(game.Reads("You have 20/45 keys."));
        Assert.NotNull(game.Find<RestaurantUnlockPanel>().Find<Sprite>(sprite => sprite.Art == "pizzeria/building"));

        game.Tap("find").Wait(0.5f);
        Assert.Equal((2, Tab.Levels), (game.Data.currentChapter, game.Menu.tabIndex));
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
}
