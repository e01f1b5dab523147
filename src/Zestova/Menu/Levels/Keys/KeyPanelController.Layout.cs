/*
 * Builds the dialog that a click on an incomplete key box opens: a bar of the keys won out of
 * those needed, such as 3 of 5, and a button that closes it and selects the next key level.
 */
namespace Zestova.Menu.Levels.Keys;

public sealed partial class KeyPanelController
{
    public KeyPanelController(LevelSelectorController levelSelector, Segment segment)
    {
        this.levelSelector = levelSelector;
        var keyCount = new ProgressBar(480, 60, Faces.Gold);
        keyCount.Show(segment.Keys, segment.End);
        var content = new Column(
            26,
            Kit.Gap(0),
            Kit.Radiant("icons/chest", 220),
            keyCount.With(new Sprite("icons/key", 100).At(-240, 4)),
            Kit.Body(Phrase.Of("keys_explained"), 700, lines: 2),
            Kit.GreenButton("continue", OnClickContinue)
        );
        Body.Add(new DialogFrame(Phrase.Of("keys_title"), content, OnHide));
    }
}
