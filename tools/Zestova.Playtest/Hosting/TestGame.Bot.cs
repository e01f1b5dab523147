namespace Zestova.Playtest.Hosting;

// The bot, for whoever needs a level really played.
public sealed partial class TestGame
{
    static readonly TimeSpan LongestLevel = TimeSpan.FromMinutes(5);

    /// <summary>Plays the level that is running, or loading, until its win or lose panel opens. Lessons are tapped through and rescues declined.</summary>
    public LevelResult PlayLevel(Player player)
    {
        var level = WaitFor<LevelScene>().Controller;
        PlayUntil(player, () => level.isEndGame).Wait(0.3f);
        return new(level);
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
