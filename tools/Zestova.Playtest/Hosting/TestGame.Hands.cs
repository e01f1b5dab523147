namespace Zestova.Playtest.Hosting;

// A player's hands: everything here goes through the real hit test, at places on the screen.
public sealed partial class TestGame
{
    public TestGame Tap(Vector2 point)
    {
        App.Input.Press(point);
        App.Input.Release(point);
        return Step();
    }

    /// <summary>Taps the middle of a node, and fails if that is off the screen or something else is in the way.</summary>
    public TestGame Tap(Node node) =>
        CanTap(node)
            ? Tap(node.WorldPosition)
            : throw new PlaytestException(
                $"{node} cannot be tapped; at {node.WorldPosition} is {App.Input.NodeAt(node.WorldPosition)?.ToString() ?? "nothing"}"
            );

    /// <summary>Taps whichever node of this name is within reach.</summary>
    public TestGame Tap(string name) =>
        Tap(
            Reachable(name)
                ?? App.Scenes.Find(name)
                ?? throw new PlaytestException($"Nothing in {Scene} is called '{name}'")
        );

    public bool CanTap(string name) => Reachable(name) is not null;

    public bool CanTap(Node node) => App.Input.Reaches(node);

    public TestGame Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        App.Input.Press(from);
        var frames = Math.Max(1, (int)(seconds * Setup.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
            Step().App.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
        App.Input.Release(to);
        return Step();
    }

    public TestGame Wheel(Vector2 point, float notches)
    {
        App.Input.Wheel(point, notches);
        return Step();
    }

    public TestGame Type(string text)
    {
        App.Input.Type(text);
        return Step();
    }

    public TestGame Back()
    {
        App.Input.Strike(Key.Back);
        return Step();
    }

    Node? Reachable(string name) => App.Scenes.FindAll<Node>().Find(node => node.Name == name && CanTap(node));
}
