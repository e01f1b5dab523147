namespace Zestova.Platform;

/// <summary>
/// The system's clock, whose time zone is read afresh once a minute: the system keeps the zone that it read
/// first, and a device carried into another zone, or set to one, would otherwise show the old zone until the
/// game starts again.
/// </summary>
public sealed class DeviceTime : TimeProvider
{
    static readonly TimeSpan ReadEvery = TimeSpan.FromMinutes(1);

    long readAt = long.MinValue;

    public override TimeZoneInfo LocalTimeZone
    {
        get
        {
            var now = GetTimestamp();
            if (readAt == long.MinValue || GetElapsedTime(readAt, now) >= ReadEvery)
            {
                TimeZoneInfo.ClearCachedData();
                readAt = now;
            }
            return TimeZoneInfo.Local;
        }
    }
}
