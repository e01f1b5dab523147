namespace Zestova;

/// <summary>Puts a game together: the engine, the outside services, and the controllers that live as long as it does.</summary>
public static class Game
{
    public const string Title = "Zestova";

    public static string Version => typeof(Game).Assembly.GetName().Version?.ToString(3) ?? "";

    public static App Start(AppSetup setup, Settings settings, IDevice device)
    {
        var app = new App(setup);
        app.Register(settings);
        app.Register(device);
        app.Scenes.Persistent.With(new AudioController(), new UIController());
        app.Scenes.Load("Login");
        return app;
    }

    /// <summary>The contents of the scene with this name.</summary>
    public static Node BuildScene(string name) =>
        name switch
        {
            "Login" => new LoginController(),
            _ => throw new ArgumentException($"There is no scene '{name}'.", nameof(name)),
        };
}
