/*
 * Reads the lessons from Config/lessons.json and shares that one list between two passes.
 * OnEnabled clears the completed flags, but only until its pref is set. InitiateGameEvent runs
 * once per instance, loads each lesson's saved state and subscribes those that are not completed.
 */
namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>Holds the lessons that messages set off, and puts those that the player has yet to see on the bus.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    static readonly Pref<int> FirstTimeInit = new("FirstTimeInitGameEvent");

    bool hasInit;

    /// <summary>
    /// Kept after the first read, because the flags and the bus subscriptions belong to these very
    /// objects.
    /// </summary>
    public List<GameEvent> registerEvents =>
        field ??= Json.Parse<Catalogue>(App.Content.ReadText("Config/lessons.json")).All();

    public void InitiateGameEvent()
    {
        if (hasInit)
            return;
        hasInit = true;
        foreach (var lesson in registerEvents)
        {
            // A lesson comes off the bus before it may go on again, and its saved state must be
            // loaded before isCompleted is read.
            lesson.UnRegister();
            lesson.LoadFromJson();
            if (!lesson.isCompleted)
                lesson.Register();
        }
    }

    protected override void OnEnabled()
    {
        if (FirstTimeInit.IsOn)
            return;
        registerEvents.ForEach(lesson => lesson.Reset());
        FirstTimeInit.IsOn = true;
    }

    sealed class Catalogue
    {
        /// <summary>
        /// A group that the JSON leaves out keeps its empty default, so All can still spread it.
        /// </summary>
        public PlayBtnTutorial[] play = [];
        public ConditionTutorial[] conditions = [];
        public TimeLimitTutorial[] limits = [];
        public ConditionViolateTutorial[] violations = [];
        public FoodTossTutorial[] burns = [];
        public HeartGoalTutorial[] hearts = [];
        public FoodTutorial[] dishes = [];

        public List<GameEvent> All() =>
            [.. play, .. conditions, .. limits, .. violations, .. burns, .. hearts, .. dishes];
    }
}
