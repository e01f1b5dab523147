/*
 * Tells whether an InstructionController's hand is showing, as read from its Active flag.
 */
namespace Zestova.Tutorials.Hints;

public enum HandState
{
    TurnOn = 0,
    TurnOff = 1,
}
