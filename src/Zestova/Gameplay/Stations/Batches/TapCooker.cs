/*
 * Starts a batch on a tap, with each machine choosing its settling time and whether a full line
 * refuses the tap.
 */
namespace Zestova.Gameplay.Stations.Batches;

/// <summary>A batch cooker that a tap on it starts.</summary>
public abstract class TapCooker(StationSetup setup, float? settleTime, bool needsFreePlate)
    : BatchCooker(setup, settleTime)
{
    protected override bool PulsesOnTap => MayStart;

    /// <summary>
    /// Shared by the pulse and the start, so a refused tap shows no response.
    /// </summary>
    bool MayStart => !needsFreePlate || HasFreePlate;

    protected override void OnTapped()
    {
        if (MayStart)
            FillIngredent();
    }
}

public sealed class FrenchFriedMachine(StationSetup setup) : TapCooker(setup, settleTime: null, needsFreePlate: false);

public sealed class OvenMachineController(StationSetup setup)
    : TapCooker(setup, settleTime: null, needsFreePlate: true);

/// <summary>
/// Delivers 0.1 seconds after the run, not in its last frame.
/// </summary>
public sealed class CurryMachine(StationSetup setup) : TapCooker(setup, Moment, needsFreePlate: true);

public sealed class IceCreamMachine(StationSetup setup) : TapCooker(setup, Moment, needsFreePlate: false);
