namespace Zestova.Events.Restaurants;

/// <summary>The key box after an event map's last level. Short of keys it shows what it holds; with all of them it opens.</summary>
public sealed class EventLevelBoxController : KeyBox
{
    readonly EventLevelSelectorController levelSelector;
    readonly Segment segment;

    public EventLevelBoxController(EventLevelSelectorController levelSelector, Segment segment)
    {
        (this.levelSelector, this.segment) = (levelSelector, segment);
        Clicked += OnClickBox;
        ShowKeys(segment.Keys, segment.End);
    }

    public void OnClickBox()
    {
        if (levelSelector.isLockUI)
            return;
        if (segment.IsComplete)
            Run(DelayOpenBox());
        else
            new EventRewardIntroController(levelSelector.eventResId).OnShow();
    }

    IEnumerable<Wait> DelayOpenBox()
    {
        levelSelector.isLockUI = true;
        BurstOpen();
        yield return Wait.Seconds(0.8f);
        levelSelector.isLockUI = false;
        levelSelector.OnClickOpenLevelBox();
    }
}
