/*
 * Cooks through the event restaurants, chapters 51 and 52, whose progress is kept apart from the
 * main restaurants and starts afresh after a week. OpenEventMap brings a game to the level map,
 * Play starts the next level from there, and BackToMap closes what follows a level until the map
 * is back. MainProgress takes a snapshot as text, so that two moments can be compared to show that
 * main progress is untouched.
 */
namespace Zestova.Tests.Events;

public class EventRestaurantTests
{
    [Theory]
    [InlineData(51)]
    [InlineData(52)]
    public void ARestaurantIsCookedThroughItsThreeBoxesAndStartsAfreshNextWeek(int chapter)
    {
        using var game = new TestGame(new() { FramesPerSecond = 20 }).OpenEventMap(chapter);
        var mainProgress = MainProgress(game);
        var (rubies, chances) = (game.Data.Ruby, game.Data.GetItemQuantity(ItemType.Second_Chance));

        for (var level = 1; level <= 15; level++)
        {
            Assert.Equal(level, Play(game).Level.Level.id);
            game.PlayUntil(Player.Skilled, game.Shows<ResultPanel>).Wait(0.5f);
            BackToMap(game.Tap("continue"));
            if (level % 5 != 0)
                continue;
            // After levels 5, 10 and 15 the next level must not be on the map until the key box
            // has been claimed.
            Assert.Null(game.App.Scenes.Find($"level-{level + 1}"));
            game.Tap("key-box").Tap("key-box").Wait(1.5f).Tap("claim").Wait(2);
        }

        Assert.False(game.CanTap("key-box") || game.CanTap("play"));
        Assert.Equal((rubies + 100, chances + 6), (game.Data.Ruby, game.Data.GetItemQuantity(ItemType.Second_Chance)));
        Assert.Equal(mainProgress, MainProgress(game));

        // Eight days lie one day into the second week, which leaves just under six days, or 143
        // full hours. The first box is on offer again and the count is back at 0/5.
        game.Skip(TimeSpan.FromDays(8)).Restart().ReachEventRestaurants().Tap($"event-{chapter}").Wait(0.5f);
        Assert.True(game.Reads("60 mins") && game.Reads("143h"));
        Assert.True(game.Tap("play").Wait(1).Reads("0/5"));
        Assert.Equal(mainProgress, MainProgress(game));
    }

    [Fact]
    public void ALevelIsPausedLostAndReplayedWithNoMainRestaurantChosen()
    {
        using var game = Play(new TestGame().OpenEventMap(52, levelsWon: 2));
        // No main chapter is chosen, shown as -1, and starting the level has cost one energy. The
        // replay below costs another and must return to the same event level.
        Assert.Equal((-1, 4), (game.Data.currentChapter, game.Data.Energy));

        game.Wait(4).Tap("pause").Wait(0.5f).Tap("continue").LoseLevel().Tap("replay").Wait(2);
        Assert.Equal((52, 3, 3), (game.Level.Level.chapter, game.Level.Level.id, game.Data.Energy));

        Assert.True(BackToMap(game.LoseLevel().Tap("menu")).Reads("2/5"));
        Assert.False(game.Back().EnterMenu().Wait(1).Shows<EventLevelSelectorController>());
    }

    [Fact]
    public void HoldersAndToppingsShowTheEventStoresUpgrades()
    {
        using var game = TestGame.InLevel(51, 15);
        string?[] Pictures() =>
            [
                .. game
                    .App.Scenes.FindAll<Tray>()
                    .SelectMany(tray => tray.FindAll<Sprite>())
                    .Select(sprite => sprite.Art),
            ];
        var before = Pictures();

        var store = EventDataController.Instance.GetGameData();
        // Moves every upgrade one step and wraps the highest back to 1, so that each state changes
        // whatever its level was.
        store.ingredientStates.ForEach(state => state.level = state.level % Upgrade.MaxLevel + 1);
        // The level is entered again because the pictures are compared after the kitchen has been
        // built anew.
        game.EnterLevel(51, 15);

        Assert.NotEqual(before, Pictures());
    }

    [Fact]
    public void ABoxThatACrashLeftUnclaimedIsStillThereNextTime()
    {
        using var game = new TestGame().OpenEventMap(51, levelsWon: 5);

        // The game is killed while the box is opening, before its reward is claimed.
        game.Tap("key-box")
            .Wait(1.5f)
            .Restart(kill: true)
            .ReachEventRestaurants()
            .Tap("event-51")
            .Wait(0.5f)
            .Tap("play")
            .Wait(1.5f);
        game.Tap("key-box").Wait(1.5f).Tap("claim").Wait(1);

        Assert.True(game.Data.IsUnlimitedEnergy() && game.Reads("5/10"));
    }

    /// <summary>
    /// Gold is part of the snapshot, so event levels that paid into the main purse would be noticed
    /// too.
    /// </summary>
    static string MainProgress(TestGame game) =>
        Json.Write(game.Data.GetGameData().levelStates)
        + Json.Write(game.Data.GetGameData().machineStates)
        + game.Data.Gold;

    static TestGame Play(TestGame game) => game.Tap("play").WaitUntil(game.Shows<LevelScene>).Wait(1);

    static TestGame BackToMap(TestGame game) =>
        game.CloseDialogsUntil(game.Shows<EventLevelSelectorController>).Wait(2);
}
