namespace Zestova.Tutorials.Hints;

/// <summary>The hint hand of the menu, in front of its panels.</summary>
public sealed class InstructionCanvasController : InstructionController
{
    public void InitUI(Vector2 position, Node parent)
    {
        parent.Add(this.AtDepth(Depth.Lesson));
        Init(position, Hand.Click);
    }
}
