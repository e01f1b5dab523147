using Zestova.Platform.Local;

namespace Zestova.Playtest.Hosting;

public sealed partial class TestGame
{
    /// <summary>Sits through the video that has just been asked for, and closes it.</summary>
    public TestGame WatchVideo()
    {
        var card = WaitFor<TipCard>(limit: 2);
        return WaitUntil(() => card.IsOver).Tap("tip-done").WaitUntil(() => card.IsDestroyed);
    }

    /// <summary>Closes the video that has just been asked for before it has earned anything.</summary>
    public TestGame SkipVideo()
    {
        var card = WaitFor<TipCard>(limit: 2);
        return Wait(0.5f).Tap("close").WaitUntil(() => card.IsDestroyed);
    }
}
