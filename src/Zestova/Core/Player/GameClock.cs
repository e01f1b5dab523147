using System.Globalization;

namespace Zestova.Core.Player;

/// <summary>
/// The clock that every wait runs on: the device's clock, except that it never goes back. When the device's
/// clock is set back, this one holds its place and goes on from there, so a wait keeps what it had left;
/// when the device's clock is put right again while the game runs, it takes back what it held, so nothing
/// is lost either. Time with the game closed is what the device's clock says, as there is no other witness.
/// A move of the time zone changes no wait: the local stamps of waits keep the zone of the game's first day, so
/// that they run as the UTC ones do. What ends at a local date reads the zone the device is in now
/// (<see cref="UtcOfLocal"/>).
/// </summary>
public sealed class GameClock
{
    /// <summary>A move this small is drift, or a slow frame, and not the player's.</summary>
    const double Slack = 1;

    /// <summary>Seconds between two notes of the device's clock, when nothing else asks for one.</summary>
    const float NoteEvery = 10;

    /// <summary>Where the device's clock was last seen, in seconds since 2000 by UTC.</summary>
    static readonly Pref<string> SeenPref = new("clock_seen");

    /// <summary>What the game's clock is ahead of the device's.</summary>
    static readonly Pref<string> ShiftPref = new("clock_shift");

    /// <summary>The part of the shift that putting the device's clock right would take back.</summary>
    static readonly Pref<string> BehindPref = new("clock_behind");

    /// <summary>The local clock's distance from UTC, in seconds, as it was on the game's first day.</summary>
    static readonly Pref<string> ZonePref = new("clock_zone");

    /// <summary>The device's running time, in seconds, when its clock was last seen: it tells a clock put right from time that passed.</summary>
    static readonly Pref<string> UptimePref = new("clock_uptime");

    /// <summary>The machine whose running time <see cref="UptimePref"/> holds: no other machine's means anything here.</summary>
    static readonly Pref<string> UptimeMachinePref = new("clock_uptime_machine");

    /// <summary>The device's local date on which the game's day began, in days since 2000.</summary>
    static readonly Pref<int> DayPref = new("clock_day", int.MinValue);

    /// <summary>When the game's day began, in seconds since 2000 by UTC on this clock.</summary>
    static readonly Pref<string> DayBeganPref = new("clock_day_began");

    const double SecondsPerDay = TimeSpan.SecondsPerDay;

    static readonly DateTime FirstDay = new(2000, 1, 1);

    readonly App app;
    double seen;
    double shift;
    double behind;
    readonly double zone;
    double seenUptime;
    float? lastReal;
    float notedAt = float.NegativeInfinity;

    GameClock(App app)
    {
        this.app = app;
        seen = Read(SeenPref, double.NaN);
        shift = Read(ShiftPref, 0);
        behind = Math.Max(0, Read(BehindPref, 0));
        // A note copied in with the data folder from another machine tells nothing of the time that passed here.
        seenUptime = UptimeMachinePref.Value == Machine ? Read(UptimePref, double.NaN) : double.NaN;
        zone = Read(ZonePref, double.NaN);
        if (double.IsNaN(zone))
            ZonePref.Value = Write(zone = (app.Now - app.UtcNow).TotalSeconds);
    }

    public static GameClock Of(App app) => app.TryGet<GameClock>() ?? app.Register(new GameClock(app));

    /// <summary>Now, in seconds since 2000 by UTC. It stops a second short of the calendar's end, which no date passes.</summary>
    public double Utc
    {
        get
        {
            Follow();
            return InCalendar(DeviceUtc + shift);
        }
    }

    /// <summary>Now, in seconds since 2000 on the local clock; it too stays within the calendar, as every stamp does.</summary>
    public double Local => InCalendar(Utc + zone);

    static readonly double FirstSecond = DataController.ConvertToUnixTime(DateTime.MinValue) + 1,
        LastSecond = DataController.ConvertToUnixTime(DateTime.MaxValue) - 1;

    static double InCalendar(double stamp) => Math.Clamp(stamp, FirstSecond, LastSecond);

    /// <summary>
    /// The local date by which all that is daily starts afresh. A new day comes when the device's date differs
    /// from the one on which the last day began and either is later, or a whole day has passed on this clock, which
    /// never goes back. So a date set ahead and put right withholds the next day for a day at most, and moving the
    /// date back and forth without time passing brings nothing twice.
    /// </summary>
    public DateTime Today
    {
        get
        {
            var (date, now) = (DateNow, Utc);
            var began = Read(DayBeganPref, double.NaN);
            // A day kept from before this rule, or begun ahead of this clock (on another machine), begins now.
            if (DayPref.Value == int.MinValue || double.IsNaN(began) || began > now)
                Begin(DayPref.Value == int.MinValue ? date : Math.Max(date, DayPref.Value), now);
            else if (date != DayPref.Value && (date > DayPref.Value || now - began >= SecondsPerDay))
                Begin(date, now);
            return FirstDay.AddDays(Math.Min(DayPref.Value, LastDay));
        }
    }

    /// <summary>
    /// Seconds until <see cref="Today"/> next moves on: at the midnight after the later of the device's date and
    /// the day's, or a day after the day began if the device's date then differs from the day's.
    /// </summary>
    public double SecondsToNextDay()
    {
        var day = (Today - FirstDay).Days;
        var deviceNow = DeviceUtc;
        var untilMidnight = UtcOfLocal((Math.Max(DateNow, day) + 1) * SecondsPerDay) - deviceNow;
        var untilADay = Read(DayBeganPref, double.NaN) + SecondsPerDay - Utc;
        var isADayNew = untilADay < untilMidnight && LocalDateAt(deviceNow + untilADay) != day;
        return Math.Max(0, isADayNew ? untilADay : untilMidnight);
    }

    /// <summary>
    /// A moment of the local calendar, in seconds since 2000 on the local clock, as seconds since 2000 by UTC in
    /// the zone that the device is in now, daylight saving included. Any moment counts, past either end of the
    /// calendar too: there it takes the zone's distance at that end.
    /// </summary>
    public double UtcOfLocal(double local) => local - Distance(local, isUtc: false);

    /// <summary>A moment of the local calendar in the zone that the device is in now, as a stamp of <see cref="Local"/>.</summary>
    public double LocalStampOf(double local) => UtcOfLocal(local) + zone;

    /// <summary>The device's local date now, in days since 2000, in the zone it is in now.</summary>
    int DateNow => LocalDateAt(DeviceUtc);

    /// <summary>A date past the calendar's last day reads as that day.</summary>
    int LocalDateAt(double utc) =>
        (int)Math.Min(Math.Floor((utc + Distance(utc, isUtc: true)) / SecondsPerDay), LastDay);

    static readonly int LastDay = (DateTime.MaxValue.Date - FirstDay).Days;

    /// <summary>The zone's distance from UTC at a moment, in seconds; at the ends of the calendar, that of the end.</summary>
    double Distance(double seconds, bool isUtc)
    {
        var ticks = FirstDay.Ticks + Math.Clamp(seconds * TimeSpan.TicksPerSecond, -FirstDay.Ticks, LastTick);
        var moment = new DateTime((long)ticks, isUtc ? DateTimeKind.Utc : DateTimeKind.Unspecified);
        return app.Clock.LocalTimeZone.GetUtcOffset(moment).TotalSeconds;
    }

    /// <summary>The last tick of the calendar, counted from 2000, a little short so that it survives rounding.</summary>
    static readonly double LastTick = DateTime.MaxValue.Ticks - FirstDay.Ticks - TimeSpan.TicksPerSecond;

    void Begin(int date, double now)
    {
        DayPref.Value = date;
        DayBeganPref.Value = Write(now);
    }

    string Machine => app.TryGet<IDevice>() is { } device ? IDevice.MachineNote(device) : "";

    double DeviceUtc => DataController.ConvertToUnixTime(app.UtcNow);

    double Uptime => (double)app.Clock.GetTimestamp() / app.Clock.TimestampFrequency;

    /// <summary>Notes where the device's clock is as the game closes, so that the next run starts from there.</summary>
    public void NoteNow()
    {
        Follow();
        Note();
    }

    /// <summary>Looks at the device's clock, as every frame does, so that a move is seen while the game runs.</summary>
    public void Follow()
    {
        var (device, real, uptime) = (DeviceUtc, app.Time.Real, Uptime);
        if (double.IsNaN(seen))
        {
            (seen, lastReal, seenUptime) = (device, real, uptime);
            Note();
            return;
        }
        var ran = lastReal is { } last ? real - last : RanWhileClosed(uptime);
        var jump = device - (seen + (ran ?? 0));
        var isMoved = false;
        if (jump < -Slack)
            (shift, behind, isMoved) = (shift - jump, behind - jump, true);
        else if (jump > Slack && ran is not null && behind > 0)
        {
            var putRight = Math.Min(jump, behind);
            (shift, behind, isMoved) = (shift - putRight, behind - putRight, true);
        }
        (seen, lastReal, seenUptime) = (device, real, uptime);
        if (isMoved || real - notedAt >= NoteEvery)
            Note();
    }

    /// <summary>
    /// The time that passed since the last run saw the device's clock, by the device's running time, which no
    /// setting of the clock moves. Unknown when that count has started again, as it does when the device restarts.
    /// It may fall short of the truth (a device asleep may not count), and then only time held back is lost.
    /// </summary>
    double? RanWhileClosed(double uptime) =>
        double.IsFinite(seenUptime) && uptime >= seenUptime ? uptime - seenUptime : null;

    void Note()
    {
        notedAt = lastReal ?? app.Time.Real;
        SeenPref.Value = Write(seen);
        ShiftPref.Value = Write(shift);
        BehindPref.Value = Write(behind);
        UptimePref.Value = Write(seenUptime);
        UptimeMachinePref.Value = Machine;
    }

    static double Read(Pref<string> pref, double fallback) =>
        double.TryParse(pref.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value)
            ? value
            : fallback;

    static string Write(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
