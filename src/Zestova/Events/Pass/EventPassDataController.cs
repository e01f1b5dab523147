namespace Zestova.Events.Pass;

/// <summary>Holds the pass's schedule for the length of a run.</summary>
public sealed class EventPassDataController : Singleton<EventPassDataController>
{
    public EventPassData Schedule { get; private set; } = new();

    public void LoadDefaultEventPassData() => Schedule = FirebaseServiceController.Instance.GetEventPassData();

    public bool GetActiveEvent() => Schedule.active;
}
