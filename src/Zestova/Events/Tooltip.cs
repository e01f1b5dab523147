namespace Zestova.Events;

/// <summary>A bubble over something that was tapped. The next press anywhere puts it away.</summary>
public sealed class Tooltip(Node subject, Node content) : Node
{
    long shownInFrame;

    protected override void OnCreated()
    {
        var bubble = Add(Kit.Boxed(Faces.Bubble, content, padding: 18));
        Add(new Sprite("widgets/speech-tail").Rotated(90).At(0, -bubble.Size.Y / 2));
        WorldPosition = subject.WorldPosition + new Vector2(0, (subject.Size.Y + bubble.Size.Y) / 2);
        shownInFrame = Time.Frame;
        Play(Clips.Appear);
    }

    protected override void Update()
    {
        if (App.Input.WasPressed && Time.Frame > shownInFrame)
            Destroy();
    }
}
