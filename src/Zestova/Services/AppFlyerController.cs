namespace Zestova.Services;

/// <summary>Starts attribution at launch, before the player's data is loaded.</summary>
public sealed class AppFlyerController : Singleton<AppFlyerController>
{
    protected override void Start() => App.Get<IAttribution>().Start();
}
