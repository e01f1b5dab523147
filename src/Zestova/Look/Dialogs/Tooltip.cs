namespace Zestova.Look.Dialogs;

/// <summary>A bubble over something that was tapped. The next press anywhere puts it away.</summary>
public sealed class Tooltip(Node subject, Node content) : Node
{
    const float TailLength = 24;
    const float ScreenMargin = 12;

    long shownInFrame;

    protected override void OnCreated()
    {
        var bubble = Add(Kit.Boxed(Faces.Bubble, content, padding: 18));

        // Where the bubble would leave the screen it moves sideways, and its tail stays with the subject.
        var tip = new Vector2(subject.WorldPosition.X, subject.WorldArea.Max.Y + TailLength);
        var reach = (App.Screen.Size.X - bubble.Size.X) / 2 - ScreenMargin;
        var x = Math.Clamp(tip.X, -reach, reach);
        Add(new Sprite("level/board-tail").At(tip.X - x, -bubble.Size.Y / 2));
        WorldPosition = new(x, tip.Y + bubble.Size.Y / 2);
        shownInFrame = Time.Frame;
        Play(Clips.Appear);
    }

    protected override void Update()
    {
        if (App.Input.WasPressed && Time.Frame > shownInFrame)
            Destroy();
    }
}
