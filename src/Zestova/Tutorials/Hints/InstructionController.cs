namespace Zestova.Tutorials.Hints;

/// <summary>The hand that shows an idle player what to tap. Its owner decides where it points, and when.</summary>
public class InstructionController : Node
{
    readonly Hand hand = new();

    public InstructionController() => this.Hidden().Add(hand);

    public HandState handState => Active ? HandState.TurnOn : HandState.TurnOff;

    public void Init(Vector2 position, string animation)
    {
        WorldPosition = position;
        hand.Play(animation);
        Active = true;
    }

    public void TurnOff() => Active = false;
}
