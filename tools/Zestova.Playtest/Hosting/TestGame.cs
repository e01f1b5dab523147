using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Serilog;

namespace Zestova.Playtest.Hosting;

/// <summary>The real game without a window, on clocks that move only when told to. Any exception in it ends the run.</summary>
public sealed partial class TestGame : IDisposable
{
    static readonly Content Content = Content.BesideProgram();

    App app;

    public TestGame(TestSetup? setup = null)
    {
        Setup = setup ?? new();
        Files = new DataFolder(Setup.DataDir ?? Directory.CreateTempSubdirectory("zestova-").FullName);
        // A game launched again on a data folder runs on the computer that it ran on; a new folder is a new computer.
        Device = new TestDevice(Setup.Language, $"computer of {Path.GetFullPath(Files.Root)}");
        Clock = new DeviceClock(Setup.Date, Setup.RunningTime);
        Clock.SetLocalTimeZone(Setup.TimeZone);
        app = Launch();
    }

    public TestSetup Setup { get; }
    public DataFolder Files { get; }
    public TestDevice Device { get; }
    public DeviceClock Clock { get; }

    /// <summary>The running game, which asking for also makes this thread's current one.</summary>
    public App App
    {
        get
        {
            app.MakeCurrent();
            return app;
        }
    }

    /// <summary>Runs each frame; a benchmark puts its own here, which also draws and measures.</summary>
    public Action<App, float> RunFrame { get; set; } = (app, seconds) => app.Step(seconds);

    public string Scene => App.Scenes.Active.Name;

    public bool IsSwitching => App.Get<SceneController>().IsSwitching;

    public TestGame Step()
    {
        var seconds = 1f / Setup.FramesPerSecond;
        Clock.Pass(TimeSpan.FromSeconds(seconds));
        RunFrame(app, seconds);
        return this;
    }

    public TestGame Wait(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds * Setup.FramesPerSecond - 0.01f); frames > 0; frames--)
            Step();
        return this;
    }

    /// <summary>Runs frames until something holds. Work on other threads is given the real time that it needs.</summary>
    public TestGame WaitUntil(
        Func<bool> holds,
        float limit = 30,
        [CallerArgumentExpression(nameof(holds))] string what = ""
    )
    {
        App.MakeCurrent();
        for (var frames = limit * Setup.FramesPerSecond; !holds(); frames--)
        {
            if (frames <= 0)
                throw new PlaytestException($"Waited {limit} s in {Scene} for {what}");
            var wasAwaiting = app.IsAwaiting;
            if (Step().App.IsAwaiting && wasAwaiting)
                Thread.Sleep(5);
        }
        return this;
    }

    public T WaitFor<T>(float limit = 30)
        where T : Node => WaitUntil(Shows<T>, limit, typeof(T).Name).Find<T>();

    /// <summary>Moves the calendar without running the game, as if it had been left alone.</summary>
    public TestGame Skip(TimeSpan time)
    {
        Clock.LeaveAlone(time);
        return this;
    }

    /// <summary>The player sets the device's clock by this much, and no time passes.</summary>
    public TestGame SetClock(TimeSpan by)
    {
        Clock.Set(by);
        return this;
    }

    public bool Shows<T>()
        where T : Node => App.Scenes.Find<T>() is not null;

    public T Find<T>()
        where T : Node => App.Scenes.Require<T>();

    /// <summary>Whether some label on the screen holds this text.</summary>
    public bool Reads(string text) => App.Scenes.FindAll<Label>().Any(label => label.Text.ToString().Contains(text));

    /// <summary>
    /// Quits and launches again on the same data folder; a kill skips the quitting. In between, the calendar moves on
    /// by <paramref name="away"/>, and the player sets the clock by <paramref name="setClock"/>.
    /// </summary>
    public TestGame Restart(bool kill = false, TimeSpan away = default, TimeSpan setClock = default)
    {
        if (!kill)
            app.Dispose();
        Skip(away);
        SetClock(setClock);
        app = Launch();
        return this;
    }

    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Setup.Size.Width, Setup.Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Magenta);
        app.Draw(canvas);
        return bitmap;
    }

    public void SavePicture(string path)
    {
        using var picture = Render();
        picture.SavePng(path);
    }

    public void Dispose()
    {
        app.Dispose();
        if (Setup.DataDir is null)
            Directory.Delete(Files.Root, recursive: true);
    }

    Node BuildScene(string name) =>
        name == Setup.BrokenScene
            ? throw new InvalidDataException($"The scene {name} is broken.")
            : Game.BuildScene(name);

    App Launch()
    {
        var setup = new AppSetup
        {
            Content = Content,
            Files = Files,
            Clock = Clock,
            Seed = Setup.Seed,
            Log = new LoggerConfiguration().WriteTo.WithoutUserParts(to => to.Sink(Device)).CreateLogger(),
            Scenes = BuildScene,
        };
        var launched = Game.Start(setup, SettingsWithRemote(), Device);
        if (Setup.ThisMachine is { } here)
            launched.Register(here);
        launched.Screen.Resize(Setup.Size.Width, Setup.Size.Height);
        return launched;
    }
}
