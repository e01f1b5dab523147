namespace Zestova.Playtest.Hosting;

// Straight into a kitchen, without menus or loading screen.
public sealed partial class TestGame
{
    public LevelScene Level => Find<LevelScene>();

    /// <summary>A new game, in a level, for a player who has won all those before it.</summary>
    public static TestGame InLevel(int chapter, int level, TestSetup? setup = null) =>
        new TestGame(setup).LoadPlayer().WinThrough(chapter, level - 1).EnterLevel(chapter, level);

    /// <summary>Opens a level at the stage that the player has reached in it. It costs no energy.</summary>
    public TestGame EnterLevel(int chapter, int level)
    {
        EnsurePlayer();
        var levels = App.Get<LevelDataController>();
        return EnterLevel(
            chapter < EventDataController.Festival
                ? levels.GetLevelData(chapter, level)
                : levels.GetEventLevelData(chapter, level)
        );
    }

    public TestGame EnterLevel(LevelData level)
    {
        if (level.IsEvent)
            App.Get<EventDataController>().currentChapter = level.chapter;
        else
            Data.currentChapter = level.chapter;
        LevelDataController.Instance.currentLevel = level;
        App.Scenes.Load(KitchenData.For(level.chapter).Scene);
        return Step();
    }

    /// <summary>Serves a dish out of thin air, for what is not about cooking it.</summary>
    public TestGame HandOver(int foodId)
    {
        Level.Kitchen.Foods.SpawnFoodById(foodId, Level.Kitchen)?.Serve();
        return this;
    }

    public void HandOverMostUrgent()
    {
        if (Level.Customers.GetCustomerHasShortestWaitime() is { foodOrders: [var foodId, ..] })
            HandOver(foodId);
    }

    /// <summary>Hands every order over as soon as it shows, until something holds.</summary>
    public TestGame ServeUntil(Func<bool> holds) =>
        WaitUntil(
            () =>
            {
                HandOverMostUrgent();
                return holds();
            },
            limit: 300
        );
}
