namespace Zestova.Services.Popups;

/// <summary>The version, followed by the paying type once there is a player, for support to ask about.</summary>
public sealed class EnableVersionApp(TextStyle? style = null) : Label("", style ?? Texts.OnColor(28), width: 240)
{
    protected override void OnCreated() => After(0.2f, ShowVersion);

    void ShowVersion() =>
        Text = $"Ver {Game.Version}{(DataController.Instance.IsLoaded ? DataController.Instance.PayingType : "")}";
}
