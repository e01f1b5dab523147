/*
 * Builds the map's dialog, with the level list on one side and the chosen level's details on the
 * other. The details stay hidden until OnSelectLevel calls ShowDetails, which fills them in for
 * that level.
 */
namespace Zestova.Events.Restaurants;

public sealed partial class EventLevelSelectorController
{
    const float SlowestGlide = 500;
    const float PostcardWidth = 320;

    readonly LevelList list = new(SlowestGlide);
    readonly Label title = Kit.Heading("", LevelGoals.Width);
    readonly StageMarkers subLevelBtns = new();
    readonly LevelGoals goals = new();
    readonly Column boosters = ItemBtnController.Shelf();
    readonly Label verdict = Kit.Body("", LevelGoals.Width, lines: 2);
    readonly TextButton playBtn;
    readonly Node toPlay;
    readonly Node served;
    readonly Node details;

    public EventLevelSelectorController(int eventResId)
    {
        this.eventResId = eventResId;
        playBtn = Kit.GreenButton("play", OnClickPlay, 400, 128).Playing(Clips.Beckon);
        toPlay = new Column(20, boosters, Kit.Gap(0), playBtn);
        served = new Column(4, new Sprite("people/chef-cheer", 210, 230), verdict);
        // The play controls and the cheering chef share one node of fixed size, and ShowDetails
        // makes just one of them active.
        var action = new Node().Sized(LevelGoals.Width, 350).With(toPlay, served);
        details = new Column(14, title, subLevelBtns, goals, action).Hidden();

        var theme = EventTheme.Of(eventResId);
        var side = new Column(12, theme.Postcard(PostcardWidth, 540), new WeekCountdown(eventResId, columns: 1));
        var name = Store.GetRestaurantName(eventResId);
        Body.Add(new DialogFrame(name, new Row(16, side, new SplitPage(list, details)), OnHide, theme.Face));
    }

    void ShowDetails(LevelData level)
    {
        var wins = level.TimesWon;
        title.Text = Phrase.Of("level_number", level.id);
        subLevelBtns.Show(level, wins);
        goals.Show(level);
        // Seen only for a level already won. With keys missing it is "event_level_won", and with
        // all won and the box shut, "event_open_box". Opening a box moves Shown to the next block,
        // so "event_all_done" is left for the last block.
        verdict.Text = Phrase.Of(
            !Shown.IsComplete ? "event_level_won"
            : IsBoxOpened ? "event_all_done"
            : "event_open_box"
        );
        (toPlay.Active, served.Active, details.Active) = (wins == 0, wins > 0, true);
    }
}
