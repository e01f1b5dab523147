namespace Zestova.Core.Player.Record;

/// <summary>The upgrade level of a station.</summary>
public sealed class MachineState : UpgradeState;
