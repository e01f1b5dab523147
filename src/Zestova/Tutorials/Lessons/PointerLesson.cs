/*
 * Teach spawns a lesson whose Steps yields a single Point wait, which is handed the target, the
 * sentence and the tap action.
 */
namespace Zestova.Tutorials.Lessons;

/// <summary>A lesson of one step: tap this.</summary>
public sealed class PointerLesson(Node target, Phrase sentence, Action onTap) : Lesson
{
    public static void Teach(Node target, Phrase sentence, Action then) =>
        new PointerLesson(target, sentence, then).Spawn();

    protected override IEnumerable<Wait> Steps()
    {
        yield return Point(target, sentence, onTap);
    }
}
