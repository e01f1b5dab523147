using Zestova.Platform.Local;

namespace Zestova.Playtest.Hosting;

public sealed partial class TestGame
{
    static readonly TimeSpan PatienceForReplies = TimeSpan.FromSeconds(3);

    /// <summary>Runs frames until every request, download and cloud operation has been answered.</summary>
    public TestGame WaitForReplies()
    {
        // The game's clocks stand still at first, so that a busy machine does not age the game. Only time-outs need them.
        SpinWait.SpinUntil(
            () =>
            {
                App.Step(0);
                return !App.IsAwaiting;
            },
            PatienceForReplies
        );
        return Step().WaitUntil(() => !App.IsAwaiting, limit: 60);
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
