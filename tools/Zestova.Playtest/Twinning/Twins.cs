using Zestova.Platform.Local;

namespace Zestova.Playtest.Twinning;

/// <summary>
/// One player on several machines, each with its own copy of the cloud folder, which a <see cref="SyncService"/>,
/// running as a process of its own, carries between them. The machines take turns at random on one world clock: winning and losing, buying and
/// earning, syncing by signing in and by saving, and now and then killed for real in the middle of a sync. One
/// machine is shared with a second account, and one starts as a guest. At the end the service settles, every
/// machine syncs twice, and each account's records are held against the ledger.
/// </summary>
sealed class Twins
{
    const int LevelsAtStart = 3;
    const int StartingCoins = 500;
    const int UnlimitedMinutes = 60;
    const int UnlimitedPrice = 50;
    const int ChestRubies = 40;
    const int ChestMinutes = 30;
    const int MostKills = 3;
    static readonly TimeSpan LongestTurn = TimeSpan.FromMinutes(15);

    readonly Random random;
    readonly List<Twin> machines;
    readonly ServiceProcess service;
    readonly TwinsLedger ledger;
    readonly string account;
    readonly string other;
    readonly Func<Twin, string, int, int> kill;
    readonly HashSet<(string Account, string What, string Kind)> faults = [];
    DateTimeOffset world;
    int grants;
    int refills;
    string? olderRecord;
    int olderSyncs;

    /// <summary>When the account's data was last cleared, on the game's UTC clock; never, below every stamp.</summary>
    double clearedAt = double.NegativeInfinity;

    /// <param name="kill">Starts a copy of the tool that syncs this machine as the account, and kills it after so many milliseconds; returns how many syncs it finished.</param>
    public Twins(
        List<Twin> machines,
        ServiceProcess service,
        string account,
        int seed,
        DateTimeOffset start,
        Func<Twin, string, int, int> kill
    )
    {
        (this.machines, this.service, this.account, this.kill) = (machines, service, account, kill);
        other = $"{account}-two";
        random = new(seed);
        world = start;
        var fresh = machines[0].Game.LoadPlayer();
        ledger = new TwinsLedger
        {
            Fresh = Holding.Of(fresh),
            Skew =
                machines.Max(machine => machine.Offset.TotalSeconds)
                - machines.Min(machine => machine.Offset.TotalSeconds),
        };
    }

    public int Syncs { get; private set; }
    public int Asked { get; private set; }
    public int Kills { get; private set; }
    public int Lost => faults.Count(fault => fault.Kind == "lost");
    public int Twice => faults.Count(fault => fault.Kind == "twice");
    public int Leaked => faults.Count(fault => fault.Kind == "leaked");
    public int Apart { get; private set; }

    /// <summary>The machines that played, with any that began as a copy of another.</summary>
    public int MachineCount => machines.Count;

    /// <summary>Makes a machine whose data folder and cloud copy are copies of another's, or null when no more fit; none makes none.</summary>
    public Func<Twin, Twin?>? CopyMachine { get; init; }

    /// <summary>Whether the player clears all of the account's data once, on one machine, while signed in.</summary>
    public bool Resets { get; init; }

    /// <summary>How many years of the world's clock the run spans, besides the turns themselves.</summary>
    public int Years { get; init; }

    /// <summary>Each fault is reported here as it is found.</summary>
    public Action<string> Report { get; init; } = _ => { };

    /// <summary>The first machine is shared with the second account; the last starts as a guest.</summary>
    Twin Home => machines[0];
    Twin Guest => machines[^1];

    public void Play(int syncs)
    {
        Do(Home, "wins the first levels and is given coins", () =>
        {
            Home.Game.WinThrough(Holding.Chapter, LevelsAtStart);
            Home.Data.EarnGold(StartingCoins, "twins");
        });
        Home.Game.SaveNow();
        PlayedOnOlderBuild();
        Home.IsPlaying = true;
        Sync(Home, account);
        var (start, hasCopied, hasReset) = (world, false, false);
        while (Syncs < syncs)
        {
            if (random.Next(100) < 2)
                OlderBuildSyncs();
            if (!hasCopied && CopyMachine is not null && Syncs >= syncs / 3)
                hasCopied = CopyOfMachine();
            if (!hasReset && Resets && Syncs >= syncs / 2)
                hasReset = ClearAllData();
            if (start + TimeSpan.FromDays(365.25 * Years * Syncs / syncs) is var due && due > world)
                world = due;
            var machine = machines[random.Next(machines.Count)];
            machine.CatchUp(world);
            Turn(machine);
            world = machines.Max(machine => machine.World) + LongestTurn * random.NextDouble();
            service.Advance(world);
        }
        Settle();
    }

    /// <summary>
    /// The home machine played its first levels on a build from before the counters, and so did a computer that
    /// has not been updated since: each holds the record in the older format, and so does the account's file.
    /// </summary>
    void PlayedOnOlderBuild()
    {
        olderRecord = OlderBuild.Record(Home.Data.GetGameData());
        Home.Game.ReturnToTitle();
        Home.Game.Files.WriteString("data.dat", olderRecord);
        Home.Game.Files.WriteString("data.dat.bak", olderRecord);
        Home.Game.Restart(kill: true);
        var userId = LocalSignIn.UserIdOf(account);
        File.WriteAllText(
            Path.Combine(Home.Cloud, OlderBuild.FileOf(userId)),
            OlderBuild.Node(userId, olderRecord, default)
        );
    }

    /// <summary>
    /// The computer that still runs the older build syncs: it writes its own record back in its own format into one
    /// machine's copy of the folder, as a later save. Nothing of it is the account's progress until it is updated.
    /// </summary>
    void OlderBuildSyncs()
    {
        var copy = machines[random.Next(machines.Count)].Cloud;
        if (olderRecord is null || !Directory.Exists(copy))
            return;
        var userId = LocalSignIn.UserIdOf(account);
        olderSyncs++;
        File.WriteAllText(
            Path.Combine(copy, OlderBuild.FileOf(userId)),
            OlderBuild.Node(userId, olderRecord, TimeSpan.FromMinutes(olderSyncs))
        );
    }

    /// <summary>
    /// The player copies a signed-in machine's data folder, and its cloud folder, to another computer, which plays on
    /// from there as a machine of its own.
    /// </summary>
    bool CopyOfMachine()
    {
        var source = machines.FirstOrDefault(machine => machine.Owner == account);
        if (source is null)
            return false;
        source.Game.App.MakeCurrent();
        source.Game.ReturnToTitle();
        source.IsPlaying = false;
        if (CopyMachine!(source) is not { } copy)
            return true;
        copy.Owner = source.Owner;
        copy.CatchUp(world);
        return true;
    }

    /// <summary>
    /// The tester clears all data on a machine signed in to the account, by the settings' wipe, and plays on, still
    /// signed in, from a fresh start.
    /// </summary>
    bool ClearAllData()
    {
        var machine = machines.FirstOrDefault(machine =>
            machine.Owner == account && machine.IsPlaying && machine.Game.App.Get<DatabaseController>().IsSignedIn
        );
        if (machine is null)
            return false;
        var game = machine.Game;
        game.App.MakeCurrent();
        game.ReturnToTitle().Tap("play");
        Enter(machine);
        // As the settings' short cut does: popups that the menu opens meanwhile do not matter.
        TestGroup.OnClickClearAllData();
        game.WaitUntil(() => !game.IsSwitching).WaitForReplies();
        ledger.Reset(account);
        clearedAt = machine.Data.GetGameData().resetAt;
        machine.IsPlaying = false;
        return true;
    }

    /// <summary>
    /// Whose book an act on this machine goes in: its owner's, except that play on a copy of the account from before
    /// the clearing belongs to the progress that the clearing threw away, and counts for nobody.
    /// </summary>
    string BookOf(Twin machine) =>
        machine.Owner == account
        && machine.Data.GetGameData() is { } record
        && record.userID == LocalSignIn.UserIdOf(account)
        && record.resetAt < clearedAt
            ? $"{account}, as it was before it was cleared"
            : machine.Owner;

    void Turn(Twin machine)
    {
        machine.Game.App.MakeCurrent();
        if (!machine.IsPlaying)
        {
            if (machine == Guest && machine.Owner == TwinsLedger.GuestOn(machine.Name) && random.Next(3) > 0)
                PlayWithoutSync(machine);
            else if (random.Next(3) > 0)
                Sync(machine, AccountFor(machine));
            else
                PlayWithoutSync(machine);
            return;
        }

        switch (random.Next(100))
        {
            case < 26:
                Win(machine);
                break;
            case < 32:
                Lose(machine);
                break;
            case < 46:
                BuyUpgrade(machine);
                break;
            case < 52:
                BuyBooster(machine);
                break;
            case < 56:
                TakeGift(machine);
                break;
            case < 60:
                Do(machine, "watches a video", () => machine.Data.EarnRubies(random.Next(5, 30), "twins"));
                break;
            case < 64:
                Refill(machine);
                break;
            case < 67:
                BuyUnlimited(machine);
                break;
            case < 69:
                TakeChest(machine);
                break;
            case < 71:
                BreakPiggy(machine);
                break;
            case < 87:
                Sync(machine, AccountFor(machine));
                return;
            case < 89:
                machine.Game.App.Get<DatabaseController>().LogOutFacebook();
                break;
            case < 92 when machine == Home:
                Sync(machine, machine.Owner == account ? other : account);
                return;
            case < 94 when Kills < MostKills && machine.Owner is var owner && (owner == account || owner == other):
                Kill(machine, owner);
                return;
            default:
                PlayWithoutSync(machine);
                return;
        }
        machine.Game.SaveNow();
    }

    /// <summary>The account that this machine's player signs in to: the one whose record is live here, a guest's first.</summary>
    string AccountFor(Twin machine) => machine.Owner == other ? other : account;

    void Win(Twin machine)
    {
        var data = machine.Data;
        if (data.GetLevelState(Holding.Chapter, 1) == 0)
        {
            Do(machine, "wins the first levels", () => machine.Game.WinThrough(Holding.Chapter, LevelsAtStart));
            return;
        }
        var levels = data.GetTotalLevelsPerRestaurant(Holding.Chapter);
        var next = Enumerable.Range(1, levels).FirstOrDefault(id => data.GetLevelState(Holding.Chapter, id) == 0);
        var level = next > 0 && random.Next(3) > 0 ? next : random.Next(1, levels + 1);
        var times = data.GetLevelState(Holding.Chapter, level);
        // A level won at every stage is played again for its coins alone.
        Do(machine, $"wins level {Holding.Chapter}-{level}", () =>
        {
            data.SetLevelState(Holding.Chapter, level, Math.Min(times + 1, LevelData.Stages));
            data.EarnGold(random.Next(50, 300), "twins");
            // A bank that fills starts a clock that empties it, which no ledger could follow: the bot never fills it.
            if (PiggyBank.RollBonus() is var bonus && data.PbRuby + bonus < data.CurrentPbStorage)
                PiggyBank.Deposit(bonus);
            UseBooster(machine);
        });
    }

    void Lose(Twin machine) => Do(machine, "loses a level", () => UseBooster(machine));

    /// <summary>A level is paid for as it starts: an energy, unless it is unlimited, and now and then a booster.</summary>
    void UseBooster(Twin machine)
    {
        if (!machine.Data.IsUnlimitedEnergy() && machine.Data.Energy > 0)
            machine.Data.Energy--;
        var owned = machine.Data.GetAllItemIds().Where(item => machine.Data.GetItemQuantity(item) > 0).ToList();
        if (owned.Count > 0 && random.Next(2) == 0)
            machine.Data.UseItem(owned[random.Next(owned.Count)], 1);
    }

    /// <summary>As the upgrade screen buys one, as a claim of the level: its price in coins, and one level more; an upgrade pays no experience.</summary>
    void BuyUpgrade(Twin machine)
    {
        var data = machine.Data;
        data.currentChapter = Holding.Chapter;
        List<Upgradable> open =
        [
            .. Upgradable.Machines.Concat(Upgradable.Ingredients).Where(upgrade => upgrade.IsAffordable),
        ];
        if (open.Count == 0)
            return;
        var chosen = open[random.Next(open.Count)];
        var entry = $"{(chosen is UpgradableMachine ? "station" : "ingredient")} {chosen.Id}";
        Do(machine, $"upgrades {entry} to {chosen.Level + 1}", () => data.Claim(chosen.NextLevelClaim, () =>
                {
                    data.SpendGold(chosen.Price, "twins");
                    chosen.Level++;
                }), once: $"{entry} to level {chosen.Level + 1}");
    }

    void BuyBooster(Twin machine)
    {
        var data = machine.Data;
        var booster = data.GetAllItemIds()[random.Next(data.GetAllItemIds().Length)];
        if (data.Ruby >= data.GetItemCost(booster))
            Do(machine, $"buys {booster}", () => BoosterSale.TryBuy(booster, data.GetItemCost(booster)));
    }

    /// <summary>As the shop gives a booster the first time: for nothing, once, as a claim of the gift.</summary>
    void TakeGift(Twin machine)
    {
        var data = machine.Data;
        var gifts = LevelDataController
            .Boosters.Append(ItemType.Pudding)
            .Where(item => !data.HasClaimFree(item))
            .ToList();
        if (gifts.Count == 0)
            return;
        var gift = gifts[random.Next(gifts.Count)];
        Do(
            machine,
            $"takes the gift of {gift}",
            () =>
            {
                data.Claim(Claim.Gift(gift), () => BoosterSale.TryBuy(gift, 0));
                data.ClaimFree(gift);
            },
            once: Holding.GiftOf(gift)
        );
    }

    /// <summary>The energy panel's refill, by its own button's handler.</summary>
    void Refill(Twin machine)
    {
        if (machine.Data.Ruby < 40 || machine.Data.Energy >= CorePrefs.MaxEnergy.Value)
            return;
        var game = machine.Game;
        Do(
            machine,
            "refills the energy",
            () => EnergyPanelController.Spawn(game.App.Scenes.Active).OnClickBuyEnergy(),
            once: $"energy refill {++refills}"
        );
    }

    void BuyUnlimited(Twin machine)
    {
        if (machine.Data.Ruby < UnlimitedPrice)
            return;
        Do(
            machine,
            $"buys {UnlimitedMinutes} minutes of unlimited energy",
            () =>
            {
                machine.Data.SpendRubies(UnlimitedPrice, "twins");
                EnergyController.GrantUnlimitedEnergy(UnlimitedMinutes);
            },
            once: $"unlimited energy {++grants}",
            grant: UnlimitedMinutes
        );
    }

    /// <summary>As the map gives a finished restaurant's chest: rubies and unlimited energy, once, as a claim of the chest.</summary>
    void TakeChest(Twin machine)
    {
        var data = machine.Data;
        var chests = Enumerable
            .Range(1, Holding.Chests)
            .Where(chapter => !data.HasRestaurantRewarded(chapter))
            .ToList();
        if (chests.Count == 0)
            return;
        var chapter = chests[random.Next(chests.Count)];
        Do(
            machine,
            $"opens the chest of restaurant {chapter}",
            () =>
            {
                data.Claim(Claim.Chest(chapter), () =>
                {
                    data.EarnRubies(ChestRubies, "twins");
                    EnergyController.GrantUnlimitedEnergy(ChestMinutes);
                });
                data.SetRestaurantRewarded(chapter);
            },
            once: Holding.ChestOf(chapter),
            grant: ChestMinutes
        );
    }

    void BreakPiggy(Twin machine)
    {
        if (PiggyBank.CanBreak && machine.Data.PbRuby > 0)
            Do(
                machine,
                $"breaks the piggy bank at level {machine.Data.PbLevel}",
                PiggyBank.Break,
                // Below the last level a bank is broken once; the last is broken again and again, and the game
                // numbers each breaking, so that one broken on two machines before they met pays once.
                named: () => Breaking(machine)
            );
    }

    /// <summary>The name of the breaking that the bank's claim has just taken.</summary>
    static string Breaking(Twin machine) =>
        machine.Data.GetGameData().claims is [.., var last] && Claim.PiggyBreakingOf(last.key) > 0
            ? last.key
            : throw new PlaytestException($"Breaking the piggy bank on the {machine} machine claimed nothing");

    /// <summary>Writes down what the player did by what it changed on this machine, as the game counts it.</summary>
    /// <param name="once">The name of what is taken once, if it is; given by what the act left, when only the game can tell which it was.</param>
    void Do(Twin machine, string what, Action act, string? once = null, int? grant = null, Func<string>? named = null)
    {
        machine.Game.App.MakeCurrent();
        var before = Holding.Of(machine.Game);
        var start = DataController.UtcStamp;
        act();
        once ??= named?.Invoke();
        ledger.Did(
            BookOf(machine),
            machine.Name,
            what,
            before,
            Holding.Of(machine.Game),
            once,
            grant is { } minutes ? new TwinsLedger.Grant(start, minutes * 60) : null
        );
    }

    void PlayWithoutSync(Twin machine)
    {
        machine.Game.ReturnToTitle().Tap("play");
        Enter(machine);
    }

    /// <summary>Signs in as the player does, from the title screen; the game reads the cloud copy and merges.</summary>
    void Sync(Twin machine, string name)
    {
        var game = machine.Game.ReturnToTitle().SignIn(name);
        Syncs++;
        // Nothing is left to choose between: any question that holds the player at the title screen is counted, and
        // passed by as a player who will not answer would.
        if (game.Scene is SceneNames.Login && game.App.Scenes.FindAll<Dialog>().Count > 0)
        {
            Asked++;
            game.Wait(0.4f).Back().Wait(0.4f).Tap("play");
        }
        Enter(machine);
        if (game.Shows<LoginPanelController>() && game.CanTap("claim") && random.Next(2) == 0)
            TakeSignInReward(machine);
    }

    void TakeSignInReward(Twin machine) =>
        Do(
            machine,
            "takes the reward for signing in",
            () => machine.Game.Tap("claim"),
            once: "sign-in reward",
            grant: 30
        );

    void Enter(Twin machine)
    {
        var game = machine.Game;
        game.WaitUntil(() => !game.IsSwitching && game.Scene is SceneNames.MainMenu or SceneNames.FirstLesson)
            .WaitForReplies();
        machine.IsPlaying = true;
        // Whose the live record is, the record itself says: one that nobody owned goes to the first account it joins.
        var userId = machine.Data.GetGameData().userID;
        var owner = new[] { account, other }.FirstOrDefault(name => LocalSignIn.UserIdOf(name) == userId)
            ?? (string.IsNullOrEmpty(userId) ? TwinsLedger.GuestOn(machine.Name) : machine.Owner);
        if (machine.Owner == TwinsLedger.GuestOn(machine.Name) && owner != machine.Owner)
            ledger.SignedIn(machine.Name, owner);
        machine.Owner = owner;
    }

    /// <summary>
    /// The machine is killed for real: a copy of the tool syncs and saves on its data folder until it is killed
    /// at a random moment, and the machine starts again from what it left.
    /// </summary>
    void Kill(Twin machine, string name)
    {
        Kills++;
        machine.Game.ReturnToTitle();
        var synced = kill(machine, name, random.Next(50, 1500));
        machine.Game.Restart(kill: true, away: TimeSpan.FromMinutes(1));
        machine.IsPlaying = false;
        Syncs += synced;
    }

    /// <summary>The service carries everything, each machine syncs twice, and the records are held against the ledger.</summary>
    void Settle()
    {
        service.Settle();
        // The second account plays on the shared machine alone, so it is checked there before that machine goes back.
        foreach (var (name, own) in new[] { (other, (IReadOnlyList<Twin>)[Home]), (account, machines) })
        {
            if (name == other && Home.Owner != other && !ledger.HasPlayed(other))
                continue;
            for (var round = 0; round < 2; round++)
                foreach (var machine in own)
                {
                    machine.CatchUp(world);
                    Sync(machine, name);
                    machine.Game.SaveNow();
                    world = machines.Max(machine => machine.World) + TimeSpan.FromMinutes(1);
                    service.Advance(world);
                    service.Drain();
                }
            Check(name, [.. own.Select(machine => (machine, Holding.Of(machine.Game)))]);
        }
    }

    void Check(string name, IReadOnlyList<(Twin Twin, Holding Held)> held)
    {
        var otherName = name == account ? other : account;
        var first = held[0];
        foreach (var (machine, holding) in held.Skip(1))
            if (holding.DifferencesFrom(first.Held).ToList() is { Count: > 0 } differences)
            {
                Apart++;
                Report(
                    $"apart: {name}'s record on the {machine} machine differs from the {first.Twin} machine's: {string.Join("; ", differences)}"
                );
            }

        foreach (var (machine, holding) in held)
        {
            // A record that holds progress that only the other account made is that account's, or mixed with it.
            var isMixed = false;
            foreach (var (entry, value) in holding.Entries)
            {
                var expected = ledger.Reached(name, entry);
                if (value == expected)
                    continue;
                var kind =
                    value < expected ? "lost"
                    : ledger.Reached(otherName, entry) >= value ? "leaked"
                    : "twice";
                isMixed |= kind == "leaked";
                Fault(name, entry, kind, $"{entry} reached {expected}, but the {machine} machine holds {value}");
            }
            foreach (var (balance, value) in holding.Balances)
            {
                var expected = ledger.Expected(name, balance, holding);
                // The bank empties by itself once a day on the machine's own clock, so only more than was put in is a
                // fault; and of a reward taken again, the merge never takes back what its machine spent since.
                var allowed = expected + ledger.Forgiven(name, balance);
                if (value < expected && balance != Holding.Piggy || value > allowed)
                    Fault(
                        name,
                        balance,
                        value < expected ? "lost"
                            : isMixed ? "leaked"
                            : "twice",
                        $"the ledger leaves {expected} {balance}, but the {machine} machine holds {value}"
                    );
            }
            var (earliest, latest) = ledger.UnlimitedEnds(name);
            var left = Math.Max(0, holding.UnlimitedEnds - holding.Now);
            var (least, most) = (
                Math.Max(0, earliest - holding.Now) - ledger.Skew - 2,
                Math.Max(0, latest - holding.Now) + ledger.Skew + 2
            );
            if (left < least || left > most)
                Fault(
                    name,
                    "unlimited energy",
                    left < least ? "lost" : "twice",
                    $"the grants leave {least / 60:0.#} to {most / 60:0.#} minutes of unlimited energy, but the {machine} machine has {left / 60:0.#}"
                );
        }
    }

    /// <summary>Reports a fault once for each account and thing, with the last that the ledger wrote of that thing.</summary>
    void Fault(string name, string what, string kind, string detail)
    {
        if (!faults.Add((name, what, kind)))
            return;
        var seen = ledger.HistoryOf(name).Where(line => line.Contains(what, StringComparison.Ordinal)).TakeLast(3);
        Report($"{kind}: {name}: {detail}{string.Concat(seen.Select(line => $"\n    after {line}"))}");
    }
}
