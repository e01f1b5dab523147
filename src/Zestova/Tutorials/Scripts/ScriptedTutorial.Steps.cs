namespace Zestova.Tutorials.Scripts;

// What a list of steps is written with.
public abstract partial class ScriptedTutorial
{
    const float InstantWait = 0.2f;

    protected bool IsInstant => Scene.Kitchen.Has(ItemType.Instant_Cook);

    /// <summary>The step that shows the order for a dish, once its customer has placed it.</summary>
    protected static Step Order(float wait, TaughtDish dish, Phrase? sentence = null) =>
        new(new Delay(wait, dish.IsOrdered), dish.OrderBoard, sentence ?? dish.Says.Order);

    /// <summary>The station's work time and a margin, or just a moment under the instant-cook booster.</summary>
    protected Delay WaitFor(TaughtDish dish, float margin) =>
        new(() => IsInstant ? InstantWait : WorkTime(dish) + margin, dish.IsCooked);

    /// <summary>The station's work time and a margin, whatever the boosters.</summary>
    protected Delay WaitInFull(TaughtDish dish, float margin) => new(() => WorkTime(dish) + margin, dish.IsCooked);

    float WorkTime(TaughtDish dish) => Scene.Kitchen.Progress.GetMachineWorkTime(dish.Machine.id);

    /// <param name="Point">Null when the chef only talks.</param>
    protected sealed record Step(Delay Wait, Node? Point, Phrase Sentence, Action? OnTap = null)
    {
        public Action? OnShow { get; init; }
    }

    /// <summary>
    /// Seconds of game time, and after them as long as it takes for something to hold. The seconds are worked out
    /// as the wait begins, after the tap before it, with the boosters and work times in force then.
    /// </summary>
    protected readonly record struct Delay(Func<float> Seconds, Func<bool>? Until = null)
    {
        public Delay(float seconds, Func<bool>? until = null)
            : this(() => seconds, until) { }

        public static implicit operator Delay(float seconds) => new(seconds);

        public Delay Plus(float seconds)
        {
            var before = Seconds;
            return this with { Seconds = () => before() + seconds };
        }
    }
}
