namespace Zestova.Gameplay.Stations.Cookers;

// The cookers that put their food onto an empty plate, and differ in nothing else.

public sealed class CakeMachine(StationSetup setup) : BurnCooker(setup);

public sealed class BreadMachine(StationSetup setup) : BurnCooker(setup);

public sealed class WaffleMachine(StationSetup setup) : BurnCooker(setup);

public sealed class StewchickenMachine(StationSetup setup) : BurnCooker(setup);
