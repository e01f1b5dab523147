using System.Collections.Concurrent;
using System.CommandLine;
using Serilog;
using Spectre.Console;

namespace Zestova.Playtest.Verbs;

/// <summary>One thing that the tool does. It prints its figure as its last line, and succeeds only if what it checks holds.</summary>
abstract class Verb : Command
{
    readonly Option<int> seed = new("--seed");
    readonly Option<DateTimeOffset?> date = new("--date") { HelpName = "ISO" };
    readonly Option<string> dataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Keeps each game's data folder in DIR, under the name of what it plays",
    };
    readonly Option<FileInfo> settings = new("--settings")
    {
        HelpName = "FILE",
        Description = "A settings.json, read as the game reads the one in its data folder",
    };
    string repeatSettings = "";
    int failures;

    /// <summary>The settings file that the verb was given, if any, for the copies of the tool that it starts.</summary>
    protected FileInfo? SettingsFile { get; private set; }

    protected Verb(string name, string description, int defaultSeed = 1)
        : base(name, description)
    {
        seed.DefaultValueFactory = _ => defaultSeed;
        Add(seed);
        Add(date);
        Add(dataDir);
        Add(settings.AcceptExistingOnly());
        SetAction(given =>
        {
            var setup = new TestSetup { Seed = given.GetValue(seed), DataDir = given.GetValue(dataDir) };
            if (given.GetValue(settings) is { } file)
            {
                (setup, SettingsFile) = (setup with { Settings = LoadSettings(file) }, file);
                repeatSettings = $" --settings {file.FullName}";
            }
            var (figure, holds) = Run(given, setup with { Date = given.GetValue(date) ?? setup.Date });
            Console.WriteLine(figure);
            return holds && failures == 0 ? 0 : 1;
        });
    }

    protected abstract (string Figure, bool Holds) Run(ParseResult given, TestSetup setup);

    /// <summary>Says where a verb that plays one game keeps it.</summary>
    protected void KeepsDataIn(string folder) =>
        dataDir.Description = $"Keeps the game's data folder in DIR/{folder}, where it can be played on";

    /// <summary>Does a piece of work for each item, on all cores, with a progress bar if there is a terminal.</summary>
    protected TResult[] ForEach<TItem, TResult>(IReadOnlyList<TItem> items, Func<TItem, TResult> work)
    {
        var results = new TResult[items.Count];
        void RunAll(Action tick) =>
            Parallel.ForEach(
                Partitioner.Create(Enumerable.Range(0, items.Count), EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                i =>
                {
                    results[i] = work(items[i]);
                    tick();
                }
            );

        if (Console.IsOutputRedirected)
            RunAll(() => { });
        else
            AnsiConsole
                .Progress()
                .AutoClear(true)
                .Start(progress =>
                {
                    var bar = progress.AddTask(Name, maxValue: items.Count);
                    RunAll(() => bar.Increment(1));
                });
        return results;
    }

    /// <summary>
    /// Plays one game. If that throws, the verb has failed: the reason is printed with a picture of the last
    /// frame and the command that repeats it, of which <paramref name="options"/> are the verb's own.
    /// </summary>
    /// <summary>
    /// Plays one game under what watches it, and fails the game on any fault that it found. The watcher, or null if
    /// the game failed before one began.
    /// </summary>
    protected TWatch? Watched<TWatch>(
        TestSetup setup,
        string name,
        string options,
        Func<TestGame, TWatch> watch,
        Action<TestGame, TWatch> play
    )
        where TWatch : class, IFaultFinder
    {
        TWatch? seen = null;
        Try(setup, name, options, game =>
        {
            var watcher = seen = watch(game);
            play(game, watcher);
            if (watcher.Faults.Count > 0)
                throw new PlaytestException(string.Join("\n  ", watcher.Faults));
        });
        return seen;
    }

    protected bool Try(TestSetup setup, string name, string options, Action<TestGame> play)
    {
        // Games that run side by side each get a folder of their own.
        using var game = new TestGame(
            setup with
            {
                DataDir = setup.DataDir is null ? null : Path.Combine(setup.DataDir, name),
            }
        );
        try
        {
            play(game);
            return true;
        }
        catch (Exception error)
        {
            Interlocked.Increment(ref failures);
            // Named so that runs side by side, with other seeds or in other verbs, keep their own.
            var picture = Path.Combine(
                Path.GetTempPath(),
                "zestova-failures",
                $"{Name}-seed{setup.Seed}-{name}-frame{game.App.Time.Frame}.png"
            );
            Console.Error.WriteLine(
                $"""
                {name} failed: {(error is PlaytestException ? error.Message : error)}
                  repeat: playtest {Name} {options} --seed {setup.Seed} --date {setup.Date:O}{repeatSettings}
                  picture: {TrySavePicture(game, picture)}
                """
            );
            return false;
        }
    }

    /// <summary>The file is read as the desktop reads its own, with the ZESTOVA_ variables over it.</summary>
    static Settings LoadSettings(FileInfo file)
    {
        using var log = new LoggerConfiguration()
            .WriteTo.Console(standardErrorFromLevel: Serilog.Events.LogEventLevel.Verbose)
            .CreateLogger();
        return Settings.Load(
            new DataFolder(file.DirectoryName ?? "."),
            Environment.GetEnvironmentVariable,
            log,
            file.Name
        );
    }

    static string TrySavePicture(TestGame game, string path)
    {
        try
        {
            game.SavePicture(path);
            return path;
        }
        catch (Exception error)
        {
            return $"none ({error.Message})";
        }
    }
}
