using System.Collections.Concurrent;
using Serilog;
using SkiaSharp;

namespace Zestova.Engine;

/// <summary>
/// One running game: its clocks, chance, files, scenes and services. Nothing mutable is static, so
/// several run side by side, and a seed with a list of taps replays exactly.
/// </summary>
public sealed class App : IDisposable
{
    const float LongestFrame = 1 / 3f;

    [ThreadStatic]
    static App? current;

    readonly AppSetup setup;
    readonly Dictionary<Type, object> services = [];
    readonly ConcurrentQueue<Action> posted = new();
    readonly HashSet<string> reported = [];
    readonly Lazy<Painter> painter;
    int awaited;

    public App(AppSetup setup)
    {
        this.setup = setup;
        current = this;
        Random = new Random(setup.Seed);
        Prefs = new Prefs(Files, Log);
        Phrases = new Phrases(Content);
        Art = Content.Shared(() => new Art(Content));
        Mixer = new Mixer(
            name => Content.Load($"Sound/{name}.txt", score => score),
            error => Log.Error(error, "A sound could not be played")
        );
        Scheduler = new Scheduler(this);
        Input = new Input(this);
        Scenes = new SceneManager(setup.Scenes);
        painter = new(() => new Painter());
    }

    /// <summary>The game that this thread is running.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Content Content => setup.Content;
    public DataFolder Files => setup.Files;
    public ILogger Log => setup.Log;
    public TimeProvider Clock => setup.Clock;
    public DateTime Now => Clock.GetLocalNow().DateTime;
    public DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public GameTime Time { get; } = new();
    public Screen Screen { get; } = new();
    public Random Random { get; }
    public Prefs Prefs { get; }
    public Phrases Phrases { get; }
    public Art Art { get; }
    public Mixer Mixer { get; }
    public Input Input { get; }
    public SceneManager Scenes { get; }
    public bool IsQuitRequested { get; private set; }

    /// <summary>Whether work off the main thread has yet to hand its result back.</summary>
    public bool IsAwaiting => awaited > 0;

    /// <summary>Texts that have been drawn too small to read, or with a letter that no font has.</summary>
    public IReadOnlyCollection<string> Overflows => Fonts.Overflows;

    internal Scheduler Scheduler { get; }
    internal Fonts Fonts => painter.Value.Fonts;

    public void MakeCurrent() => current = this;

    public T Register<T>(T service)
        where T : class => (T)(services[typeof(T)] = service);

    public T? TryGet<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Runs <paramref name="then"/> on the main thread once the task has ended, however it ends.</summary>
    public void Await<TTask>(TTask task, Action<TTask> then)
        where TTask : Task
    {
        awaited++;
        task.ContinueWith(
            _ =>
                posted.Enqueue(() =>
                {
                    awaited--;
                    then(task);
                }),
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Time.BeginFrame();
        Input.Dispatch();
        Time.Advance(Math.Min(seconds, LongestFrame));
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var result); count--)
            Guard(result, static action => action());
        Scheduler.RunFrame();
        Prefs.Flush();
    }

    /// <summary>Draws the scenes at the size last given to <see cref="Screen"/>, and changes nothing in them.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        painter.Value.DrawFrame(canvas, Screen, Scenes);
    }

    public void Pause(bool isPaused) => Broadcast(node => node.NotifyAppPaused(isPaused));

    /// <summary>Asks whoever runs the frames to stop and dispose the game.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Quits: every node is told, and what they leave in the preferences is written.</summary>
    public void Dispose()
    {
        Broadcast(node => node.NotifyAppQuit());
        if (painter.IsValueCreated)
            painter.Value.Dispose();
        if (current == this)
            current = null;
    }

    /// <summary>Calls into game code, so that one node's failure need not take the others with it.</summary>
    internal void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error) when (setup.SurvivesFailures)
        {
            if (reported.Add(error.ToString()))
                Log.Error(error, "The game goes on after a failure");
        }
    }

    void Broadcast(Action<Node> notify)
    {
        MakeCurrent();
        foreach (var node in Scenes.FindAll<Node>())
            Guard(node, notify);
        Prefs.Flush();
    }
}
