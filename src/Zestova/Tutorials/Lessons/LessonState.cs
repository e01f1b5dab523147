namespace Zestova.Tutorials.Lessons;

/// <summary>How far a lesson has come that is kept in a preference; before either it is 0.</summary>
public static class LessonState
{
    public const int Pending = 1;
    public const int Done = 2;
}
