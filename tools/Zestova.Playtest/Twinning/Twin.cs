namespace Zestova.Playtest.Twinning;

/// <summary>One of the player's machines: its game, its copy of the cloud folder, and how far its clock is off the world's.</summary>
sealed class Twin(string name, TestGame game, string cloud, TimeSpan offset)
{
    public string Name => name;
    public TestGame Game => game;
    public string Cloud => cloud;
    public TimeSpan Offset => offset;

    /// <summary>Whether the player's record is loaded, rather than the title screen waiting.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>The account whose record is live here, or the guest of this machine.</summary>
    public string Owner { get; set; } = TwinsLedger.GuestOn(name);

    public DataController Data => game.Data;

    /// <summary>The world's clock has moved on; this machine's clock follows, as far off as it is.</summary>
    public void CatchUp(DateTimeOffset world)
    {
        var behind = world + offset - game.Clock.GetUtcNow();
        if (behind > TimeSpan.Zero)
            game.Skip(behind);
    }

    /// <summary>Where the world's clock stands by this machine's: it has run for as long as its game has.</summary>
    public DateTimeOffset World => game.Clock.GetUtcNow() - offset;

    public override string ToString() => name;
}
