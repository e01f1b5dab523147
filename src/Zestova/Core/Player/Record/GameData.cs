namespace Zestova.Core.Player.Record;

/// <summary>
/// The saved record of a player. Its fields, in this order and spelling, are the file format; their
/// initial values are what a key missing from a save reads as. Stamps are seconds since 2000.
/// </summary>
public sealed partial class GameData : IConfigRecord
{
    public int xp;
    public int gold;
    public int ruby;
    public int energy;
    public int rank;
    public double energyTimeStamp;
    public double unlimitedEnergyTimeStamp;
    public double IceCreamTimeStamp;
    public double videoRewardTimeStamp;
    public double videoDailyTimeStamp;
    public double pbTimeStamp;
    public int unlimitedEnergyTime;
    public int IceCreamTimeDuration;
    public int videoRewardDuration;
    public int videoDailyDuration;
    public int pbTimeDuration;
    public GameResult[] gameResultRecords = [];
    public int[] adsRewardRecords = [];
    public int[] restaurantRewardRecords = [];
    public int[] customerCollection = [];
    public List<ItemState> itemStates = [];
    public List<MachineState> machineStates = [];
    public List<IngredientState> ingredientStates = [];
    public List<LevelState> levelStates = [];
    public AchivementDatas achivementDatas = new();
    public List<int> completedTutorials = [];
    public int IceCreamLevel;
    public string userID = "";

    /// <summary>Local time of the last write, in ticks; records from before <see cref="savedAt"/> have only this.</summary>
    public long SaveTime;
    public float IapDaily;
    public float userIapValue;
    public bool isShowLogin;
    public bool isNewUser;
    public string payingType = "";
    public int hasClaimLoginReward;
    public int pbLevel;
    public int pbRuby;

    /// <summary>This machine's line of the record: what it earns and spends counts under this id.</summary>
    public string replica = "";

    /// <summary>The time of the last write on the game's UTC clock, by which a sync tells the later save.</summary>
    public double savedAt;

    /// <summary>For each balance, each line's totals; null in a record from before they were kept.</summary>
    public Dictionary<string, Dictionary<string, Tally>>? tallies;
    public List<Claim> claims = [];
    public List<UnlimitedGrant> unlimitedGrants = [];

    /// <summary>
    /// A note of the machine that carries <see cref="replica"/> on. A record that finds itself on another machine,
    /// as a data folder copied or restored there does, starts a line of its own, so no line has two writers.
    /// </summary>
    public string machine = "";

    /// <summary>How many times each line has been written: it only grows, so a copy that holds more of this
    /// machine's line than the record here was written after it, and this record went back.</summary>
    public Dictionary<string, long> writes = [];

    /// <summary>
    /// This machine's line as it was when it was taken up from a file, until a sync finds no copy further on: what
    /// the line counted since then is what it earned and spent here, should another copy turn out to hold it further.
    /// </summary>
    public LineStart? loaded;

    /// <summary>
    /// When the account's progress was last cleared, on the game's UTC clock; 0 if never. A copy from before it holds
    /// only what the clearing threw away, so the merge leaves it out whole.
    /// </summary>
    public double resetAt;

    /// <summary>When energy was last refilled on any line, on the game's UTC clock; 0 if never.</summary>
    public double refilledAt;

    /// <summary>
    /// Of each family of numbered claims (the piggy bank's breakings and emptyings), what has been folded away: the
    /// highest number, and the latest stamp, of a folded claim. A taking of a number up to it, after that stamp, is
    /// a second one.
    /// </summary>
    public Dictionary<string, FoldedClaims> folded = [];

    /// <summary>A blank record, for a save to be read into.</summary>
    public GameData() { }

    /// <summary>The record of a new player.</summary>
    public GameData(ItemsData catalogue, RestaurantData[] restaurants, LevelData[] levels)
    {
        energy = CorePrefs.UsualMaxEnergy;
        energyTimeStamp = IceCreamTimeStamp = videoRewardTimeStamp = DataController.UtcStamp;
        gameResultRecords = NoResults();
        adsRewardRecords = new int[AdsRewards.RewardsPerTier];
        payingType = "f1";
        pbLevel = 1;
        tallies = [];
        RenewReplica();
        UpdateGameData(catalogue, restaurants, levels);
    }

    /// <summary>Seconds until the next energy comes back, from the stamp at which the last one did.</summary>
    public TimedWait NextEnergy
    {
        get => new(energyTimeStamp, EnergyController.ENERGY_REPLENISH_TIME);
        set => energyTimeStamp = value.Start;
    }

    public TimedWait UnlimitedEnergy
    {
        get => new(unlimitedEnergyTimeStamp, unlimitedEnergyTime);
        set => (unlimitedEnergyTimeStamp, unlimitedEnergyTime) = (value.Start, value.Length);
    }

    /// <summary>The ice-cream truck's wait for its next load.</summary>
    public TimedWait Truck
    {
        get => new(IceCreamTimeStamp, IceCreamTimeDuration);
        set => (IceCreamTimeStamp, IceCreamTimeDuration) = (value.Start, value.Length);
    }

    /// <summary>The cool-down that the video track and the shop's free rubies share.</summary>
    public TimedWait VideoTrack
    {
        get => new(videoRewardTimeStamp, videoRewardDuration);
        set => (videoRewardTimeStamp, videoRewardDuration) = (value.Start, value.Length);
    }

    /// <summary>The cool-down of the daily offer's video.</summary>
    public TimedWait DailyVideo
    {
        get => new(videoDailyTimeStamp, videoDailyDuration);
        set => (videoDailyTimeStamp, videoDailyDuration) = (value.Start, value.Length);
    }

    /// <summary>The piggy bank's clock, on the local clock; below zero it tells how long ago it ran out.</summary>
    public TimedWait Piggy
    {
        get => new(pbTimeStamp, pbTimeDuration, MayRunOver: true);
        set => (pbTimeStamp, pbTimeDuration) = (value.Start, value.Length);
    }

    /// <summary>Each wait that began ahead of the clock begins now, with all that it had.</summary>
    public void MoveBackStampsAhead(double utc, double local)
    {
        EachWait((wait, _, _, isLocal) => wait.MovedBack(isLocal ? local : utc));
        foreach (var grant in unlimitedGrants)
            grant.Wait = grant.Wait.MovedBack(utc);
    }

    /// <summary>
    /// Hands each wait of the record to a change, with the names of its fields (energy's next point has no length
    /// of its own) and whether it runs on the local clock, and keeps what the change makes of it.
    /// </summary>
    void EachWait(Func<TimedWait, string, string?, bool, TimedWait> change)
    {
        NextEnergy = change(NextEnergy, nameof(energyTimeStamp), null, false);
        UnlimitedEnergy = change(UnlimitedEnergy, nameof(unlimitedEnergyTimeStamp), nameof(unlimitedEnergyTime), false);
        Truck = change(Truck, nameof(IceCreamTimeStamp), nameof(IceCreamTimeDuration), false);
        VideoTrack = change(VideoTrack, nameof(videoRewardTimeStamp), nameof(videoRewardDuration), false);
        DailyVideo = change(DailyVideo, nameof(videoDailyTimeStamp), nameof(videoDailyDuration), false);
        Piggy = change(Piggy, nameof(pbTimeStamp), nameof(pbTimeDuration), true);
    }

    /// <summary>Refuses a record without a single level: whatever it is, it holds no player's progress.</summary>
    public void Validate()
    {
        UpdateBattePassData();
        Require.That(levelStates.Exists(state => state is not null), "levelStates holds no level");
    }

    /// <summary>
    /// Brings a loaded record up to date with definitions that have grown since it was written, and mends the
    /// damage that it holds: an empty entry of a list is dropped, and a number out of its range is brought back
    /// into it, so that the damage costs that entry or that number and nothing else. Each mend is logged.
    /// </summary>
    /// <returns>How many mends the record needed.</returns>
    public int UpdateGameData(ItemsData catalogue, RestaurantData[] restaurants, LevelData[] levels)
    {
        var mends = DropEmptyEntries();

        if (itemStates.Count < catalogue.items.Length)
            itemStates = Rebuilt(catalogue.items.Select(item => new ItemState { id = item.id }), itemStates, state =>
                state.id
            );

        var machines = restaurants.SelectMany(restaurant => restaurant.machines).ToList();
        if (machineStates.Count < machines.Count)
            machineStates = Rebuilt(
                machines.Select(m => new MachineState { id = m.id, level = m.level }),
                machineStates,
                state => state.id
            );

        var ingredients = restaurants.SelectMany(restaurant => restaurant.ingredients).ToList();
        if (ingredientStates.Count < ingredients.Count)
            ingredientStates = Rebuilt(
                ingredients.Select(i => new IngredientState { id = i.id, level = i.level }),
                ingredientStates,
                state => state.id
            );

        levelStates = [.. levelStates.DistinctBy(KeyOf)];
        if (levelStates.Count <= levels.Length)
            levelStates = Rebuilt(
                levels.Select(level => new LevelState { chapterId = level.chapter, id = level.id }),
                levelStates,
                KeyOf
            );

        mends += MendNumbers();
        CountFromBefore();
        mends += MendCounters();
        return mends + MendBalances();
    }

    int DropEmptyEntries()
    {
        UpdateBattePassData();
        var dropped =
            itemStates.RemoveAll(state => state is null)
            + machineStates.RemoveAll(state => state is null)
            + ingredientStates.RemoveAll(state => state is null)
            + levelStates.RemoveAll(state => state is null)
            + achivementDatas.ListAchivementData.RemoveAll(entry => entry is null)
            + claims.RemoveAll(claim => claim is null)
            + unlimitedGrants.RemoveAll(grant => grant is null);
        if (dropped > 0)
            App.Current.Log.Warning("The record held {Count} empty entries, which were dropped", dropped);
        return dropped;
    }

    /// <summary>Brings every number into the range that the game could have given it (<see cref="Ranges"/>).</summary>
    int MendNumbers()
    {
        var mends = 0;
        var now = DataController.UtcStamp;

        void Keep(ref int value, ValueRange range, string field)
        {
            if (range.Holds(value))
                return;
            var mended = range.Clamp(value);
            App.Current.Log.Warning("The record's {Field} was {Value}, and is now {Mended}", field, value, mended);
            (value, mends) = (mended, mends + 1);
        }

        // A stamp that no clock shows, or not a number at all, starts its wait again from now.
        TimedWait KeepWait(TimedWait held, string stamp, string? length, bool isLocal)
        {
            var mended = held.Mended(isLocal ? DataController.LocalStamp : now);
            if (!held.Start.Equals(mended.Start))
                Log(stamp, held.Start, mended.Start);
            if (length is not null && held.Length != mended.Length)
                Log(length, held.Length, mended.Length);
            return mended;
        }

        void Log(string field, double value, double mended)
        {
            App.Current.Log.Warning("The record's {Field} was {Value}, and is now {Mended}", field, value, mended);
            mends++;
        }

        void KeepSpend(ref float spend, string field)
        {
            if (Ranges.Spend.Holds(spend))
                return;
            App.Current.Log.Warning("The record's {Field} was {Value}, and is now 0", field, spend);
            (spend, mends) = (0, mends + 1);
        }

        Keep(ref xp, Ranges.Amount, nameof(xp));
        Keep(ref gold, Ranges.Amount, nameof(gold));
        Keep(ref ruby, Ranges.Amount, nameof(ruby));
        Keep(ref energy, new(0, Math.Max(CorePrefs.MaxEnergy.Value, CorePrefs.RaisedMaxEnergy)), nameof(energy));
        Keep(ref rank, Ranges.Rank, nameof(rank));
        EachWait(KeepWait);
        if (savedAt != 0 && !TimedWait.IsStamp(savedAt))
        {
            // Without a stamp of its own, the save is told later or earlier by its local time.
            Log(nameof(savedAt), savedAt, 0);
            savedAt = 0;
        }
        if (resetAt != 0 && !TimedWait.IsStamp(resetAt))
        {
            // Every copy mends it alike, so copies of one clearing still agree on it.
            Log(nameof(resetAt), resetAt, 0);
            resetAt = 0;
        }
        for (var i = 0; i < gameResultRecords.Length; i++)
            if (!Enum.IsDefined(gameResultRecords[i]))
            {
                App.Current.Log.Warning(
                    "The record's result {Index} was {Value}, and is now none",
                    i,
                    (int)gameResultRecords[i]
                );
                (gameResultRecords[i], mends) = (GameResult.None, mends + 1);
            }
        Keep(ref IceCreamLevel, Ranges.Amount, nameof(IceCreamLevel));
        if (SaveTime < 0 || SaveTime > DateTime.MaxValue.Ticks)
        {
            App.Current.Log.Warning(
                "The record's {Field} was {Value}, and is now the present",
                nameof(SaveTime),
                SaveTime
            );
            (SaveTime, mends) = (DataController.SaveStamp, mends + 1);
        }
        KeepSpend(ref IapDaily, nameof(IapDaily));
        KeepSpend(ref userIapValue, nameof(userIapValue));
        Keep(ref hasClaimLoginReward, Ranges.Switch, nameof(hasClaimLoginReward));
        Keep(ref pbLevel, Ranges.PiggyLevel, nameof(pbLevel));
        Keep(ref pbRuby, new(0, DataController.PiggyCapacity(pbLevel)), nameof(pbRuby));

        foreach (var state in itemStates)
            Keep(ref state.quantity, Ranges.Amount, $"quantity of {state.id}");
        foreach (var state in levelStates)
            Keep(ref state.level, Ranges.TimesWon, $"level of {state.chapterId}-{state.id}");
        foreach (var state in machineStates)
            Keep(ref state.level, Ranges.UpgradeLevel, $"level of station {state.id}");
        foreach (var state in ingredientStates)
            Keep(ref state.level, Ranges.UpgradeLevel, $"level of ingredient {state.id}");
        foreach (var entry in achivementDatas.ListAchivementData)
        {
            Keep(ref entry.CurrentValue, Ranges.Amount, $"count of {entry.id}");
            Keep(ref entry.idDone, Ranges.Amount, $"tiers of {entry.id}");
        }
        return mends;
    }

    /// <summary>Records of earlier versions and from the cloud may hold null where they have nothing.</summary>
    public void UpdateBattePassData()
    {
        itemStates ??= [];
        machineStates ??= [];
        ingredientStates ??= [];
        levelStates ??= [];
        adsRewardRecords ??= [];
        customerCollection ??= [];
        restaurantRewardRecords ??= [];
        gameResultRecords ??= [];
        completedTutorials ??= [];
        achivementDatas ??= new();
        achivementDatas.ListAchivementData ??= [];
        userID ??= "";
        replica ??= "";
        machine ??= "";
        writes ??= [];
        folded ??= [];
        claims ??= [];
        unlimitedGrants ??= [];
    }

    /// <summary>The fresh states in their order, each replaced by the saved one with its key.</summary>
    static List<T> Rebuilt<T, TKey>(IEnumerable<T> fresh, List<T> saved, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        var savedByKey = saved.DistinctBy(keyOf).ToDictionary(keyOf);
        return [.. fresh.Select(state => savedByKey.GetValueOrDefault(keyOf(state), state))];
    }
}
