namespace Zestova.Events;

/// <summary>One step of an event's lesson, which holds the back key until it has been tapped away.</summary>
public sealed class EventLesson(Node target, Phrase sentence, Action onTap) : Spotlight(target, sentence, onTap)
{
    public static void Teach(Node parent, Node target, Phrase sentence, Action then)
    {
        EventLesson? lesson = null;
        lesson = parent.Add(new EventLesson(target, sentence, () =>
            {
                lesson?.Destroy();
                then();
            }));
    }

    protected override void OnEnabled() => UIController.Instance.CanBack = false;

    protected override void OnDisabled() => UIController.Instance.CanBack = true;
}
