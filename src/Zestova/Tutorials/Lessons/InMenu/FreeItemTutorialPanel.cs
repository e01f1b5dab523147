namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>Points at the shop's gift of a booster that has just been unlocked.</summary>
public sealed class FreeItemTutorialPanel(ItemType itemId, Button buy, Action onClickCallback) : Lesson
{
    protected override bool IsReady => IsInReach(buy) && !DataController.Instance.HasClaimFree(itemId);

    protected override IEnumerable<Wait> Steps()
    {
        yield return Point(buy, Phrase.Of("tut_booster_gift"), onClickCallback);
    }
}
