namespace Zestova.Tutorials.Lessons.InLevel;

/// <summary>Stops the level and points at where its condition has just been broken.</summary>
public sealed class ConditionViolatePanelController(Vector2 maskPosition, Phrase message) : LevelLesson
{
    static readonly Vector2 MaskSize = new(260, 300);

    protected override bool IsReady => true;

    protected override IEnumerable<Wait> Steps()
    {
        Level.Canvas.Active = false;
        yield return Point(() => new Area(maskPosition, MaskSize), message);
        Level.Canvas.Active = true;
    }
}
