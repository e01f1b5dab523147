using System.Diagnostics;

namespace Zestova.Playtest.Bench;

/// <summary>Times frames and counts what they allocate, leaving out whatever the bot does between them.</summary>
sealed class FrameMeter
{
    readonly List<double> milliseconds = new(1 << 16);
    long bytes;

    public int Frames => milliseconds.Count;
    public double Mean => milliseconds.Average();
    public double SlowestInAHundred => milliseconds.Order().ElementAt(milliseconds.Count * 99 / 100);
    public long BytesPerFrame => bytes / milliseconds.Count;

    /// <summary>Measures a game's frames while it is played, drawing each if there is a canvas.</summary>
    public static FrameMeter Of(TestGame game, SKCanvas? canvas, Action play)
    {
        var meter = new FrameMeter();
        var usual = game.RunFrame;
        game.RunFrame = (app, seconds) =>
            meter.Measure(() =>
            {
                app.Step(seconds);
                if (canvas is not null)
                    app.Draw(canvas);
            });
        play();
        game.RunFrame = usual;
        return meter;
    }

    public void Measure(Action frame)
    {
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var taken = Stopwatch.GetElapsedTime(started);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(taken.TotalMilliseconds);
    }
}
