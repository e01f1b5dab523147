/*
 * Start builds the running game in a fixed order: the engine first, then the services, registered
 * mostly under their interfaces, then the long-lived controllers, and last the loading scene. The
 * services here are local ones, working with the app's own files, clock and log where they need
 * them. BuildScene is separate from that sequence: it turns a scene name into a new tree of nodes,
 * trying the fixed names first, then kitchens, then tutorials. A name that none of them knows
 * throws an ArgumentException.
 */
using Zestova.Platform.Local;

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
        app.Register(new Installation(app.Files, settings));
        var web = app.Register<IWeb>(new LocalWeb());
        app.Register(new ThisMachine());
        app.Register<IRemoteConfig>(new LocalRemoteConfig(settings, web, app.Files, app.Log));
        // One object answers for both analytics and attribution, so whatever it holds is shared by
        // the two interfaces.
        var analytics = new LocalAnalytics(app.Files, app.Clock, app.Log);
        app.Register<IAnalytics>(analytics);
        app.Register<IAttribution>(analytics);
        app.Register<IAdsMediation>(new LocalAdsMediation());
        app.Register<ISignIn>(new LocalSignIn());
        // A folder named in the settings must already exist, because the database is told not to
        // make it. With null or an empty text the data goes to "cloud" among the app's own files,
        // which may be created.
        app.Register<ICloudDatabase>(
            settings.CloudFolder is { Length: > 0 } folder
                ? new LocalCloudDatabase(folder, app.Log, mayMakeFolder: false, app.Clock)
                : new LocalCloudDatabase(app.Files.PathOf("cloud"), app.Log, mayMakeFolder: true, app.Clock)
        );
        app.Register<INotifications>(app.Scenes.Persistent.Add(new LocalNotifications()));

        // The controllers join after the last service is registered, so a lookup made while they
        // are being added finds its service. Keep new registrations above this call.
        app.Scenes.Persistent.With(
            new AudioController(),
            new UIController(),
            new MessageManager(),
            new SceneController(),
            new FirebaseServiceController(),
            new DataController(),
            new LevelDataController(),
            new PlayerClassifyController(),
            new EventDataController(),
            new EventPassDataController(),
            new ItemEventPassDataController(),
            new OrangeHarvestDataController(),
            new EventManager(),
            new QuestController(),
            new AchivementController(),
            new APIController(),
            new AdsController(),
            new IronsourceAdsController(),
            new QRNAdsController(),
            new DatabaseController(),
            new PushNotification(),
            new AppFlyerController()
        );

        // It stays until the remote configuration has been fetched, which opens the title screen.
        app.Scenes.Load(SceneNames.Loading);
        return app;
    }

    /// <summary>The contents of the scene with this name.</summary>
    public static Node BuildScene(string name) =>
        name switch
        {
            SceneNames.Loading => new LoadingSceneController(),
            SceneNames.Login or SceneNames.ReLogin => new LoginController(),
            SceneNames.MainMenu => new MainMenuController(),
            SceneNames.Zones => new IslandPanelController(),
            _ when KitchenData.ForScene(name) is { } kitchen => new LevelScene(kitchen, LevelSetup.For(kitchen)),
            _ when TutorialScene.Named(name) is { } tutorial => tutorial.Build(),
            _ => throw new ArgumentException($"There is no scene '{name}'.", nameof(name)),
        };
}
