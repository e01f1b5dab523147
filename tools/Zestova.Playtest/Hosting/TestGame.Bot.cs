namespace Zestova.Playtest.Hosting;

// The bot, for whoever needs a level really played.
public sealed partial class TestGame
{
    static readonly TimeSpan LongestLevel = TimeSpan.FromMinutes(5);

    /// <summary>The habits of a player who reads the lessons, kept for the whole game so that they vary from step to step.</summary>
    internal Learner Learner => field ??= new(this);

    /// <summary>Plays the level that is running, or loading, until its win or lose panel opens. Lessons are tapped through and rescues declined.</summary>
    public LevelResult PlayLevel(Player player)
    {
        var level = WaitFor<LevelScene>().Controller;

        // A beginner's customers wait for as long as it takes, so there someone who never cooks can only walk away.
        var isStandoff = !player.Cooks && level.levelData is { CanCustomersLeave: false, LimitType: Limit.Customers };
        PlayUntil(player, () => level.isEndGame || (isStandoff && level.playTime > 60)).Wait(0.3f);
        return new(level);
    }

    /// <summary>Plays a level to its end, and leaves its result panel for the menu, which has then credited a win.</summary>
    public TestGame PlayAndReturn(int chapter, int level, Player player)
    {
        EnterLevel(chapter, level).PlayLevel(player);
        return CloseDialogsUntil(Shows<MainMenuController>).Wait(1).WaitForMenu();
    }

    /// <summary>Plays the level until something holds, which is asked between moves.</summary>
    public TestGame PlayUntil(Player player, Func<bool> holds)
    {
        WaitFor<LevelScene>();
        var hands = new Hands(this, player);
        for (var start = Clock.GetUtcNow(); !holds(); hands.Act())
            if (Clock.GetUtcNow() - start > LongestLevel)
                throw new PlaytestException(
                    $"Level {Level.Level.chapter}-{Level.Level.id} has not ended in {LongestLevel.TotalMinutes} minutes"
                );
        return this;
    }
}
