/*
 * Builds the grove dialog once, in the constructor: trees, can, countdown, the bar with its boxes,
 * and the action beside it. The claim progress at that moment selects the running or the finished
 * look, and the parts kept in fields are what the rest of the class animates and points its
 * lessons at.
 */
namespace Zestova.Events.Harvest;

public sealed partial class OrangeHarvestPanelController
{
    const float BarWidth = 860;
    static readonly Vector2 PouringPlace = new(-390, 80);

    readonly WateringCan can = new();
    readonly OrangeTree[] trees =
    [
        new OrangeTree().At(-170, -150),
        new OrangeTree().At(120, -170),
        new OrangeTree().At(420, -150),
    ];
    readonly ProgressBar bar = new(BarWidth, 48, Faces.Orange);
    readonly HarvestBox[] boxRewards;
    readonly Node boxTrack;
    readonly Button btnGo;
    readonly Button btnInfo;

    public OrangeHarvestPanelController(OrangeHarvestEventController harvest)
        : base(harvest, HarvestPrefs.Season)
    {
        this.harvest = harvest;
        // True at NextBox 3 and 4. The choice holds for this panel's lifetime, so showing the
        // finished grove takes a new panel, which OnBoxGranted opens after it has moved NextBox
        // on.
        var isFinished = OrangeHarvest.NextBox >= OrangeHarvest.Boxes;
        boxRewards = [.. Enumerable.Range(0, OrangeHarvest.Boxes).Select(BoxOnBar)];
        boxTrack = new Node()
            .Sized(BarWidth + 110, 200)
            .With(
                new Node().At(-14, -56).With([bar, new Sprite("grove/orange", 76).At(-BarWidth / 2, 4), .. boxRewards])
            );
        btnGo = GoButton(280);
        btnInfo = InfoButton();

        var grove = new Sprite("grove/field", 1280, 440).With([
            .. trees,
            can.At(-470, -90).Shown(!isFinished),
            Countdown.Pill(() => HarvestPrefs.Season.SecondsLeft, TimeText.Clock, 290).At(370, 164).Shown(!isFinished),
            btnInfo.At(580, 164).Shown(!isFinished),
            new Sprite("grove/basket", 220).At(-470, -80).Shown(isFinished),
            new Label(Phrase.Of("harvest_thanks"), Texts.OnColor(44), 1200).At(0, 168).Shown(isFinished),
        ]);
        Node action = isFinished ? new Label(Phrase.Of("harvest_complete"), Texts.Golden(44), 280) : btnGo;
        Body.Add(
            new DialogFrame(
                Phrase.Of("harvest_title"),
                new Column(16, grove, new Row(24, boxTrack, action)),
                OnHide,
                Faces.Orange
            )
        );
        if (isFinished)
            Add(new Particles(Effects.Confetti));
    }

    /// <summary>
    /// Places are measured from the bar's middle, hence the 0.5: a box at 8 of 16 levels stands at
    /// 0, and one at 16 stands at 430, the right end.
    /// </summary>
    HarvestBox BoxOnBar(int box) =>
        new HarvestBox(box, () => BTN_Click_Tooltips(box)).At(
            (ShareOf(OrangeHarvest.Box(box).levelCount) - 0.5f) * BarWidth,
            HarvestBox.AboveBar
        );
}
