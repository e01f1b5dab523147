/*
 * Names the stored steps of a lesson: due, then taught.
 */
namespace Zestova.Events;

public static class LessonState
{
    public const int Pending = 1;
    public const int Done = 2;
}
