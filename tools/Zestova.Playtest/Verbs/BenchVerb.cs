using System.CommandLine;
using Spectre.Console;
using Zestova.Playtest.Bench;

namespace Zestova.Playtest.Verbs;

/// <summary>
/// Measures on one core, in software at 1280x720. Its times mean little while the machine is busy with anything else;
/// what a frame allocates does not depend on that, and is counted on the thread that runs the frames alone.
/// </summary>
sealed class BenchVerb : Verb
{
    /// <summary>Long enough for a screen to have painted its pictures and settled.</summary>
    const float WarmUp = 4;
    const int LevelsForGrowth = 100;

    /// <summary>Frames between looks at what a kitchen shows while it is played for the warm-up: a colour or a burst stays longer.</summary>
    const int Glance = 6;
    const double Megabyte = 1 << 20;

    /// <summary>More than this a frame, kept up, makes the collector pause the game now and then.</summary>
    const long MostBytesAFrame = 512;

    readonly Option<float> seconds = new("--seconds")
    {
        DefaultValueFactory = _ => 30,
        HelpName = "S",
        Description = "How long each screen is measured, first drawn and then without drawing",
    };
    readonly Option<bool> bytesOnly = new("--bytes-only")
    {
        Description =
            "Judges what frames allocate, memory and speed, and not frame times, which a busy machine changes; measures the screens side by side",
    };

    public BenchVerb()
        : base("bench", "Measures frame time against a bare frame, allocation, speed without drawing, and memory")
    {
        Add(seconds);
        Add(bytesOnly);
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var (measured, isBytesOnly) = (given.GetValue(seconds), given.GetValue(bytesOnly));
        using var kitchens = new TestGame(setup);
        SeeEverySprite(kitchens);

        using var surface = Surface(setup);
        var bare = BareFrame.Measure(surface.Canvas);

        // Before the screens, which may be measured side by side, each in a game of its own.
        var resident = Environment.WorkingSet / Megabyte;
        Measure? MeasureOn(BenchScreen screen)
        {
            Measure? measure = null;
            Try(setup, screen.Name, $"--seconds {measured}{(isBytesOnly ? " --bytes-only" : "")}", game =>
            {
                using var own = Surface(setup);
                game.PassSeasonGreetings();
                measure = Measure.Of(screen.Name, game, own.Canvas, screen.Open(game), measured);
            });
            return measure;
        }
        List<BenchScreen> all =
        [
            .. BenchScreen.All,
            .. Career.Chapters.Select(chapter => new BenchScreen($"kitchen {chapter}", game =>
                KitchenInFullSwing(game, chapter)
            )),
        ];

        // What a frame allocates is counted on its own thread, so the screens can be measured side by side when their
        // times are not judged.
        List<Measure> screens = [.. (isBytesOnly ? ForEach(all, MeasureOn) : all.Select(MeasureOn)).OfType<Measure>()];
        var (speed, growth) = WithoutDrawing(kitchens);

        var table = new Table().AddColumns("screen", "mean ms", "slowest in 100", "bytes a frame", "without drawing");
        table.AddRow("bare frame", $"{bare.Mean:F2}", $"{bare.SlowestInAHundred:F2}", $"{bare.BytesPerFrame}", "");
        foreach (var (name, drawn, undrawn) in screens)
            table.AddRow(
                name,
                $"{drawn.Mean:F2}",
                $"{drawn.SlowestInAHundred:F2}",
                $"{drawn.BytesPerFrame}",
                $"{undrawn.BytesPerFrame}"
            );
        AnsiConsole.Write(table);

        var mean = screens.Max(screen => screen.Drawn.Mean) / bare.Mean;
        var slowest = screens.Max(screen => screen.Drawn.SlowestInAHundred) / bare.Mean;
        var bytes = screens.Max(screen => screen.Bytes);
        var wasteful = screens.Where(screen => screen.Bytes > MostBytesAFrame).Select(screen => screen.Name).ToList();
        Console.WriteLine(
            $"slowest in a hundred x{slowest:F1}, heap growth over {LevelsForGrowth} levels {growth:F1} MB"
        );
        if (wasteful.Count > 0)
            Console.WriteLine($"Above {MostBytesAFrame} B a frame: {string.Join(", ", wasteful)}");
        return (
            $"frame x{mean:F1}, {bytes} B/frame, sim x{speed:F0}, rss {resident:F0} MB",
            (isBytesOnly || (mean <= 2 && slowest <= 4))
                && wasteful.Count == 0
                && speed >= 500
                && resident < 250
                && growth < 1
        );
    }

    static SKSurface Surface(TestSetup setup) =>
        SKSurface.Create(new SKImageInfo(setup.Size.Width, setup.Size.Height, SKColorType.Bgra8888));

    static Action<float> KitchenInFullSwing(TestGame game, int chapter)
    {
        var level = EnterLastLevel(game, chapter).Level.Controller;
        return seconds =>
        {
            var until = level.playTime + seconds;
            game.PlayUntil(Player.Casual, () => level.playTime > until || level.isEndGame);
        };
    }

    /// <summary>
    /// Frames are steady once every sprite has been seen: the first sight of one parses its SVG, once in a run. So each
    /// sprite is painted once, and each kitchen's last level is played through, painting the colours that it gives
    /// them and its particles as they come.
    /// </summary>
    static void SeeEverySprite(TestGame game)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        var seen = new HashSet<string>();
        void See(App app, string art)
        {
            if (seen.Add(art))
                app.Art[art].Paint(surface.Canvas);
        }
        foreach (var art in game.App.Art.Names)
            See(game.App, art);
        var (usual, frames) = (game.RunFrame, 0);
        game.RunFrame = (app, seconds) =>
        {
            usual(app, seconds);
            if (++frames % Glance != 0)
                return;
            foreach (var node in app.Scenes.FindAll<Node>(includeInactive: true))
            foreach (var art in ArtOf(node))
                See(app, art);
        };
        foreach (var chapter in Career.Chapters)
            EnterLastLevel(game, chapter).PlayLevel(Player.Casual);
        game.RunFrame = usual;
    }

    static IEnumerable<string> ArtOf(Node node) =>
        node switch
        {
            Sprite { Art: { } art } => [art],
            Particles particles => particles.Style.Art,
            _ => [],
        };

    /// <summary>How many times faster than real time levels run, and how much more the heap holds after a hundred of them.</summary>
    static (double Speed, double Growth) WithoutDrawing(TestGame game)
    {
        void Play(int levels)
        {
            for (var i = 0; i < levels; i++)
                EnterLastLevel(game, Career.Chapters[i % Career.Chapters.Length]).PlayLevel(Player.Skilled);
        }

        Play(LevelsForGrowth % Career.Chapters.Length);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var frameTime = FrameMeter.Of(game, null, () => Play(LevelsForGrowth)).Mean;
        Play(LevelsForGrowth % Career.Chapters.Length);
        return (
            1000 / frameTime / game.Setup.FramesPerSecond,
            (GC.GetTotalMemory(forceFullCollection: true) - before) / Megabyte
        );
    }

    static TestGame EnterLastLevel(TestGame game, int chapter)
    {
        var career = new Career(game, chapter);
        career.Equip(Upgrade.MaxLevel);
        return career.Enter(career.LevelOf(career.Restaurant.LevelCount));
    }

    /// <summary>A screen's frames, drawn and then without drawing, each after a warm-up that draws.</summary>
    sealed record Measure(string Name, FrameMeter Drawn, FrameMeter Undrawn)
    {
        public long Bytes => Math.Max(Drawn.BytesPerFrame, Undrawn.BytesPerFrame);

        public static Measure Of(string name, TestGame game, SKCanvas canvas, Action<float> stay, float seconds)
        {
            FrameMeter.Of(game, canvas, () => stay(WarmUp));
            var drawn = FrameMeter.Of(game, canvas, () => stay(seconds));
            var undrawn = FrameMeter.Of(game, null, () => stay(seconds));
            if (undrawn.Frames < (int)(seconds * game.Setup.FramesPerSecond))
                throw new PlaytestException($"The {name} ended before it had been measured for {seconds} s twice");
            return new(name, drawn, undrawn);
        }
    }
}
