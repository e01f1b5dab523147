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

    const int MostRank = 5;

    /// <summary>A year: no wait that the game grants, nor all of them together, runs longer.</summary>
    const int LongestWait = 366 * 24 * 60 * 60;

    /// <summary>Far more than any spend, which the game counts but never takes.</summary>
    const float MostSpend = 1_000_000;

    /// <summary>Stamps are seconds since 2000, and no clock reads 2200 yet.</summary>
    const double LatestStamp = 200 * 365.25 * 24 * 60 * 60;

    static readonly long LatestSaveTime = new DateTime(2200, 1, 1).Ticks;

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

    /// <summary>
    /// A stamp ahead of the clock was written on a clock that was ahead, before the game kept its own, or on
    /// another machine. It moves back to now, so that its wait keeps what it had left.
    /// </summary>
    public void MoveBackStampsAhead(double utc, double local)
    {
        energyTimeStamp = Math.Min(energyTimeStamp, utc);
        unlimitedEnergyTimeStamp = Math.Min(unlimitedEnergyTimeStamp, utc);
        IceCreamTimeStamp = Math.Min(IceCreamTimeStamp, utc);
        videoRewardTimeStamp = Math.Min(videoRewardTimeStamp, utc);
        videoDailyTimeStamp = Math.Min(videoDailyTimeStamp, utc);
        pbTimeStamp = Math.Min(pbTimeStamp, local);
        foreach (var grant in unlimitedGrants)
            grant.start = Math.Min(grant.start, utc);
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

    /// <summary>Brings every number into the range that the game could have given it.</summary>
    int MendNumbers()
    {
        var mends = 0;
        var now = DataController.UtcStamp;

        void Keep(ref int value, int least, int most, string field)
        {
            if (value >= least && value <= most)
                return;
            var mended = Math.Clamp(value, least, most);
            App.Current.Log.Warning("The record's {Field} was {Value}, and is now {Mended}", field, value, mended);
            (value, mends) = (mended, mends + 1);
        }

        // A stamp beyond any clock, or not a number at all, starts its wait again from now.
        void KeepStamp(ref double stamp, string field)
        {
            if (stamp is >= 0 and <= LatestStamp)
                return;
            var mended = stamp < 0 ? 0 : now;
            App.Current.Log.Warning("The record's {Field} was {Value}, and is now {Mended}", field, stamp, mended);
            (stamp, mends) = (mended, mends + 1);
        }

        void KeepSpend(ref float spend, string field)
        {
            if (spend is >= 0 and <= MostSpend)
                return;
            App.Current.Log.Warning("The record's {Field} was {Value}, and is now 0", field, spend);
            (spend, mends) = (0, mends + 1);
        }

        Keep(ref xp, 0, Amount.Most, nameof(xp));
        Keep(ref gold, 0, Amount.Most, nameof(gold));
        Keep(ref ruby, 0, Amount.Most, nameof(ruby));
        Keep(ref energy, 0, Math.Max(CorePrefs.MaxEnergy.Value, CorePrefs.RaisedMaxEnergy), nameof(energy));
        Keep(ref rank, 0, MostRank, nameof(rank));
        KeepStamp(ref energyTimeStamp, nameof(energyTimeStamp));
        KeepStamp(ref unlimitedEnergyTimeStamp, nameof(unlimitedEnergyTimeStamp));
        KeepStamp(ref IceCreamTimeStamp, nameof(IceCreamTimeStamp));
        KeepStamp(ref videoRewardTimeStamp, nameof(videoRewardTimeStamp));
        KeepStamp(ref videoDailyTimeStamp, nameof(videoDailyTimeStamp));
        KeepStamp(ref pbTimeStamp, nameof(pbTimeStamp));
        KeepStamp(ref savedAt, nameof(savedAt));
        Keep(ref unlimitedEnergyTime, 0, LongestWait, nameof(unlimitedEnergyTime));
        Keep(ref IceCreamTimeDuration, 0, LongestWait, nameof(IceCreamTimeDuration));
        Keep(ref videoRewardDuration, 0, LongestWait, nameof(videoRewardDuration));
        Keep(ref videoDailyDuration, 0, LongestWait, nameof(videoDailyDuration));
        // The piggy bank's countdown may run below zero.
        Keep(ref pbTimeDuration, -LongestWait, LongestWait, nameof(pbTimeDuration));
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
        Keep(ref IceCreamLevel, 0, Amount.Most, nameof(IceCreamLevel));
        if (SaveTime < 0 || SaveTime > LatestSaveTime)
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
        Keep(ref hasClaimLoginReward, 0, 1, nameof(hasClaimLoginReward));
        // Records of earlier versions hold a level of 0, which reads as 1 without a word.
        Keep(ref pbLevel, 0, DataController.PiggyLevels, nameof(pbLevel));
        Keep(ref pbRuby, 0, DataController.PiggyCapacity(pbLevel), nameof(pbRuby));

        foreach (var state in itemStates)
            Keep(ref state.quantity, 0, Amount.Most, $"quantity of {state.id}");
        foreach (var state in levelStates)
            Keep(ref state.level, 0, LevelData.Stages, $"level of {state.chapterId}-{state.id}");
        foreach (var state in machineStates)
            Keep(ref state.level, 1, Upgrade.MaxLevel, $"level of station {state.id}");
        foreach (var state in ingredientStates)
            Keep(ref state.level, 1, Upgrade.MaxLevel, $"level of ingredient {state.id}");
        foreach (var entry in achivementDatas.ListAchivementData)
        {
            Keep(ref entry.CurrentValue, 0, Amount.Most, $"count of {entry.id}");
            Keep(ref entry.idDone, 0, Amount.Most, $"tiers of {entry.id}");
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
