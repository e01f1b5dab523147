namespace Zestova.Playtest.Hosting;

/// <summary>The world that a <see cref="TestGame"/> starts in.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>By default a day on which no seasonal event runs.</summary>
    public DateTimeOffset Date { get; init; } = new(2027, 1, 20, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>How long the device has been running when the game first starts.</summary>
    public TimeSpan RunningTime { get; init; } = TimeSpan.FromDays(1);

    /// <summary>Null for a new, empty folder that is removed afterwards.</summary>
    public string? DataDir { get; init; }
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public int FramesPerSecond { get; init; } = 60;

    /// <summary>The system's language, as a two-letter ISO code.</summary>
    public string Language { get; init; } = "en";
    public Settings Settings { get; init; } = new();

    /// <summary>Remote configuration texts by key.</summary>
    public Dictionary<string, string>? Remote { get; init; }

    /// <summary>Which addresses the game counts as this machine's, to play a server elsewhere on this one.</summary>
    public ThisMachine? ThisMachine { get; init; }

    /// <summary>A scene that cannot be built, as though its contents were broken.</summary>
    public string? BrokenScene { get; init; }
}
