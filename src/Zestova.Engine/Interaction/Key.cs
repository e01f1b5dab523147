/*
 * Tells three keys apart; they count from 0, so default(Key) is Back.
 */
namespace Zestova.Engine.Interaction;

public enum Key
{
    Back,
    Backspace,
    Enter,
}
