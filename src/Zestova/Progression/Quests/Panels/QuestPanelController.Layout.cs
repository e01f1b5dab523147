/*
 * Lays out the quest dialog: a row for each active quest, beside a column for the set's bonus. The
 * title, gift and bar start blank, and the rows undrawn, until UpdatePanelDisplay fills them in.
 */
namespace Zestova.Progression.Quests.Panels;

public sealed partial class QuestPanelController
{
    const float SideWidth = 370;

    readonly Label questTittle = Kit.Caption("", SideWidth);
    readonly Label guideText = Kit.Caption(Phrase.Of("quest_guide"), SideWidth, lines: 3);
    readonly Sprite giftBox = new(null, 220);
    readonly Sprite tick = new("icons/tick", 100);
    readonly ProgressBar progressMask = new(SideWidth, 48, Faces.Purple);
    readonly TextButton claimBtn;

    public QuestPanelController(MainMenuController menu)
    {
        this.menu = menu;
        claimBtn = new TextButton(Phrase.Of("claim"), Faces.Green, OnClickClaim, 320)
            .Named("bonus")
            .Playing(Clips.Beckon);
        // Rows are given an index and not a quest, so they stay right after a swap. Each calls
        // UpdatePanelDisplay once its gold is claimed.
        var rows = Quests.activeQuests.Select(
            (_, index) => new QuestElementController(menu, index, UpdatePanelDisplay)
        );
        // The guide, the claim button and the tick share the last space, and UpdatePanelDisplay
        // shows one of them.
        var bonus = new Column(
            12,
            questTittle,
            Countdown.Pill(() => Quests.TimeLeft.TotalSeconds, TimeText.HoursToSeconds, 320),
            new Node().Sized(SideWidth, 250).With(new Sprite("effects/rays:gold", 330), giftBox),
            progressMask,
            new Node().Sized(SideWidth, 140).With(guideText, claimBtn, tick)
        );
        var content = new Row(30, Kit.Boxed(Faces.Well, new Column(16, rows), padding: 18), bonus);
        Body.Add(new DialogFrame(Phrase.Of("quest_title"), content, OnHide));
    }
}
