using System.Globalization;

namespace Zestova.Core.Player;

/// <summary>
/// The clock that every wait runs on: the device's clock, except that it never goes back. When the device's
/// clock is set back, this one holds its place and goes on from there, so a wait keeps what it had left;
/// when the device's clock is put right again while the game runs, it takes back what it held, so nothing
/// is lost either. Time with the game closed is what the device's clock says, as there is no other witness.
/// A move of the time zone changes nothing: the local stamps of waits keep the zone of their first day.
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

    /// <summary>The latest local day that the game has seen, in days since 2000.</summary>
    static readonly Pref<int> DayPref = new("clock_day", int.MinValue);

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

    /// <summary>Now, in seconds since 2000 by UTC.</summary>
    public double Utc
    {
        get
        {
            Follow();
            return DeviceUtc + shift;
        }
    }

    /// <summary>Now, in seconds since 2000 on the local clock.</summary>
    public double Local => Utc + zone;

    /// <summary>
    /// The local date by which all that is daily starts afresh: the device's, except that it never goes back. A date
    /// set back keeps the day where it was until the calendar passes it, so no day comes twice, whichever way the
    /// clock goes and whatever the device remembers of it. The game's running clock is no help here: once the device
    /// has restarted, a date put right again looks like time that passed.
    /// </summary>
    public DateTime Today
    {
        get
        {
            var day = (int)(app.Now.Date - FirstDay).TotalDays;
            if (day > DayPref.Value)
                DayPref.Value = day;
            return FirstDay.AddDays(DayPref.Value);
        }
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
