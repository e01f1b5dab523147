namespace Zestova.Core.Player.Record;

/// <summary>
/// A wait that began at a stamp and lasts a number of seconds: the ice-cream truck, the two video cool-downs,
/// unlimited energy, the piggy bank's clock and the next energy. It tells what is left at a time, counts the
/// time that passed into itself, and knows what a save may hold for it and what becomes of a start ahead of the clock.
/// </summary>
/// <param name="Start">Seconds since 2000 on the clock that the wait runs on; before 2000 they are below zero.</param>
/// <param name="Length">Seconds that it lasts from its start.</param>
/// <param name="MayRunOver">Whether what is left goes on below zero once it is over, as the piggy bank's clock does.</param>
public readonly record struct TimedWait(double Start, int Length, bool MayRunOver = false)
{
    /// <summary>A year: no wait that the game grants, nor all of them together, runs longer.</summary>
    public static readonly int Longest = Ranges.Seconds.Most;

    /// <summary>The first and last moments that a date can name: a clock of any year gives a stamp between them.</summary>
    static readonly double Earliest = DataController.ConvertToUnixTime(DateTime.MinValue),
        Latest = DataController.ConvertToUnixTime(DateTime.MaxValue);

    int Shortest => MayRunOver ? -Longest : 0;

    /// <summary>Whole seconds since its start; none while the start lies ahead.</summary>
    public double Elapsed(double now) => Math.Truncate(Math.Max(0, now - Start));

    /// <summary>What is left at a time: never below zero, unless the wait may run over.</summary>
    public double LeftAt(double now)
    {
        var left = Length - Elapsed(now);
        return MayRunOver ? left : Math.Max(0, left);
    }

    public bool IsOverAt(double now) => LeftAt(now) <= 0;

    /// <summary>
    /// The same wait, counted up to a time: the whole seconds that passed come off its length and its start moves on
    /// by as much, so that no second counts twice. One that is over keeps the moment at which it ended.
    /// </summary>
    public TimedWait CountedTo(double now)
    {
        var passed = MayRunOver ? Elapsed(now) : Math.Min(Elapsed(now), Math.Max(0, Length));
        return this with { Start = Start + passed, Length = (int)Math.Clamp(Length - passed, Shortest, Longest) };
    }

    /// <summary>The same kind of wait, begun again at a time with a new length.</summary>
    public TimedWait Restarted(double now, int length) => this with { Start = now, Length = length };

    /// <summary>Whether a number is a moment that some clock may show.</summary>
    public static bool IsStamp(double stamp) => stamp >= Earliest && stamp <= Latest;

    /// <summary>
    /// The wait as a save may hold it: a start that no clock shows, or that is not a number, begins again now,
    /// and a length out of its range is brought back into it.
    /// </summary>
    public TimedWait Mended(double now) =>
        this with
        {
            Start = IsStamp(Start) ? Start : now,
            Length = Math.Clamp(Length, Shortest, Longest),
        };

    /// <summary>
    /// A start ahead of the clock was written on a clock that was ahead, before the game kept its own, or on
    /// another machine. It moves back to now, so that the wait keeps what it had left.
    /// </summary>
    public TimedWait MovedBack(double now) => Start > now ? this with { Start = now } : this;
}
