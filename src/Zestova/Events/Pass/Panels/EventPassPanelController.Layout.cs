/*
 * Builds the pass dialog in the constructor: countdown, mascot and go button at the side, progress
 * above, and the scrolling columns of rewards beside their legend. The columns, bar and next-tier
 * mark are kept in fields, because the replay on opening drives them and the lessons point at some
 * of them.
 */
namespace Zestova.Events.Pass.Panels;

public sealed partial class EventPassPanelController
{
    const float TrackWidth = 979;
    const float SideWidth = 330;

    readonly List<ItemEventPassController> EventPassItems;
    readonly ProgressBar bar = new(700, 56, Faces.Purple);
    readonly TierMark nextTier = new();
    readonly ScrollView track;
    readonly Row progressRow;

    public EventPassPanelController(EventPassController pass)
        : base(pass, PassPrefs.Season)
    {
        this.pass = pass;
        // Makes 31 columns for 30 tiers: indexes 0 to 29 match the tiers, and 30 stands past the
        // last. The list must be filled before the scroll view below, whose row is made from it.
        EventPassItems =
        [
            .. Enumerable
                .Range(0, EventPass.Tiers + 1)
                .Select(tier => new ItemEventPassController(tier, OnClickReward)),
        ];
        track = new ScrollView(
            TrackWidth,
            ItemEventPassController.Height,
            new Row(0, EventPassItems),
            isHorizontal: true
        );
        progressRow = new Row(16, new Sprite("pass/tickets", 96), bar, nextTier);

        var side = new Column(
            14,
            Countdown.Pill(() => PassPrefs.Season.SecondsLeft, TimeText.PaddedExact, SideWidth - 20),
            new Mascot(),
            GoButton(SideWidth - 20)
        );
        // The gap and the tags' height come from the constants of the columns and cards, so a
        // change there reaches the legend as well.
        var legend = new Column(
            ItemEventPassController.Between,
            TrackTag("icons/gift:teal", "pass_free", Faces.Blue),
            TrackTag("pass/crown", "pass_vip", Faces.Purple)
        );
        var tracks = Kit.Boxed(Faces.Well, new Row(8, legend, track), padding: 12);
        var content = new Row(12, side, new Column(12, new Row(70, progressRow, InfoButton()), tracks));
        Body.Add(new DialogFrame(Phrase.Of("pass_title"), content, OnHide, Faces.Purple));
    }

    static Box TrackTag(string art, string name, BoxStyle face) =>
        new Box(124, PassRewardCard.Height, face.Flat().Matte() with { Radius = 24 }).With(
            new Column(10, new Sprite(art, 84), new Label(Phrase.Of(name), Texts.OnColor(36), 112))
        );
}
