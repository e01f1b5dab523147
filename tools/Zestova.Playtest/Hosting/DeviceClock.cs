using Microsoft.Extensions.Time.Testing;

namespace Zestova.Playtest.Hosting;

/// <summary>
/// A device's clocks: the calendar, which the player may set to anything, and the time since the device
/// started, which only runs. Time that passes moves both; a player who sets the clock moves the calendar alone.
/// </summary>
public sealed class DeviceClock(DateTimeOffset start, TimeSpan runningTime) : FakeTimeProvider(start)
{
    TimeSpan uptime = runningTime;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => uptime.Ticks;

    /// <summary>Time passes, as it does while the game runs.</summary>
    public void Pass(TimeSpan time)
    {
        Advance(time);
        uptime += time;
    }

    /// <summary>The calendar moves on by this much, or back: forward as time that passed, back as a clock set back.</summary>
    public void LeaveAlone(TimeSpan time)
    {
        AdjustTime(GetUtcNow() + time);
        uptime += time > TimeSpan.Zero ? time : TimeSpan.Zero;
    }

    /// <summary>The device starts again, and its running time counts from nothing.</summary>
    public void Restart() => uptime = TimeSpan.FromSeconds(30);

    /// <summary>Whether setting the clock moves its running time by as much, as some tools that fake a date make it.</summary>
    public bool IsRunningTimeSetWithDate { get; set; }

    /// <summary>The player sets the clock, and no time passes.</summary>
    public void Set(TimeSpan by)
    {
        AdjustTime(GetUtcNow() + by);
        if (IsRunningTimeSetWithDate)
            uptime += by;
    }
}
