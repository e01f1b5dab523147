namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>Has no tap of its own: its row takes the tap, and asks its cookers in order.</summary>
public sealed class ServePlatePizzaController : MergeCooker
{
    public ServePlatePizzaController(StationSetup setup)
        : base(setup) => Tappable = false;
}
