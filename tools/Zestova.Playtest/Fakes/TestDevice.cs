using Serilog.Core;
using Serilog.Events;

namespace Zestova.Playtest.Fakes;

/// <summary>A machine that only remembers what was asked of it, and what was logged on it.</summary>
public sealed class TestDevice(string language, string machine) : IDevice, ILogEventSink
{
    public string Language => language;

    public string Machine => machine;
    public List<Uri> Opened { get; } = [];
    public List<string> Log { get; } = [];
    public int Vibrations { get; private set; }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void Vibrate() => Vibrations++;

    public void Emit(LogEvent logEvent)
    {
        lock (Log)
            Log.Add($"{logEvent.Level}: {logEvent.RenderMessage()} {logEvent.Exception?.Message}".TrimEnd());
    }
}
