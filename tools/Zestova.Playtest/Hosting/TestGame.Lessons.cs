namespace Zestova.Playtest.Hosting;

public sealed partial class TestGame
{
    /// <summary>Every step that <see cref="TapLesson"/> has passed, across restarts.</summary>
    public List<(string Scene, string Sentence)> StepsTapped { get; } = [];

    /// <summary>A step that holds nothing is tapped on the thing that it points at.</summary>
    public bool CanTapLesson => App.Scenes.Find<Spotlight>() is { CanBeAnswered: true };

    /// <summary>Loads a player for whom messages set lessons off, as they do after Play on the title screen.</summary>
    public TestGame WithLessons()
    {
        LoadPlayer().App.Get<EventManager>().InitiateGameEvent();
        return this;
    }

    /// <summary>Opens a restaurant's level list by winning a level's key there, with its lessons still to come.</summary>
    public TestGame ReturnWithKey(int chapter, int level, int gold = 0)
    {
        WithLessons().WinThrough(chapter, level - 1);
        return ReturnFromWin(chapter, level, gold).CloseDialogsUntil(Shows<LevelSelectorController>);
    }

    public TestGame WaitForLesson() => WaitUntil(() => CanTapLesson);

    /// <summary>The chef's sentence on a step, as the player reads it.</summary>
    public static string SentenceOf(Spotlight? step) => $"{step?.Find<Label>()?.Text}";

    /// <summary>Counts a step that a tap of the player's own answered, rather than <see cref="TapLesson"/>.</summary>
    public void CountIfAnswered(Spotlight? step, string sentence)
    {
        if (step is { IsShown: false })
            StepsTapped.Add((Scene, sentence));
    }

    /// <summary>Waits for a lesson's next step and taps at its hand's fingertip, twice if the hand does.</summary>
    public TestGame TapLesson()
    {
        var step = WaitForLesson().Find<Spotlight>();
        var fingertip = step.Hand.WorldPosition;
        StepsTapped.Add((Scene, SentenceOf(step)));
        Tap(fingertip);
        return step.FindAbove<TossLesson>() is null ? this : Wait(0.15f).Tap(fingertip);
    }
}
