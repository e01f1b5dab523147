/*
 * Builds one row per achievement inside a scrolling dialog, and hands each row the sort method as
 * its callback, so the list reorders after a claim.
 */
namespace Zestova.Progression.Achievements;

/// <summary>Lists the achievements: those with rubies waiting first, the finished ones last.</summary>
public sealed class AchivementPanel : Dialog
{
    readonly Column rows = new(14);

    public AchivementPanel()
    {
        var list = new ScrollView(ItemAchivement.Width + 36, 724, rows) { Padding = 18 };
        Body.Add(new DialogFrame(Phrase.Of("achi_title"), Kit.Boxed(Faces.Well, list, padding: 4), OnHide));
        rows.With(
            AchivementController.Instance.Achievements.Select(achievement => new ItemAchivement(
                achievement,
                ReSortItemAchivement
            ))
        );
        ReSortItemAchivement();
    }

    public void ReSortItemAchivement()
    {
        // False sorts before true, so claimable is (false, false), in progress (false, true) and
        // finished (true, true); OrderBy is stable, so ties keep their present order.
        var order = rows.FindAll<ItemAchivement>()
            .OrderBy(row => (row.Achievement.IsFinished, !row.Achievement.IsClaimable));
        foreach (var row in order)
            row.BringToFront();
    }
}
