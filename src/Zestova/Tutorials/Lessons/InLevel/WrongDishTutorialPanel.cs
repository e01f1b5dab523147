namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>Waits for the double tap that clears a plate.</summary>
public sealed class WrongDishTutorialPanel(Plate plate) : TossLesson
{
    protected override IEnumerable<Wait> Steps()
    {
        yield return PointTwice(plate, Phrase.Of("tut_toss_unwanted"), plate.TossFood);
    }
}
