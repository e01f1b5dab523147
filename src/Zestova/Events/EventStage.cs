namespace Zestova.Events;

public static class EventStage
{
    public const int NotShown = 0;
    public const int Running = 1;
    public const int Finished = 2;
}
