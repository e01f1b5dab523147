namespace Zestova.Playtest.Twinning;

/// <summary>
/// One player on two machines that share a cloud folder, taking turns at random: winning and losing, buying and
/// earning, syncing or not, signing out and in, and now and then killed while uploading.
/// </summary>
sealed class Twins(TestGame home, TestGame laptop, string account, int seed)
{
    const int FirstChapter = 1;
    const int UpgradePrice = 150;
    const int BoosterPrice = 10;
    const string SaveFile = "data.dat";

    readonly Random random = new(seed);
    readonly Machine[] machines = [new("home", home), new("laptop", laptop)];
    readonly TwinsLedger ledger = new();

    /// <summary>The machine that synced last, while nothing has been played since; and whether a question came since both last agreed.</summary>
    Machine? lastSynced;
    bool wasAsked = true;

    public int Syncs { get; private set; }
    public int Asked { get; private set; }
    public int Lost => ledger.Lost;

    /// <summary>A lost entry is reported here as it is found.</summary>
    public Action<string> Report { get; init; } = _ => { };

    sealed class Machine(string name, TestGame game)
    {
        public string Name => name;
        public TestGame Game => game;

        /// <summary>Whether the player's record is loaded, rather than the title screen waiting.</summary>
        public bool IsPlaying { get; set; }

        public DataController Data => game.Data;
    }

    public void Play(int syncs)
    {
        var (first, second) = (machines[0], machines[1]);
        first.Game.LoadPlayer().WinThrough(FirstChapter, 3);
        first.Data.Gold = 500;
        ledger.Given(500, 0);
        Note(first);
        first.Game.SaveNow();
        Sync(first);
        Sync(second);
        while (Syncs < syncs)
            Turn(machines[random.Next(machines.Length)]);
    }

    void Turn(Machine machine)
    {
        if (!machine.IsPlaying)
        {
            if (random.Next(2) == 0)
                Sync(machine);
            else
                PlayWithoutSync(machine);
            return;
        }

        lastSynced = null;
        switch (random.Next(100))
        {
            case < 30:
                Win(machine);
                break;
            case < 38:
                Lose(machine);
                break;
            case < 55:
                BuyUpgrade(machine);
                break;
            case < 63:
                BuyBooster(machine);
                break;
            case < 70:
                EarnRubies(machine);
                break;
            case < 88:
                Sync(machine);
                return;
            case < 92:
                machine.Game.App.Get<DatabaseController>().LogOutFacebook();
                break;
            default:
                PlayWithoutSync(machine);
                return;
        }
        Save(machine);
    }

    void Win(Machine machine)
    {
        var data = machine.Data;
        var levels = data.GetTotalLevelsPerRestaurant(FirstChapter);
        var next = Enumerable.Range(1, levels).FirstOrDefault(id => data.GetLevelState(FirstChapter, id) == 0);
        var level = next > 0 && random.Next(3) > 0 ? next : random.Next(1, levels + 1);
        var times = data.GetLevelState(FirstChapter, level);
        if (times >= LevelData.Stages)
            return;
        data.SetLevelState(FirstChapter, level, times + 1);
        var gold = random.Next(50, 300);
        data.EarnGold(gold, "twins");
        ledger.Given(gold, 0);
        ledger.Changed("gold", gold);
        ledger.Won(machine.Name, $"level {FirstChapter}-{level}", times + 1);
    }

    void Lose(Machine machine)
    {
        var data = machine.Data;
        if (data.GetGameData().itemStates.Find(item => item.quantity > 0) is { } booster)
        {
            data.UseItem(booster.id, 1);
            ledger.Changed($"booster {booster.id}", -1);
        }
    }

    void BuyUpgrade(Machine machine)
    {
        var data = machine.Data;
        var restaurant = data.GetRestaurantById(FirstChapter) ?? throw new PlaytestException("No first restaurant");
        List<(string Entry, int Level, Action<int> Set)> upgrades =
        [
            .. restaurant.machines.Select(station =>
                (
                    $"station {station.id}",
                    data.GetMachineLevel(station.id),
                    (Action<int>)(level => data.SetMachineLevel(station.id, level))
                )
            ),
            .. restaurant.ingredients.Select(ingredient =>
                (
                    $"ingredient {ingredient.id}",
                    data.GetIngredientLevel(ingredient.id),
                    (Action<int>)(level => data.SetIngredientLevel(ingredient.id, level))
                )
            ),
        ];
        var open = upgrades.Where(upgrade => upgrade.Level < Upgrade.MaxLevel).ToList();
        if (open.Count == 0)
            return;
        var (entry, current, set) = open[random.Next(open.Count)];
        var price = UpgradePrice * current;
        if (data.Gold < price)
            return;
        data.SpendGold(price, "twins");
        ledger.Changed("gold", -price);
        set(current + 1);
        ledger.Won(machine.Name, entry, current + 1);
    }

    void BuyBooster(Machine machine)
    {
        var data = machine.Data;
        if (data.Ruby < BoosterPrice)
            return;
        var booster = data.GetAllItemIds()[random.Next(data.GetAllItemIds().Length)];
        data.SpendRubies(BoosterPrice, "twins");
        data.AddItem(booster, 1);
        ledger.Changed("rubies", -BoosterPrice);
        ledger.Changed($"booster {booster}", 1);
    }

    void EarnRubies(Machine machine)
    {
        var rubies = random.Next(5, 30);
        machine.Data.EarnRubies(rubies, "twins");
        ledger.Given(0, rubies);
        ledger.Changed("rubies", rubies);
    }

    /// <summary>Saves and uploads; now and then the machine is killed while its upload is on the way.</summary>
    void Save(Machine machine)
    {
        if (random.Next(100) >= 6)
        {
            machine.Game.SaveNow();
            return;
        }
        machine.Data.SaveData(postData: true);
        var game = machine.Game.Wait(0.1f);
        if (game.App.Get<DatabaseController>().IsSignedIn)
            game.WaitUntil(() => game.App.IsAwaiting);
        game.Restart(kill: true);
        machine.IsPlaying = false;
    }

    void PlayWithoutSync(Machine machine)
    {
        lastSynced = null;
        machine.Game.ReturnToTitle().Tap("play");
        Enter(machine);
    }

    void Sync(Machine machine)
    {
        var game = machine.Game.ReturnToTitle().SignIn(account);
        var (before, isAgreed) = (lastSynced, true);
        Syncs++;
        Enter(machine);
        ledger.Check(Holding(machines[0]), Holding(machines[1]), Report);

        lastSynced = isAgreed ? machine : null;
        if (isAgreed && before is not null && before != machine)
        {
            ledger.Agreed(machine.Name, Holding(machine), wasAsked, Report);
            wasAsked = false;
        }
    }

    void Enter(Machine machine)
    {
        var game = machine.Game;
        game.WaitUntil(() => !game.IsSwitching && game.Scene is SceneNames.MainMenu or SceneNames.FirstLesson)
            .WaitForReplies();
        machine.IsPlaying = true;
        Note(machine);
    }

    /// <summary>What a machine would play on with: its live record, or the one that its title screen would load.</summary>
    static GameData Holding(Machine machine) =>
        machine.IsPlaying ? machine.Data.GetGameData()
        : machine.Game.Files.IsTaken(SaveFile) ? Json.Parse<GameData>(machine.Game.Files.ReadString(SaveFile))
        : new();

    /// <summary>Whatever a machine holds when it comes into play was won or bought somewhere.</summary>
    void Note(Machine machine)
    {
        foreach (var (entry, value) in TwinsLedger.EntriesOf(machine.Data.GetGameData()))
            ledger.Won(machine.Name, entry, value);
    }
}
