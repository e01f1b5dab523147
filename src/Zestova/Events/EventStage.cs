namespace Zestova.Events;

/// <summary>How far a player has come through a timed event.</summary>
public static class EventStage
{
    public const int NotShown = 0;
    public const int Running = 1;
    public const int Finished = 2;
}
