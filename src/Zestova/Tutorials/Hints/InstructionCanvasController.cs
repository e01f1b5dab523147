namespace Zestova.Tutorials.Hints;

/// <summary>The hint hand of the menu, in front of its panels. The menu decides where it points, and when.</summary>
public sealed class InstructionCanvasController : Node
{
    public InstructionCanvasController() => this.Hidden().AtDepth(Depth.Lesson).Add(new Hand());

    public void InitUI(Vector2 position, Node? parent = null)
    {
        parent?.Add(this);
        WorldPosition = position;
        Active = true;
    }

    public void TurnOff() => Active = false;
}
