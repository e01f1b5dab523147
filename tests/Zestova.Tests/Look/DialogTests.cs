/*
 * Checks that a dialog opened over the settings takes their body to alpha 0, and that the back key
 * restores it with a single closing sound.
 */
namespace Zestova.Tests.Look;

public class DialogTests
{
    [Fact]
    public void ADialogIsUnseenUnderAnotherUntilTheBackKeyClosesThatWithASound()
    {
        using var game = new TestGame().VisitMap(1, 2).OpenSettings();
        var settings = game.Find<SettingPanelController>().Find("Body");
        game.Tap("delete").Wait(0.5f);
        Assert.Equal(0, settings?.Alpha);

        List<string> sounds = [];
        // Subscribed after the second dialog has opened, so its own sounds are not recorded.
        game.App.Mixer.Played += sounds.Add;
        game.Back().Wait(0.5f);

        Assert.Equal(1, settings?.Alpha);
        Assert.Equal([Sfx.Close], sounds);
    }
}
