/*
 * Keeps a step open until TakesTap accepts a second tap; after a refused one, Lesson.OnClick lets
 * the spotlight take input again.
 */
namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>A lesson that only a double tap completes.</summary>
public abstract class TossLesson : LevelLesson
{
    readonly DoubleTap taps = new();

    protected Wait PointTwice(Node target, Phrase sentence, Action toss)
    {
        var doubleTap = Point(target, sentence, toss);
        // Point has to come first, since Hand belongs to the step it creates.
        Hand?.Play(Hand.DoubleClick);
        return doubleTap;
    }

    protected override bool TakesTap() => taps.IsSecondTap(Time.Real);
}
