namespace Zestova.Engine.Timing;

/// <summary>The two frame clocks: game time, which <see cref="Scale"/> can stop, and real time, which it cannot.</summary>
public sealed class GameTime
{
    double now;
    double real;

    public float Scale { get; set; } = 1;

    /// <summary>Stops game time for something that covers the whole game, and leaves the game's own <see cref="Scale"/> alone.</summary>
    public bool IsSuspended { get; set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Now => (float)now;
    public float Real => (float)real;
    public long Frame { get; private set; }

    internal void BeginFrame() => Frame++;

    internal void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = IsSuspended ? 0 : seconds * Scale;
        now += Delta;
        real += RealDelta;
    }

    internal float DeltaOn(bool isReal) => isReal ? RealDelta : Delta;
}
