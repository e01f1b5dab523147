namespace Zestova.Playtest.Twinning;

/// <summary>
/// Everything that each account earned, spent, bought and reached on any machine, as the game reported it there,
/// kept apart from the game and its merge. A balance is what all the machines earned less what they spent, and at
/// least zero. A purchase of one named thing (a station to level 3) is charged once and a one-time reward (a chest,
/// a gift) pays once, however many machines took it, as its first taking by the clock of the machine that took it
/// moved the balances; every grant of unlimited energy counts.
/// </summary>
public sealed class TwinsLedger
{
    /// <summary>Whatever a player did on a machine before signing in to any account goes to the first they sign in to.</summary>
    public static string GuestOn(string machine) => $"a guest on the {machine} machine";

    readonly Dictionary<string, Account> accounts = [];

    /// <summary>What a brand-new record holds: nobody earned it.</summary>
    public required Holding Fresh { get; init; }

    /// <summary>How far apart the machines' clocks may be; a grant of unlimited energy can be worth that much more or less elsewhere.</summary>
    public double Skew { get; init; }

    sealed class Account
    {
        public Dictionary<string, long> Earned { get; } = [];
        public Dictionary<string, long> Spent { get; } = [];
        public Dictionary<string, int> Reached { get; } = [];

        /// <summary>Each taking of each one-time thing, on whichever machine: the first by its machine's clock counts.</summary>
        public Dictionary<string, List<Taking>> Once { get; } = [];

        /// <summary>What each machine has spent of each balance, so far.</summary>
        public Dictionary<(string Machine, string Balance), long> SpentOn { get; } = [];
        public List<string> History { get; } = [];

        public void Add(Account other)
        {
            foreach (var (balance, amount) in other.Earned)
                Earned[balance] = Earned.GetValueOrDefault(balance) + amount;
            foreach (var (balance, amount) in other.Spent)
                Spent[balance] = Spent.GetValueOrDefault(balance) + amount;
            foreach (var (entry, value) in other.Reached)
                Reached[entry] = Math.Max(value, Reached.GetValueOrDefault(entry));
            foreach (var (name, takings) in other.Once)
                if (!Once.TryAdd(name, takings))
                    Once[name].AddRange(takings);
            foreach (var (key, amount) in other.SpentOn)
                SpentOn[key] = SpentOn.GetValueOrDefault(key) + amount;
            History.AddRange(other.History);
        }

        /// <summary>What was earned or spent of a balance: everything, but of each one-time thing its first taking alone.</summary>
        public long Total(string balance, bool earned)
        {
            var total = (earned ? Earned : Spent).GetValueOrDefault(balance);
            foreach (var takings in Once.Values)
                total += takings
                    .MinBy(taking => taking.Stamp)!
                    .Changes.Where(change => change.Balance == balance && change.By > 0 == earned)
                    .Sum(change => Math.Abs(change.By));
            return total;
        }
    }

    /// <summary>A grant of unlimited energy as the granting machine's clock stamped it.</summary>
    public readonly record struct Grant(double Start, int Seconds);

    /// <summary>
    /// One taking of a one-time thing: when by the clock of the machine that took it, what it moved, and any grant
    /// with it; which machine took it, and what that machine had spent of each balance once it had.
    /// </summary>
    public sealed record Taking(
        double Stamp,
        IReadOnlyList<(string Balance, long By)> Changes,
        Grant? Grant,
        string Machine = "",
        IReadOnlyDictionary<string, long>? SpentThen = null
    );

    Account Of(string account) => accounts.TryGetValue(account, out var found) ? found : accounts[account] = new();

    /// <summary>
    /// Something the player did on one machine, told by what it changed there. A one-time thing with a name counts
    /// only the first time, on whichever machine; a grant of unlimited energy that it brought counts with it.
    /// </summary>
    public void Did(
        string account,
        string machine,
        string what,
        Holding before,
        Holding after,
        string? once = null,
        Grant? grant = null
    )
    {
        var book = Of(account);
        var changes = before
            .Counted.Keys.Union(after.Counted.Keys)
            .Select(key => (key, by: after.Counted.GetValueOrDefault(key) - before.Counted.GetValueOrDefault(key)))
            .Where(change => change.by != 0)
            .ToList();
        var isFirst = once is null || !book.Once.ContainsKey(once);
        foreach (var (balance, by) in changes.Where(change => change.by < 0))
            book.SpentOn[(machine, balance)] = book.SpentOn.GetValueOrDefault((machine, balance)) - by;
        if (once is not null)
        {
            if (!book.Once.TryGetValue(once, out var takings))
                book.Once[once] = takings = [];
            var spentThen = changes.ToDictionary(
                change => change.key,
                change => book.SpentOn.GetValueOrDefault((machine, change.key))
            );
            takings.Add(new(before.Now, changes, grant, machine, spentThen));
        }
        else
            foreach (var (balance, by) in changes)
            {
                var totals = by > 0 ? book.Earned : book.Spent;
                totals[balance] = totals.GetValueOrDefault(balance) + Math.Abs(by);
            }
        foreach (var (entry, value) in after.Entries)
            if (value > Math.Max(before.Entries.GetValueOrDefault(entry), book.Reached.GetValueOrDefault(entry)))
                book.Reached[entry] = value;
        book.History.Add(
            $"{machine}: {what}{(isFirst ? "" : " again")} {string.Join(", ", changes.Select(change => $"{change.by:+0;-0} {change.key}"))}"
        );
    }

    /// <summary>A player who had not signed in to any account signs in to this one, bringing what they did.</summary>
    public void SignedIn(string machine, string account)
    {
        if (accounts.Remove(GuestOn(machine), out var guest))
            Of(account).Add(guest);
    }

    public int Expected(string account, string balance, Holding held)
    {
        var book = Of(account);
        var left = Math.Max(0, book.Total(balance, earned: true) - book.Total(balance, earned: false));
        // The bank holds no more than its level's share, wherever the rubies came from.
        if (balance == Holding.Piggy)
            left = Math.Min(left, DataController.PiggyCapacity(held.Entries.GetValueOrDefault("piggy bank level")));
        return (int)left;
    }

    /// <summary>
    /// What the game may leave the player of the one-time rewards taken again: of each taking after the first, what
    /// its machine spent of the balance since, as that came out of the reward first. Only the machines' meeting tells
    /// how much of that was spent before they met, so this is the most.
    /// </summary>
    public long Forgiven(string account, string balance)
    {
        var book = Of(account);
        return book
            .Once.Values.SelectMany(takings => takings.OrderBy(taking => taking.Stamp).Skip(1))
            .Sum(taking =>
                taking
                    .Changes.Where(change => change.Balance == balance && change.By > 0)
                    .Sum(change =>
                        Math.Min(
                            change.By,
                            book.SpentOn.GetValueOrDefault((taking.Machine, balance))
                                - (taking.SpentThen?.GetValueOrDefault(balance) ?? 0)
                        )
                    )
            );
    }

    public int Reached(string account, string entry) =>
        Math.Max(Fresh.Entries.GetValueOrDefault(entry), Of(account).Reached.GetValueOrDefault(entry));

    /// <summary>
    /// When the unlimited energy runs out, from every grant in the order that the clocks stamped them: each runs on
    /// from the end of the last, or from its own start if that has passed. A one-time reward taken on two machines
    /// came with a grant on each, of which one counts: either may, which gives the earliest and latest end.
    /// </summary>
    public (double Earliest, double Latest) UnlimitedEnds(string account)
    {
        var grants = Of(account)
            .Once.Values.Select(takings => takings.Select(taking => taking.Grant).OfType<Grant>().ToList())
            .Where(taken => taken.Count > 0)
            .ToList();
        return (
            Fold(grants.Select(taken => taken.MinBy(grant => grant.Start)).ToList()),
            Fold(grants.Select(taken => taken.MaxBy(grant => grant.Start)).ToList())
        );
    }

    static double Fold(List<Grant> grants)
    {
        var end = 0.0;
        foreach (var grant in grants.OrderBy(grant => grant.Start))
            end = Math.Max(end, grant.Start) + grant.Seconds;
        return end;
    }

    /// <summary>The player cleared all of an account's data: from here on it holds what a fresh start does.</summary>
    public void Reset(string account)
    {
        accounts.Remove(account);
        Of(account).History.Add("the player cleared all the data");
    }

    public bool HasPlayed(string account) => accounts.ContainsKey(account);

    public IReadOnlyList<string> HistoryOf(string account) => Of(account).History;
}
