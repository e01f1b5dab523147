using System.CommandLine;
using Spectre.Console;
using Zestova.Playtest.Bench;

namespace Zestova.Playtest.Verbs;

/// <summary>Measures on one core, in software at 1280x720. Its figures mean little while the machine is busy with anything else.</summary>
sealed class BenchVerb()
    : Verb("bench", "Measures frame time against a bare frame, allocation, speed without drawing, and memory")
{
    const float WarmUp = 8;
    const float Measured = 30;
    const int LevelsForGrowth = 100;
    const double Megabyte = 1 << 20;

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(setup.Size.Width, setup.Size.Height, SKColorType.Bgra8888)
        );
        var canvas = surface.Canvas;
        using var game = new TestGame(setup);

        SeeEveryKitchen(game);
        var bare = BareFrame.Measure(canvas);
        List<(string Name, FrameMeter Frames)> scenes =
        [
            ("map under a dialog", MapUnderDialog(game, canvas)),
            .. Career.Chapters.Select(chapter => ($"kitchen {chapter}", KitchenInFullSwing(game, canvas, chapter))),
        ];
        var resident = Environment.WorkingSet / Megabyte;
        var (speed, growth) = WithoutDrawing(game);

        var table = new Table().AddColumns("scene", "mean ms", "slowest in 100", "bytes a frame");
        foreach (var (name, frames) in scenes.Prepend(("bare frame", bare)))
            table.AddRow(name, $"{frames.Mean:F2}", $"{frames.SlowestInAHundred:F2}", $"{frames.BytesPerFrame}");
        AnsiConsole.Write(table);

        var mean = scenes.Max(scene => scene.Frames.Mean) / bare.Mean;
        var slowest = scenes.Max(scene => scene.Frames.SlowestInAHundred) / bare.Mean;
        var bytes = scenes.Max(scene => scene.Frames.BytesPerFrame);
        Console.WriteLine(
            $"slowest in a hundred x{slowest:F1}, heap growth over {LevelsForGrowth} levels {growth:F1} MB"
        );
        return (
            $"frame x{mean:F1}, {bytes} B/frame, sim x{speed:F0}, rss {resident:F0} MB",
            mean <= 2 && slowest <= 4 && bytes < 1024 && speed >= 500 && resident < 250 && growth < 1
        );
    }

    static FrameMeter MapUnderDialog(TestGame game, SKCanvas canvas)
    {
        game.App.Scenes.Load(SceneNames.Login);
        game.OpenRestaurant(11, 20);
        FrameMeter.Of(game, canvas, () => game.Wait(WarmUp));
        return FrameMeter.Of(game, canvas, () => game.Wait(Measured));
    }

    static FrameMeter KitchenInFullSwing(TestGame game, SKCanvas canvas, int chapter)
    {
        var level = EnterLastLevel(game, chapter).Level.Controller;
        FrameMeter PlayTo(float seconds) =>
            FrameMeter.Of(game, canvas, () =>
                game.PlayUntil(Player.Casual, () => level.playTime > seconds || level.isEndGame)
            );
        PlayTo(WarmUp);
        return PlayTo(WarmUp + Measured);
    }

    /// <summary>Play is steady once every sprite has been seen; the first sight of one parses its SVG.</summary>
    static void SeeEveryKitchen(TestGame game)
    {
        foreach (var chapter in Career.Chapters)
        {
            var level = EnterLastLevel(game, chapter).Level.Controller;
            for (var glance = 0.5f; !level.isEndGame; glance += 0.5f)
                game.PlayUntil(Player.Casual, () => level.playTime > glance || level.isEndGame).Render().Dispose();
        }
    }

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
}
