/*
 * Builds the page as a split of the level list and a details column, and fills that column for the
 * selected level. The page starts inactive until Init, and the details stay hidden until
 * OnSelectLevel calls ShowDetailLevel. The goals with the play button and the mastered notice
 * share one space, so one of them shows at a time.
 */
namespace Zestova.Menu.Levels;

public sealed partial class LevelSelectorController
{
    const float SlowestGlide = 600;
    const float SideWidth = LevelGoals.Width;

    readonly Label title = Kit.Heading("", SideWidth);
    readonly StageMarkers subLevelBtns = new();
    readonly LevelGoals goals = new();
    readonly Column boosters = ItemBtnController.Shelf();

    readonly Node extraJob;
    readonly Node detailLevel;
    readonly Node notify;
    readonly Node details;

    public LevelSelectorController()
    {
        Active = false;
        playBtn = Kit.GreenButton("play", OnClickPlay, 400, 128).Playing(Clips.Beckon);

        extraJob = new Row(
            12,
            new Sprite("restaurant/extra-job", 110, 68),
            Kit.Body(Phrase.Of("levels_extra_job"), 260)
        ).Named("extra-job");
        detailLevel = new Column(20, goals, boosters, Kit.Gap(0), playBtn);
        notify = new Column(
            18,
            new Sprite("people/chef-cheer", 230, 270),
            Kit.Body(Phrase.Of("levels_mastered"), SideWidth, lines: 2),
            new TextButton(Phrase.Of("levels_find_job"), Faces.Green, OnFindExtraJob, 460, icon: "icons/search").Named(
                "find-job"
            )
        );
        details = new Column(
            14,
            title,
            subLevelBtns,
            extraJob,
            new Node().Sized(SideWidth, 530).With(detailLevel, notify)
        );
        Add(new SplitPage(List, details));
    }

    public LevelList List { get; } = new(SlowestGlide);
    public TextButton playBtn { get; }

    void ShowDetailLevel(LevelData level)
    {
        var wins = level.TimesWon;
        var isMastered = wins == LevelData.Stages;
        title.Text = Phrase.Of("level_number", level.id);
        subLevelBtns.Show(level, wins);
        goals.Show(level);
        // Each flag builds on the one before, so the order matters. A mastered level with an extra
        // job shows the job row in place of the stage markers and can be played; a mastered level
        // without one shows the notice in place of the play button.
        extraJob.Active = isMastered && Data.ExtraJobData.IsExtraJob(level.chapter, level.id);
        subLevelBtns.Active = !extraJob.Active;
        notify.Active = isMastered && !extraJob.Active;
        detailLevel.Active = !notify.Active;
        details.Active = true;
    }
}
