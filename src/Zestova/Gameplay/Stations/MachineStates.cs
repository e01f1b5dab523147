/*
 * Values index the clips in MachineAnimationController, so both orders must match.
 */
namespace Zestova.Gameplay.Stations;

public enum MachineStates
{
    Standby,
    Working,
    Completed,
    Burned,
}
