namespace Zestova.Tutorials.Scripts;

/// <summary>
/// Walks the player through the first order of a level. Each step waits, stops the clock and points at one thing;
/// the tap does what a tap on that thing would have done. After the last step the level proper begins.
/// </summary>
public abstract partial class ScriptedTutorial(TutorialSetup setup) : Node
{
    IEnumerator<Step>? steps;

    protected LevelScene Scene => setup.Scene;

    /// <summary>What the placed customers order, in the order in which the scene lists it.</summary>
    protected IReadOnlyList<TaughtDish> Dishes => setup.Dishes;
    protected TaughtDish Dish => Dishes[0];

    protected abstract IEnumerable<Step> Steps();

    protected override void Start()
    {
        Z = Depth.Lesson;
        TakeOver(true);
        // Each step is made as its turn comes, so that it finds the kitchen as the last one left it.
        steps = Steps().GetEnumerator();
        Advance();
    }

    void Advance()
    {
        if (steps?.MoveNext() == true)
        {
            Run(Show(steps.Current));
            return;
        }
        TakeOver(false);
        Scene.Controller.ManualStartGameLoop();
        Destroy();
    }

    IEnumerable<Wait> Show(Step step)
    {
        yield return Wait.Seconds(step.Wait.Seconds());

        // A stopped clock means that the pause panel or a tip has the screen.
        yield return BoundedWait.Until(
            () => Time.Scale > 0 && step.Wait.Until?.Invoke() != false,
            $"{step.Wait.Until?.Method.Name ?? "the clock"} before the step at {step.Point?.Name ?? "nothing"}"
        );
        step.OnShow?.Invoke();
        Time.Scale = 0;
        Add(new Spotlight(step.Point, step.Sentence, () => OnTap(step)));
    }

    void OnTap(Step step)
    {
        Time.Scale = 1;
        DestroyChildren();
        step.OnTap?.Invoke();
        Advance();
    }

    /// <summary>A stray tap between two steps would leave the next one pointing at nothing.</summary>
    void TakeOver(bool isTeaching)
    {
        Scene.Kitchen.IsGuided = isTeaching;
        Scene.Pudding.AcceptsInput = !isTeaching;
    }
}
