namespace Zestova.Events.Restaurants;

/// <summary>An event restaurant's door in the menu. Coming back from one of its levels, it opens the map again by itself.</summary>
public sealed class EventRestaurantButton : MenuButton
{
    const float ReturnDelay = 0.25f;

    readonly int chapter;

    public EventRestaurantButton(int chapter)
        : base(EventTheme.Of(chapter).Dish, face: EventTheme.Of(chapter).Face)
    {
        this.chapter = chapter;
        Name = $"event-{chapter}";
        Clicked += OnClick;
        Add(
            new Countdown(
                () => EventDataController.SecondsToReset(chapter),
                left => Caption = TimeText.PaddedDays(left)
            )
        );
        Add(new Deadline(() => EventDataController.SecondsToReset(chapter), OnWeekOver));
        Refresh();
    }

    static EventDataController Store => EventDataController.Instance;

    public void Refresh() => Active = Store.GetRestaurantById(chapter) is not null && Milestones.EventRestaurants.IsWon;

    protected override void Start()
    {
        if (Store.currentChapter == chapter && LevelDataController.Instance.currentLevel.chapter == chapter)
            Run(ReturnToMap());
    }

    void OnClick()
    {
        if (MainMenuController.Current is { isRewarding: true })
            return;
        if (EventKeyBoxes.Coming(chapter) is [])
            OpenMap();
        else
            new EventRewardIntroController(chapter, onPlay: OpenMap).OnShow();
    }

    // The week can end while the game runs; the next begins at once, and last week's map and boxes close.
    void OnWeekOver()
    {
        if (!Store.StartNextWeek())
            return;
        foreach (var shown in App.Scenes.FindAll<Dialog>().ToList())
            if (shown is EventLevelSelectorController or EventRewardIntroController)
            {
                Deadline.KeepPlace(shown);
                shown.OnHide();
            }
    }

    void OpenMap() => new EventLevelSelectorController(chapter).OnShow();

    IEnumerable<Wait> ReturnToMap()
    {
        yield return Wait.Seconds(ReturnDelay);
        // The level may have filled a harvest box, which comes first.
        yield return Wait.Until(() => UIController.Instance.StackLenght == 0);
        OpenMap();
    }
}
