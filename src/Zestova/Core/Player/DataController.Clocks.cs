namespace Zestova.Core.Player;

// Energy and the record's other clocks. Their owners run them; this only keeps their values in range.
public sealed partial class DataController
{
    static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Now on the UTC clock, in seconds since 2000, as every wait counts it: it never goes back.</summary>
    public static double UtcStamp => Clock.Utc;

    /// <summary>Now on the local clock, in seconds since 2000, as every wait counts it.</summary>
    public static double LocalStamp => Clock.Local;

    static GameClock Clock => GameClock.Of(App.Current);

    /// <summary>
    /// The time of a save, in ticks of the local clock, as the game's clock has it. A sync goes by
    /// <see cref="GameData.savedAt"/>, on the UTC clock; this is for records from before that.
    /// </summary>
    public static long SaveStamp => Epoch.Ticks + (long)(LocalStamp * TimeSpan.TicksPerSecond);

    /// <summary>
    /// The game's day, by which all that is daily starts afresh (<see cref="GameClock.Today"/>), as whole days since
    /// the first of January of the year 1: a year later is another day, whatever its number in its year.
    /// </summary>
    public static int Today => DateOnly.FromDateTime(Clock.Today).DayNumber;

    /// <summary>
    /// Whether a day kept in the preferences is today. Builds before the count of whole days kept the day of the
    /// year, from 1 to 366; such a day is today if it is today's day of the year.
    /// </summary>
    public static bool IsToday(int day) =>
        day == Today || (Today > DaysInALeapYear && day is >= 1 and <= DaysInALeapYear && day == Clock.Today.DayOfYear);

    const int DaysInALeapYear = 366;

    /// <summary>Seconds until the next day begins, by which all that is daily starts afresh.</summary>
    public static double SecondsToNextDay() => Clock.SecondsToNextDay();

    /// <summary>
    /// Seconds until a moment of the local calendar, in the zone that the device is in now, daylight saving
    /// included: how long a window that ends at a local date has left. Any date will do, the calendar's last too.
    /// </summary>
    public static double SecondsUntilLocal(DateTime local) =>
        Clock.UtcOfLocal(ConvertToUnixTime(local)) - ConvertToUnixTime(App.Current.UtcNow);

    /// <summary>A moment of the local calendar, in the zone that the device is in now, on the clock of <see cref="LocalStamp"/>.</summary>
    public static double LocalStampOf(DateTime local) => Clock.LocalStampOf(ConvertToUnixTime(local));

    /// <summary>Writing it saves, and starts the regeneration clock when energy leaves the cap.</summary>
    public int Energy
    {
        get => Record.energy;
        set
        {
            var cap = CorePrefs.MaxEnergy.Value;
            if (value > cap || (Record.energy == cap && value == cap - 1))
                EnergyTimeStamp = UtcStamp;
            Record.energy = Math.Clamp(value, 0, cap);
            SaveData(false);
        }
    }

    public double EnergyTimeStamp
    {
        get => Record.energyTimeStamp;
        set => Record.energyTimeStamp = value;
    }

    public double UnlimitedEnergyTimeStamp
    {
        get => Record.unlimitedEnergyTimeStamp;
        set => Record.unlimitedEnergyTimeStamp = value;
    }

    public int UnlimitedEnergyDuration
    {
        get => Record.unlimitedEnergyTime;
        set => Record.unlimitedEnergyTime = Ranges.Seconds.Clamp(value);
    }

    public double IceCreamTimeStamp
    {
        get => WithTruckStarted().IceCreamTimeStamp;
        set => Record.IceCreamTimeStamp = value;
    }

    public int IceCreamDuration
    {
        get => WithTruckStarted().IceCreamTimeDuration;
        set => Record.IceCreamTimeDuration = Ranges.Seconds.Clamp(value);
    }

    public int IceCreamTimeLevel
    {
        get => Record.IceCreamLevel;
        set => Record.IceCreamLevel = value;
    }

    public double VideoRewardTimeStamp
    {
        get => Record.videoRewardTimeStamp;
        set => Record.videoRewardTimeStamp = value;
    }

    public int VideoRewardDuration
    {
        get => Record.videoRewardDuration;
        set => Record.videoRewardDuration = Ranges.Seconds.Clamp(value);
    }

    public double VideoDailyTimeStamp
    {
        get => Record.videoDailyTimeStamp;
        set => Record.videoDailyTimeStamp = value;
    }

    public int VideoDailyDuration
    {
        get => Record.videoDailyDuration;
        set => Record.videoDailyDuration = Ranges.Seconds.Clamp(value);
    }

    public double PbTimeStamp
    {
        get => Record.pbTimeStamp;
        set => Record.pbTimeStamp = value;
    }

    public int PbTimeDuration
    {
        get => Record.pbTimeDuration;
        set => Record.pbTimeDuration = Ranges.PiggyCountdown.Clamp(value);
    }

    public void IncreaseOneEnergy() => Record.energy = Math.Clamp(Record.energy + 1, 0, CorePrefs.MaxEnergy.Value);

    /// <summary>A grant of its own, which runs after any that is still running, on whichever machine it is.</summary>
    public void AddUnlimitedEnergy(int minutes)
    {
        // A period that ran out unnoticed must not eat into the new one.
        if (!IsUnlimitedEnergy())
            Record.UnlimitedEnergy = new(UtcStamp, 0);
        // Counted wide, so that a long grant fills up to the longest wait instead of wrapping round to nothing.
        var seconds = Ranges.Seconds.Clamp(minutes * 60L);
        UnlimitedEnergyDuration = Ranges.Seconds.Clamp((long)UnlimitedEnergyDuration + seconds);
        Record.GrantUnlimited(seconds, UtcStamp);
    }

    public bool IsUnlimitedEnergy() => !Record.UnlimitedEnergy.IsOverAt(UtcStamp);

    /// <summary>Takes the time that passed off unlimited energy, and keeps the moment at which it ran out.</summary>
    public void CountUnlimitedEnergy() => Record.UnlimitedEnergy = Record.UnlimitedEnergy.CountedTo(UtcStamp);

    /// <summary>The truck's wait, started when first read.</summary>
    public TimedWait Truck
    {
        get => WithTruckStarted().Truck;
        set => Record.Truck = value;
    }

    public TimedWait VideoTrack
    {
        get => Record.VideoTrack;
        set => Record.VideoTrack = value;
    }

    public TimedWait DailyVideo
    {
        get => Record.DailyVideo;
        set => Record.DailyVideo = value;
    }

    public TimedWait Piggy
    {
        get => Record.Piggy;
        set => Record.Piggy = value;
    }

    public TimedWait NextEnergy
    {
        get => Record.NextEnergy;
        set => Record.NextEnergy = value;
    }

    /// <summary>What remains of a wait that began at a UTC stamp.</summary>
    public static double SecondsLeft(double stamp, int duration) => new TimedWait(stamp, duration).LeftAt(UtcStamp);

    /// <summary>The time since a UTC stamp kept in the preferences, at which a wait began.</summary>
    public static double SecondsSince(Pref<double> stamp) => Since(stamp, UtcStamp);

    /// <summary>The time since a stamp on the local clock kept in the preferences, at which a wait began.</summary>
    public static double LocalSecondsSince(Pref<double> stamp) => Since(stamp, LocalStamp);

    /// <summary>
    /// A stamp ahead of the clock was written on a clock that was ahead, before the game kept its own, or on
    /// another machine. It moves back to now, so that its wait keeps what it had left.
    /// </summary>
    static double Since(Pref<double> stamp, double now)
    {
        // A stamp kept as a single float, as older saves have it, lies within one step of its own size from
        // the moment that it was written.
        var written = stamp.Value;
        var older = (float)written;
        if (written - now > Math.Max(MathF.BitIncrement(older) - older, 1))
            stamp.Value = written = now;
        return now - written;
    }

    /// <summary>Seconds since 2000 on whichever clock the date was read from.</summary>
    public static double ConvertToUnixTime(DateTime date) => (date - Epoch).TotalSeconds;

    /// <summary>A record from before the ice-cream truck has no stamp for it; its clock starts when first read.</summary>
    GameData WithTruckStarted()
    {
        if (Record.IceCreamTimeStamp == 0)
            (Record.IceCreamTimeStamp, Record.IceCreamTimeDuration) = (UtcStamp, 0);
        return Record;
    }
}
