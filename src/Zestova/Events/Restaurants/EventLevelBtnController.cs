namespace Zestova.Events.Restaurants;

/// <summary>A level of an event map. Here the key marks a level that has been won.</summary>
public sealed class EventLevelBtnController : LevelButton
{
    public EventLevelBtnController(int chapter, int index, Action<EventLevelBtnController> onSelect)
        : base(index, StandingOf(chapter, index))
    {
        Key.Active = StandingOf(chapter, index) == LevelStanding.Played;
        if (canInteract)
            Clicked += () => onSelect(this);
    }

    public static LevelStanding StandingOf(int chapter, int index)
    {
        var store = EventDataController.Instance;
        if (store.GetLevelState(chapter, index) > 0)
            return LevelStanding.Played;
        return index == store.GetNextLevel(chapter) ? LevelStanding.Current : LevelStanding.Locked;
    }
}
