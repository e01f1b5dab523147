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

    /// <summary>Local time of the last write, in ticks.</summary>
    public long SaveTime;
    public float IapDaily;
    public float userIapValue;
    public bool isShowLogin;
    public bool isNewUser;
    public string payingType = "";
    public int hasClaimLoginReward;
    public int pbLevel;
    public int pbRuby;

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
    }

    /// <summary>Refuses what no repair can make playable, wherever the record was read from.</summary>
    public void Validate()
    {
        UpdateBattePassData();
        Require.Entries(levelStates, 1);
        Require.Entries(itemStates, 0);
        Require.Entries(ingredientStates, 0);
        Require.Entries(machineStates, 0);
        Require.Entries(achivementDatas.ListAchivementData, 0);

        // A number too large for its type reads as infinite, and the record could never be written again.
        double[] numbers =
        [
            energyTimeStamp,
            unlimitedEnergyTimeStamp,
            IceCreamTimeStamp,
            videoRewardTimeStamp,
            videoDailyTimeStamp,
            pbTimeStamp,
            IapDaily,
            userIapValue,
        ];
        Require.Entries(numbers, 0, double.IsFinite);
    }

    /// <summary>Brings a loaded record up to date with definitions that have grown since it was written.</summary>
    public void UpdateGameData(ItemsData catalogue, RestaurantData[] restaurants, LevelData[] levels)
    {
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

        foreach (var state in levelStates)
            state.level = Math.Clamp(state.level, 0, LevelData.Stages);
        foreach (var state in machineStates.Concat<UpgradeState>(ingredientStates))
            state.level = Math.Clamp(state.level, 1, Upgrade.MaxLevel);
        IceCreamTimeDuration = Math.Max(0, IceCreamTimeDuration);
    }

    /// <summary>Records of earlier versions and from the cloud may hold null where they have nothing.</summary>
    public void UpdateBattePassData()
    {
        adsRewardRecords ??= [];
        customerCollection ??= [];
        restaurantRewardRecords ??= [];
        gameResultRecords ??= [];
        completedTutorials ??= [];
        achivementDatas ??= new();
        achivementDatas.ListAchivementData ??= [];
        userID ??= "";
    }

    /// <summary>The fresh states in their order, each replaced by the saved one with its key.</summary>
    static List<T> Rebuilt<T, TKey>(IEnumerable<T> fresh, List<T> saved, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        var savedByKey = saved.DistinctBy(keyOf).ToDictionary(keyOf);
        return [.. fresh.Select(state => savedByKey.GetValueOrDefault(keyOf(state), state))];
    }
}
