namespace Zestova.Tests.Services;

public sealed class RepliesTests
{
    [Fact]
    public void Waiting_for_a_late_reply_does_not_age_the_game()
    {
        // On a busy machine, work handed to another thread can take seconds to start.
        using var game = new TestGame().LoadPlayer();
        var answered = false;
        game.App.Await(Task.Delay(TimeSpan.FromSeconds(3.5)), _ => answered = true);
        var before = game.App.UtcNow;

        game.WaitForReplies();

        Assert.True(answered);
        Assert.InRange(game.App.UtcNow - before, TimeSpan.Zero, TimeSpan.FromSeconds(0.1));
    }
}
