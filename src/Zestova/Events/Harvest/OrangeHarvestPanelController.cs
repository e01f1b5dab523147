/*
 * Shows the harvest's progress, and plays the hand-over when a box is due. OnShow sets the
 * controller's IsHandingOver flag, draws the present state and starts the timed sequence, which
 * ends by closing the panel and calling GrantBox. The flag stays set until the reward dialog's
 * callback clears it, and IsBusy reports it meanwhile.
 */
namespace Zestova.Events.Harvest;

/// <summary>The grove and its bar of boxes. Opened with a box due, it waters the trees and hands the box over without being asked.</summary>
public sealed partial class OrangeHarvestPanelController : TimedEventPanel
{
    readonly OrangeHarvestEventController harvest;

    protected override float CloseTime => 0.3f;
    protected override TimeSpan Grace => TimeSpan.FromDays(20);
    protected override bool IsBusy => harvest.IsHandingOver;

    protected override (Node, string)[] LessonSteps =>
        [(boxTrack, "harvest_lesson_boxes"), (can, "harvest_lesson_lives")];

    protected override (string, string)[] InfoSteps =>
        [
            ("grove/can", "harvest_info_win"),
            ("grove/drop-empty", "harvest_info_lose"),
            ("grove/basket", "harvest_info_boxes"),
        ];

    /// <summary>
    /// Wins go on being counted past 16, so they are capped here to keep the bar's share at 1 or
    /// less.
    /// </summary>
    static int LevelsWon => Math.Min(HarvestPrefs.LevelsWon.Value, OrangeHarvest.BarLevels);

    public override void OnShow()
    {
        harvest.IsHandingOver = OrangeHarvest.IsBoxDue;
        base.OnShow();
        can.Lives.Show(HarvestPrefs.Lives.Value);
        // No box claimed gives stage 1, and three give stage 4; the 5 that follows from NextBox 4
        // is capped in Grow.
        GrowTrees(stage: OrangeHarvest.NextBox + 1);
        bar.Value = ShareOf(LevelsWon);
        if (harvest.IsHandingOver)
            Run(FillClaimRewardPreCountLevel(boxRewards[OrangeHarvest.NextBox]));
    }

    protected override void TeachWhatIsDue()
    {
        if (!OrangeHarvest.IsRunning)
            return;
        // The lesson on the first loss takes precedence over the usual ones, and is marked done in
        // the callback, so until then it stays due.
        if (HarvestPrefs.FirstLoss.Value == LessonState.Pending)
            PointerLesson.Teach(can, Phrase.Of("harvest_lesson_loss"), () =>
                HarvestPrefs.FirstLoss.Value = LessonState.Done
            );
        else
            base.TeachWhatIsDue();
    }

    protected override void OnClosed() => harvest.Menu.DisplayMenuPanel();

    /// <summary>
    /// The cast keeps the division from being a whole-number one: 4 of 16 gives 0.25, not 0.
    /// </summary>
    static float ShareOf(int levels) => (float)levels / OrangeHarvest.BarLevels;

    IEnumerable<Wait> FillClaimRewardPreCountLevel(HarvestBox box)
    {
        btnGo.Interactable = btnInfo.Interactable = false;
        box.Pulse();
        // Steps back one win so that the latest can be seen pouring in: at 5 wins the bar goes
        // from 4/16 to 5/16.
        bar.Value = ShareOf(LevelsWon - 1);
        yield return Wait.Real(1);
        yield return Wait.For(bar.Pour(ShareOf(LevelsWon)));
        yield return Wait.Seconds(1);

        yield return Wait.For(can.MoveTo(PouringPlace, 1).Real());
        can.Pour();
        yield return Wait.Real(1.3f);
        AudioController.Instance.PlaySfx(Sfx.Upgrade);
        // NextBox does not move until the box is granted, so the coming stage is one above what
        // OnShow drew: stage 2 for box 0.
        GrowTrees(stage: OrangeHarvest.NextBox + 2);
        yield return Wait.Real(1.7f);
        AudioController.Instance.PlaySfx(Sfx.Chest);
        box.Open();
        yield return Wait.Real(0.5f);
        Close();
        harvest.GrantBox();
    }

    void GrowTrees(int stage)
    {
        foreach (var tree in trees)
            tree.Grow(stage);
    }

    void BTN_Click_Tooltips(int box) =>
        Body.Add(new Tooltip(boxRewards[box], new OrangeHarvestTooltipsController(OrangeHarvest.Box(box))));
}
