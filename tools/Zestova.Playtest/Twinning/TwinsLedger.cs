namespace Zestova.Playtest.Twinning;

/// <summary>
/// Everything that the player has won or bought on either machine, kept apart from the game. After a sync, each entry
/// must still be held by one machine or the other. A question to the player is only ever about balances, so even an
/// answer does not excuse a lost level or upgrade; only the balances are then counted afresh.
/// </summary>
sealed class TwinsLedger
{
    /// <summary>The best that either machine reached for each entry, and the machine that reached it.</summary>
    readonly Dictionary<string, (int Value, string Machine)> entries = [];

    /// <summary>Each balance as both machines together should hold it, from every coin, ruby and booster earned or spent.</summary>
    readonly Dictionary<string, long> balances = [];

    /// <summary>All the coins and rubies ever given to either machine: no record may hold more.</summary>
    long goldGiven;
    bool isCounting;
    long rubiesGiven;

    public int Lost { get; private set; }

    public void Won(string machine, string entry, int value)
    {
        if (!entries.TryGetValue(entry, out var best) || best.Value < value)
            entries[entry] = (value, machine);
    }

    public void Given(int gold, int rubies) => (goldGiven, rubiesGiven) = (goldGiven + gold, rubiesGiven + rubies);

    public void Changed(string balance, long by) => balances[balance] = balances.GetValueOrDefault(balance) + by;

    /// <summary>
    /// When one machine has synced right after the other, with nothing played in between, it holds what both did:
    /// every balance must be at least what the two earned less what they spent, and no less than zero. Coins spent
    /// twice over stay owed, and what is earned next pays them off first. The first agreement sets the count.
    /// </summary>
    public void Agreed(string machine, GameData holding, bool wasAsked, Action<string> report)
    {
        var held = BalancesOf(holding);
        foreach (var (balance, expected) in balances)
            if (!wasAsked && held.GetValueOrDefault(balance) < Math.Max(0, expected))
            {
                Lost++;
                report(
                    $"what both machines earned and spent leaves {expected} {balance}, but the {machine} machine holds {held.GetValueOrDefault(balance)}"
                );
            }
        if (isCounting)
            return;
        isCounting = true;
        foreach (var (balance, value) in held)
            balances[balance] = value;
    }

    static Dictionary<string, long> BalancesOf(GameData record)
    {
        Dictionary<string, long> held = new() { ["gold"] = record.gold, ["rubies"] = record.ruby };
        foreach (var state in record.itemStates)
            held[$"booster {state.id}"] = held.GetValueOrDefault($"booster {state.id}") + state.quantity;
        return held;
    }

    /// <summary>Counts, and reports, each entry that neither machine holds any more.</summary>
    public void Check(GameData home, GameData laptop, Action<string> report)
    {
        foreach (var record in new[] { home, laptop })
            CheckBalances(record);
        var either = HeldByEither(home, laptop);
        foreach (var (entry, best) in entries.ToList())
        {
            var held = either.GetValueOrDefault(entry);
            if (held >= best.Value)
                continue;
            Lost++;
            report($"{entry} reached {best.Value} on the {best.Machine} machine, but both machines hold {held}");
            entries[entry] = (held, best.Machine);
        }
    }

    public static IEnumerable<(string Entry, int Value)> EntriesOf(GameData record) =>
        [
            .. record.levelStates.Select(state => ($"level {state.chapterId}-{state.id}", state.level)),
            .. record.machineStates.Select(state => ($"station {state.id}", state.level)),
            .. record.ingredientStates.Select(state => ($"ingredient {state.id}", state.level)),
            .. record.completedTutorials.Select(id => ($"lesson {id}", 1)),
        ];

    void CheckBalances(GameData record)
    {
        if (Math.Min(record.gold, record.ruby) < 0 || record.itemStates.Any(item => item.quantity < 0))
            throw new PlaytestException($"A balance is below zero: {record.gold} gold, {record.ruby} rubies");
        if (record.gold > goldGiven || record.ruby > rubiesGiven)
            throw new PlaytestException(
                $"A record holds {record.gold} gold and {record.ruby} rubies, of {goldGiven} and {rubiesGiven} ever given"
            );
    }

    static Dictionary<string, int> HeldByEither(GameData home, GameData laptop)
    {
        Dictionary<string, int> held = [];
        foreach (var (entry, value) in EntriesOf(home).Concat(EntriesOf(laptop)))
            held[entry] = Math.Max(value, held.GetValueOrDefault(entry));
        return held;
    }
}
