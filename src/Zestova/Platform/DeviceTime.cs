namespace Zestova.Platform;

/// <summary>
/// The system's clock, whose time zone is read afresh once a minute: the system keeps the zone that it read
/// first, and a device carried into another zone, or set to one, would otherwise show the old zone until the
/// game starts again.
/// </summary>
/// <param name="runningTime">What tells when a minute has gone by: the system's own running time.</param>
public sealed class DeviceTime(TimeProvider runningTime) : TimeProvider
{
    static readonly TimeSpan ReadEvery = TimeSpan.FromMinutes(1);

    long readAt = long.MinValue;

    public DeviceTime()
        : this(System) { }

    public override TimeZoneInfo LocalTimeZone
    {
        get
        {
            var now = runningTime.GetTimestamp();
            if (readAt == long.MinValue || runningTime.GetElapsedTime(readAt, now) >= ReadEvery)
            {
                TimeZoneInfo.ClearCachedData();
                readAt = now;
            }
            return TimeZoneInfo.Local;
        }
    }
}
