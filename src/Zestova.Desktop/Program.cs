/*
 * Reads the command line, builds the game and runs it until it quits. Play claims the data folder,
 * then sets up log, settings, window, device, app and speaker in that order, and hands over to
 * FrameLoop. The order matters in reverse too, since the using declarations undo it from the
 * bottom up. Failures to start that are foreseen here end in CannotStartException.Tell and exit
 * code 1.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Serilog;
using Serilog.Events;
using Zestova;
using Zestova.Core;
using Zestova.Desktop;
using Zestova.Platform;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where progress, settings and the log are kept",
    HelpName = "DIR",
};
var size = new Option<string>("--size")
{
    Description = "The window's size",
    HelpName = "WxH",
    DefaultValueFactory = _ => "1280x720",
};
var software = new Option<bool>("--software") { Description = "Draw without the graphics card" };
var command = new RootCommand("Zestova, a restaurant time-management cooking game.") { dataDir, size, software };
command.SetAction(given =>
{
    try
    {
        Play(given.GetValue(dataDir), given.GetRequiredValue(size), given.GetValue(software));
        return 0;
    }
    catch (Exception error)
        when (error is CannotStartException or FormatException or IOException or UnauthorizedAccessException)
    {
        CannotStartException.Tell(error.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static void Play(string? dataDir, string size, bool software)
{
    Task.Run(Art.WarmUp);
    var (width, height) = Screen.ParseSize(size);
    // DoNotVerify gives the path even if the folder does not exist yet; the default would give an
    // empty string.
    var userFolder = Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify
    );
    var (files, held) = HoldDataFolder(dataDir ?? Path.Combine(userFolder, Game.Title));
    // Declared first so that it is released last, after the app has written its preferences.
    using var hold = held;
    using var log = GameLog.Open(files, to => to.Console(LogEventLevel.Warning));
    var settings = Settings.Load(files, Environment.GetEnvironmentVariable, log);

    using var window = new GameWindow(width, height, software || settings.Software, log);
    using var device = new DesktopDevice();
    var setup = new AppSetup
    {
        Content = Content.BesideProgram(),
        Files = files,
        Clock = new DeviceTime(),
        Seed = Random.Shared.Next(),
        Log = log,
        Scenes = Game.BuildScene,
        SurvivesFailures = true,
    };
    using var app = Game.Start(setup, settings, device);
    // Disposed before the app, so that the sound thread has stopped asking for its mixer.
    using var speaker = Speaker.TryOpen(app.Mixer, Sfx.All, log);
    window.SetIcon(app.Art["icons/app"]);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitProperly);
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitProperly);
    new FrameLoop(app, window).Run();

    void QuitProperly(PosixSignalContext signal)
    {
        // The first signal is cancelled and becomes an orderly quit through the loop. A second
        // finds the quit already requested and is let through, so it can end a game that hangs.
        signal.Cancel = !app.IsQuitRequested;
        app.RequestQuit();
    }
}

/// <summary>The data folder, made if need be and held for this run.</summary>
static (DataFolder Files, IDisposable Hold) HoldDataFolder(string root)
{
    if (string.IsNullOrWhiteSpace(root))
        throw new CannotStartException("--data-dir names no folder: give it the path of one");
    const int NoSpace = 28;
    try
    {
        var files = new DataFolder(root) { IsDurable = true };
        // No lock means that another run holds the folder. The caller owns the lock and must
        // dispose it.
        return (files, files.TryLock() ?? throw new CannotStartException($"it is already running on {files.Root}"));
    }
    catch (Exception fault) when (DataFolder.IsRefusal(fault))
    {
        throw new CannotStartException(
            fault.HResult == NoSpace
                ? $"the disk of its data folder {root} is full: make some room on it"
                : $"it cannot write to its data folder {root} ({fault.Message})"
        );
    }
}
