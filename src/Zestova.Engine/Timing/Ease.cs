/*
 * Names the curves that Eases.At computes; Linear returns the time unchanged.
 */
namespace Zestova.Engine.Timing;

public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    CubicIn,
    CubicOut,
    QuintIn,
    QuintOut,
    QuintInOut,
    SineIn,
    SineOut,
    SineInOut,
    BackIn,
    BackOut,
}
