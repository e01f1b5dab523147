/*
 * Plays the restaurant map in a simulated game and checks its layout, its locks and the ways
 * between islands. A test puts progress in place through game.Data, MenuPrefs and helpers such as
 * VisitMap, enters the menu, taps nodes by name and then reads the scene and the saved data. Two
 * of the tests check layout in several window sizes: one compares building and button boxes with
 * Overlap, the other gathers complaints from Covered, which relies on IsSeen and Named. IsLocked
 * reads a lock from the picture shown on the building. Waits between taps let panels and scrolling
 * settle before the next tap.
 */
namespace Zestova.Tests.Menu;

public class MapTests
{
    /// <summary>
    /// One game serves all rounds of a window size, so wins pile up from restaurant to restaurant.
    /// Each restaurant is opened with itself, 0 and -1 as the current chapter, and the building
    /// must be found near the middle in all three cases.
    /// </summary>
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
            // Progress, chapter and zone are set before the scene loads, because the check is
            // about where the map stands when it opens.
            game.WinThrough(chapter, 1);
            (game.Data.currentChapter, MenuPrefs.ZoneIndex.Value) = (chosen, Zone.Of(chapter).Index);
            // The saved map position is capped at 4, so restaurant 7 is tried with 4 and
            // restaurant 3 with 3.
            MenuPrefs.CurrentChapter.Value = Math.Min(chapter, 4);
            game.App.Scenes.Load(SceneNames.MainMenu);
            var menu = game.Wait(0.6f).Menu;
            // The rails and the dock are filled up to fixed counts, so the check covers a crowded
            // menu whatever buttons this player's progress brings. A rail that already holds ten
            // or more is left as it is.
            foreach (var (place, count) in ((Node, int)[])[(menu.leftRail, 10), (menu.rightRail, 10), (menu.dock, 4)])
                while (place.FindAll<MenuButton>().Count < count)
                    place.Add(new MenuButton("icons/gift"));

            var building = menu.activeRestaurantCollection.GetRestaurantById(chapter);

            Assert.NotNull(building);
            // The overlap check below would also pass for a building scrolled far out of view, so
            // its position is bounded first.
            Assert.InRange(building.WorldPosition.X, -700, 700);
            Assert.DoesNotContain(menu.FindAll<MenuButton>(), button => Overlap(button, building));
        }
    }

    /// <summary>
    /// Width and height pairs from small to large, with one upright screen, 720 by 1280.
    /// </summary>
    public static TheoryData<int, int> Shapes =>
        new()
        {
            { 1024, 768 },
            { 1280, 720 },
            { 1520, 720 },
            { 640, 360 },
            { 1920, 1080 },
            { 720, 1280 },
        };

    /// <summary>
    /// Visits a new player's menu, a beginner's menu after a win, four map positions with offers
    /// running, and the restaurant panel. Complaints are collected from all of them and judged once
    /// at the end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void No_button_covers_a_name_or_a_timer_and_none_shows_that_takes_no_tap(int width, int height)
    {
        var covered = new List<string>();
        // The braces end this game before the next one starts; Covered is a lazy iterator, and
        // AddRange runs it to its end while the game still lives.
        using (var fresh = new TestGame(new() { Size = (width, height) }))
            covered.AddRange(Covered(fresh.LoadPlayer().EnterMenu().Wait(1), "new player"));
        using (var beginner = new TestGame(new() { Size = (width, height) }))
        {
            beginner.LoadPlayer().SkipRestaurantLessons().WinThrough(1, 15).ReturnFromWin(2, 1);
            beginner.CloseDialogsUntil(() => beginner.Menu.IsIdle).Wait(3);
            covered.AddRange(Covered(beginner, "after 2-1"));
        }

        // A beginner in the second restaurant, with every offer of the season on the rail.
        using var game = new TestGame(new() { Size = (width, height) }).StartEveryOffer().SkipRestaurantLessons();
        // The current chapter stops at 2 while the map position goes on, so stops 3 and 4 show the
        // map at restaurants beyond the current one.
        foreach (var stop in (int[])[1, 2, 3, 4])
        {
            (game.Data.currentChapter, MenuPrefs.CurrentChapter.Value) = (Math.Min(stop, 2), stop);
            game.EnterMenu().Wait(1).CloseDialogsUntil(() => !game.Shows<Dialog>());
            covered.AddRange(Covered(game, $"at restaurant {stop}"));
        }
        (game.Data.currentChapter, MenuPrefs.CurrentChapter.Value) = (0, 2);
        game.EnterMenu().Wait(1).CloseDialogsUntil(() => !game.Shows<Dialog>());
        game.Tap("restaurant2").WaitForLevelList().Wait(0.5f);
        covered.AddRange(Covered(game, "restaurant panel"));

        // The joined list is the failure message, so one run names the faults of all the visited
        // screens.
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// A node counts as seen when neither it nor an ancestor has an alpha of exactly 0 and it
    /// reports itself shown. A faint node with alpha 0.1 still counts.
    /// </summary>
    static bool IsSeen(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
            if (each.Alpha == 0)
                return false;
        return node.IsShown;
    }

    /// <summary>
    /// Prefers the name of an enclosing button, then the text of a label inside the node; with
    /// neither, the result is an empty string.
    /// </summary>
    static string Named(Node node) =>
        node.FindAbove<Button>() is { } button ? button.Name : $"{node.Find<Label>()?.Text}";

    /// <summary>Each name on the map and timer on the rails that something in front of it overlaps.</summary>
    static IEnumerable<string> Covered(TestGame game, string when)
    {
        var menu = game.Menu;
        var screen = new Area(Vector2.Zero, game.App.Screen.Size);
        // These layers are taken to be in front of the map and the rails: the dock's parent, the
        // counters and any open dialogs.
        Node[] front = [menu.dock.Parent!, menu.counters, .. game.App.Scenes.FindAll<Dialog>()];
        var drawn = front.SelectMany(layer => layer.FindAll<Graphic>()).Where(IsSeen).ToList();
        // A dialog hides the map, but not the timers beside it.
        var names = game.Shows<Dialog>()
            ? []
            : menu.activeRestaurantCollection.FindAll<NamePlate>().Select(plate => (Node)plate);
        // A timer is the label whose text equals its button's caption; buttons without a caption
        // have none to check.
        var timers = ((Node[])[menu.leftRail, menu.rightRail])
            .SelectMany(rail => rail.FindAll<MenuButton>())
            .Where(button => button.Caption is not null)
            .SelectMany(button => button.FindAll<Label>().Where(label => label.Text.Equals(button.Caption)));
        // Texts that are hidden or wholly off the screen are skipped, since nothing can cover them
        // for the player.
        foreach (var text in names.Concat(timers).Where(text => IsSeen(text) && text.WorldArea.Overlaps(screen)))
        {
            var owner = text.FindAbove<MenuButton>();
            // Graphics of the timer's own button do not count as a cover, though they overlap it.
            // A text outside any MenuButton has no owner, so whatever overlaps it counts.
            var cover = drawn.Find(each =>
                each.WorldArea.Overlaps(text.WorldArea) && (owner is null || each.FindAbove<MenuButton>() != owner)
            );
            if (cover is not null)
                yield return $"{when}: {Named(text)} under {Named(cover)}";
        }
        // A lesson dims the screen for itself.
        if (!game.Shows<Spotlight>())
            foreach (
                var button in menu
                    .dock.Parent!.FindAll<MenuButton>()
                    .Where(IsSeen)
                    .Where(button => !game.CanTap(button))
            )
                yield return $"{when}: {button.Name} shows but takes no tap";
    }

    /// <summary>
    /// Keys add up over restaurants: the first gives 15, so level 5 of the second makes 20, and 45
    /// are needed for the third.
    /// </summary>
    [Theory]
    [InlineData(2, "You have 20/45 keys.", "pizzeria/building")]
    [InlineData(11, "You have 340/365 keys.", "pasta/building")]
    public void ALockedRestaurantShowsItselfAndLeadsToWhereKeysAre(int reached, string keys, string picture)
    {
        using var game = new TestGame().VisitMap(reached, 5);

        game.Tap($"restaurant{reached + 1}").Wait(0.7f);
        Assert.True(game.Reads(keys));
        Assert.NotNull(game.Find<RestaurantUnlockPanel>().Find<Sprite>(sprite => sprite.Art == picture));

        // The find button leads back to the farthest open restaurant, on its levels tab, and not
        // to the locked one that was tapped.
        game.Tap("find").Wait(0.5f);
        Assert.Equal((reached, Tab.Levels), (game.Data.currentChapter, game.Menu.tabIndex));
    }

    [Fact]
    public void TheFirstIslandSnapsToTheNearestRestaurantAfterADrag()
    {
        using var game = new TestGame().VisitMap(1, 3);

        // The drag moves 420 to the left and ends between stops; the wait leaves time for the map
        // to settle on restaurant 3.
        game.Drag(new(300, -470), new(-120, -470), seconds: 1.5f).Wait(1.2f);

        Assert.Equal(0, game.Menu.activeRestaurantCollection.GetRestaurantById(3)?.WorldPosition.X ?? -1, tolerance: 1);
    }

    /// <summary>
    /// The sign depends on both progress and the island being viewed. With 8-39 won the farthest
    /// island is Lantern Isle, 8-40 opens Park City, and viewed from zone 2 the same progress shows
    /// the keys still missing, 265 of 435.
    /// </summary>
    [Theory]
    [InlineData(4, 39, 0, "You have 124/125 keys.")]
    [InlineData(8, 39, 0, "Lantern Isle")]
    [InlineData(8, 40, 0, "Park City")]
    [InlineData(8, 40, 2, "You have 265/435 keys.")]
    [InlineData(13, 40, 3, "still being built")]
    public void TheSignOffersTheFarthestOpenIsland(int chapter, int level, int zone, string offer)
    {
        using var game = new TestGame().LoadPlayer();
        // The viewed island is set before the map is entered, so the sign is worked out from it.
        MenuPrefs.ZoneIndex.Value = zone;

        Assert.True(game.VisitMap(chapter, level).TapSwitchZone().Reads(offer));
    }

    [Fact]
    public void TheLastKeyBoxOpensTheNextRestaurantWithAReward()
    {
        using var game = new TestGame().VisitMap(1, 15);
        // The balance is read before the box opens, so the check measures the 40 rubies of the
        // reward and not the player's total.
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

        // After the last win the level list opens without a tap, so the test waits for it and goes
        // back to see the map.
        game.ReturnFromWin(1, 15).WaitUntil(() => game.Menu.detailPanel.IsOpen).WaitForLevelList();
        game.Back().Wait(0.5f);

        Assert.False(IsLocked(game, 2));
        Assert.True(IsLocked(game, 3));
        game.Tap("restaurant2").WaitForLevelList();
        Assert.Equal(2, game.Data.currentChapter);

        // The box that waits in the Breakfast Cafe celebrates the open restaurant without locking it again first.
        var wasLocked = false;
        game.Back().Wait(0.5f).Tap("restaurant1").WaitForLevelList().Tap("key-box");
        // The condition runs again and again while the game waits, and |= remembers a lock that
        // shows even briefly. Seeing one also ends the wait at once, so the assertion fails
        // without waiting for the reward.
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
        // The lesson and its go button carry the player to the island with index 1, where the menu
        // loads anew.
        game.Tap("lesson").Wait(0.5f).Tap("go").Wait(0.2f).WaitForMenu();

        Assert.Equal((1, rubies + 10), (game.Menu.activeRestaurantCollection.zone.Index, game.Data.Ruby));
        Assert.True(game.Reads("Welcome to Lantern Isle!"));
        Assert.True(UIController.Instance.CanBack);
    }

    [Fact]
    public void TheLastKeyBoxOfAllIsTakenAndGivesNothingMore()
    {
        using var game = new TestGame().LoadPlayer();
        var last = DataController.MAX_RESTAURANT;
        game.VisitMap(last, game.Data.GetTotalLevelsPerRestaurant(last));
        var rubies = game.Data.Ruby;

        // With no restaurant left to open, the box is marked as rewarded but pays no rubies, gives
        // no unlimited energy and opens no dialog. The long wait gives any of these time to
        // appear.
        game.Tap($"restaurant{last}").WaitForLevelList().Tap("key-box").Wait(6);

        Assert.Equal(
            (true, rubies, false),
            (game.Data.HasRestaurantRewarded(last), game.Data.Ruby, game.Data.IsUnlimitedEnergy())
        );
        Assert.False(game.Shows<Dialog>());
        game.Tap($"restaurant{last}").WaitForLevelList();
        Assert.Null(game.App.Scenes.Find("key-box"));
    }

    [Fact]
    public void ThePickerEntersOnlyAnOpenIslandThatIsInTheMiddle()
    {
        using var game = new TestGame().VisitMap(6, 4).OpenZones();
        var (left, right) = (new Vector2(-850, 150), new Vector2(850, 150));

        // One tap on the right brings island2 to the middle, but progress at 6-4 has not opened
        // it, so the tap leaves the scene unchanged.
        game.Tap(right).Wait(0.5f).Tap("island2").Wait(1);
        Assert.Equal(SceneNames.Zones, game.Scene);

        // Two taps on the left pass from island 2 to island 0, which is open; entering it sets the
        // current chapter to 0.
        game.Tap(left).Wait(0.5f).Tap(left).Wait(0.5f).Tap("island0").WaitForMenu();
        Assert.Equal((0, 0), (MenuPrefs.ZoneIndex.Value, game.Data.currentChapter));
    }

    [Fact]
    public void TheAirplaneTakesOffOnceAnIslandHasBeenOffered()
    {
        using var game = new TestGame().LoadPlayer();
        MenuPrefs.ZoneIndex.Value = 0;
        var airplane = game.VisitMap(4, 40).Tap("scroll-right").Wait(6).Find<AirPlaneAnimationController>();
        // Six seconds at the end of the map are not enough to start the airplane; the offer made
        // by switch-zone is what does it.
        Assert.Equal("idle", airplane.currentAnim);

        game.Tap("switch-zone").Wait(1);
        Assert.Equal("on", airplane.currentAnim);
    }

    /// <summary>
    /// Gives false as well when the restaurant is not in the active collection or has no lock
    /// picture, so false alone does not prove that the restaurant is there.
    /// </summary>
    static bool IsLocked(TestGame game, int chapter) =>
        game
            .Menu.activeRestaurantCollection.GetRestaurantById(chapter)
            ?.Find<Sprite>(sprite => sprite.Art == "icons/lock")
            is { IsShown: true };

    /// <summary>
    /// Takes the distance between centres on each axis less half the summed sizes; both must be
    /// negative. Widths 100 and 60 with centres 70 apart give 70 - 80 = -10, an overlap, while 80
    /// apart gives 0, which is mere touching.
    /// </summary>
    static bool Overlap(Node one, Node other)
    {
        var gap = Vector2.Abs(one.WorldPosition - other.WorldPosition) - (one.Size + other.Size) / 2;
        return gap is { X: < 0, Y: < 0 };
    }
}
