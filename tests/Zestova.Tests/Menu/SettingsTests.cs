/*
 * Works the settings dialog and the side menu of a simulated game by taps, drags and typed text.
 * What a setting does is read from the audio controller, the phrases, the scene or the addresses
 * the fake device was asked to open. Remote data, store address and connection are given in the
 * TestSetup, so they are in place before the game starts.
 */
namespace Zestova.Tests.Menu;

public class SettingsTests
{
    [Fact]
    public void ASwitchCanBeSlidAsWellAsTapped()
    {
        using var game = new TestGame().VisitMap(1, 2).OpenSettings();
        var music = game.Find<SliderController>();

        // The drag goes from 38 right of the switch's centre to 10 left of it, and that is enough
        // to bring the value to 0 and turn the music off.
        game.Drag(music.WorldPosition + new Vector2(38, 0), music.WorldPosition - new Vector2(10, 0));
        Assert.Equal((false, 0), (AudioController.Instance.Music, music.Value));

        game.Tap(music);
        Assert.True(AudioController.Instance.Music);
    }

    [Fact]
    public void SwitchesAndLanguageOutliveARestart()
    {
        using var game = new TestGame().EnterMenu().OpenSettings();
        Assert.False(game.CanTap("gift_code"));

        game.Tap("music").Tap("language").Wait(0.4f).Tap("Indonesian").Back().Wait(0.4f);
        Assert.True(game.Reads("ID"));

        // Sound effects were not touched, so their true beside the music's false shows that the
        // two switches are stored apart.
        game.Restart().EnterMenu();
        Assert.Equal(
            (false, true, "id"),
            (AudioController.Instance.Music, AudioController.Instance.SFX, game.App.Phrases.Language)
        );
    }

    [Fact]
    public void TheMailToSupportIsEncoded()
    {
        using var game = new TestGame(new() { Settings = new() { SupportAddress = "chef@example.com" } }).LoadPlayer();
        game.Data.SaveUserID("a&cc=b c");

        game.EnterMenu().OpenSettings().Tap("contact");

        // In a mail address a bare & would end the subject and start a cc field, so the id's &, =
        // and space must arrive as %26, %3D and %20.
        Assert.Contains("subject=Zestova%20Feedback_id_a%26cc%3Db%20c_", Assert.Single(game.Device.Opened).AbsoluteUri);
    }

    [Fact]
    public void ANewerVersionLeadsToTheStorePageOfTheSettings()
    {
        const string Store = "https://store.example/zestova";
        // Both platforms get version 99.0.0, so the update button appears whichever one the game
        // takes itself for.
        using var game = new TestGame(
            new()
            {
                Settings = new() { StoreUrl = Store },
                Remote = new() { ["version_data"] = """{"androidVersion":"99.0.0","iosVersion":"99.0.0"}""" },
            }
        );
        game.VisitMap(1, 2).OpenSettings().Tap("update");
        Assert.Equal([new Uri(Store)], game.Device.Opened);
    }

    [Fact]
    public void AccountActionsSayWhenThereIsNoInternet()
    {
        using var game = new TestGame(new() { Settings = new() { Offline = true } }).EnterMenu().OpenSettings();

        Assert.True(game.Tap("save").Shows<NoInternetPanel>());
    }

    [Fact]
    public void ATapElsewhereClosesTheSideMenuAndTheBackKeyAsksToQuit()
    {
        using var game = new TestGame().EnterMenu().Tap("menu").Wait(0.4f);
        Assert.True(game.CanTap("settings"));

        // The first tap lands away from the side menu and closes it, so the back key then meets
        // the bare menu and brings up the question about quitting.
        Assert.False(game.Tap(new Vector2(0, -20)).Wait(0.4f).CanTap("settings"));
        Assert.True(game.Back().Wait(0.4f).Tap("quit").App.IsQuitRequested);
    }

    [Fact]
    public void ATesterJumpsToAnyLevel()
    {
        using var game = new TestGame(
            new() { Remote = new() { ["deviceid_data"] = """{"deviceId":["tester"]}""" } }
        ).LoadPlayer();
        // The user id must match the list in deviceid_data before the settings open. Level 3-7
        // lies beyond the visited 1-1, so reaching it shows that the jump ignores progress.
        game.Data.SaveUserID("tester");

        game.VisitMap(1, 1).OpenSettings().Tap("chapter").Type("3").Tap("level").Type("7").Tap("Play");

        Assert.Equal((3, 7), (game.WaitFor<LevelScene>().Level.chapter, game.Level.Level.id));
    }
}
