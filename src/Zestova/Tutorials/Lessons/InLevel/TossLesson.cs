namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>A lesson that only a double tap completes.</summary>
public abstract class TossLesson : LevelLesson
{
    float timeStamp = float.NegativeInfinity;

    protected Wait PointTwice(Node target, Phrase sentence, Action toss)
    {
        var doubleTap = Point(target, sentence, toss);
        Hand?.Play(Hand.DoubleClick);
        return doubleTap;
    }

    protected override bool TakesTap()
    {
        var isSecondTap = Time.Real - timeStamp <= DoubleTap.LongestGap;
        timeStamp = Time.Real;
        return isSecondTap;
    }
}
