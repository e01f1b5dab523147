using Zestova.Platform.Local;

namespace Zestova.Playtest.Hosting;

public sealed partial class TestGame
{
    /// <summary>
    /// Longer than the game's own patience with the cloud folder, the web and its files, counted on the real clock as
    /// the game counts it: by then every reply has come, or its time-out has.
    /// </summary>
    static readonly TimeSpan PatienceForReplies = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Runs frames until every request, download and cloud operation has been answered. The game's clocks stand
    /// still while it waits, so a busy machine, on which work off the main thread may take seconds to start, does
    /// not age the game: only the frame after each answer moves them.
    /// </summary>
    public TestGame WaitForReplies()
    {
        SpinForReplies();
        Step();
        SpinForReplies();
        return this;
    }

    void SpinForReplies()
    {
        var answered = SpinWait.SpinUntil(
            () =>
            {
                App.Step(0);
                return !App.IsAwaiting;
            },
            PatienceForReplies
        );
        if (!answered)
            throw new PlaytestException($"Waited {PatienceForReplies.TotalSeconds} s in {Scene} for replies");
    }

    /// <summary>Writes the save, and uploads it if the player is signed in.</summary>
    public TestGame SaveNow()
    {
        Data.SaveData(postData: true);
        return Wait(0.2f).WaitForReplies();
    }

    /// <summary>Launches again, and leaves the player on the title screen with nothing in the way.</summary>
    public TestGame ReturnToTitle()
    {
        App.MakeCurrent();
        LoginPrefs.Consent.Value = GDPRPopup.Agreed;
        return Restart().WaitUntil(() => CanTap("play"));
    }

    /// <summary>Taps the sign-in button, gives an account name, and waits for the cloud's answer.</summary>
    public TestGame SignIn(string accountName)
    {
        var field = Tap("sign-in").Wait(0.4f).Find<TextField>();
        field.Text = "";
        return Type(accountName).Tap("sign-in").Wait(0.3f).WaitForReplies().Wait(0.2f).WaitForReplies();
    }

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
