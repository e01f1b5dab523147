namespace Zestova.Core.Player.Record;

// The balances as counters. Each line of the record (a replica: this record as one machine carries it on) keeps what
// it has earned and spent of each balance, ever; a balance is all that was earned less all that was spent, shown no
// lower than zero. Copies of the record then merge by the greater of each total, whatever their order or number.
public sealed partial class GameData
{
    /// <summary>The most that a counter's total keeps: thousands of lines at the top of every balance still fit.</summary>
    public const long MostTotal = 1_000_000_000_000_000;

    /// <summary>The claim being taken, whose moves of the balances it records; it is never saved.</summary>
    Claim? openClaim;
    Dictionary<string, long>? openClaimBefore;

    /// <summary>Every balance that the record shows: coins, rubies, experience, the piggy bank and each booster.</summary>
    public IEnumerable<string> BalanceNames =>
        [
            Balance.Gold,
            Balance.Ruby,
            Balance.Xp,
            Balance.Piggy,
            .. itemStates.Select(state => Balance.Booster(state.id)).Distinct(),
            .. (tallies?.Keys ?? Enumerable.Empty<string>()).Where(Balance.IsCount),
        ];

    /// <summary>
    /// Adds to an achievement's count, as a counter of this line, so that what two machines counted apart adds up.
    /// A count that has no counter yet keeps what it held as the line <see cref="Balance.Before"/>: every copy that
    /// held the same count then holds the same line, and counts it once.
    /// </summary>
    public void AddCount(AchivementData entry, int count)
    {
        var balance = Balance.Count(entry.id);
        tallies ??= [];
        if (!tallies.ContainsKey(balance))
            tallies[balance] =
                entry.CurrentValue > 0 ? new() { [Balance.Before] = new() { earned = entry.CurrentValue } } : [];
        ChangeBalance(balance, count);
    }

    /// <summary>All earned less all spent, with what twice-taken claims moved undone; it may lie below zero.</summary>
    public long Net(string balance)
    {
        var net = Undone().GetValueOrDefault(balance);
        if (tallies?.GetValueOrDefault(balance) is { } lines)
            foreach (var tally in lines.Values)
                net += tally.earned - tally.spent;
        return net;
    }

    /// <summary>What the player sees of a balance: its net, no lower than zero and no higher than its cap.</summary>
    public int Shown(string balance) => (int)Math.Clamp(Net(balance), 0, CapOf(balance));

    /// <summary>Sets what a balance shows, by counting the difference as earned or spent on this line of the record.</summary>
    public void SetBalance(string balance, long value)
    {
        var change = Math.Clamp(value, 0, CapOf(balance)) - Shown(balance);
        if (change != 0)
            Move(balance, change);
        ShowBalance(balance);
    }

    /// <summary>
    /// A balance after a change that stops at zero and at its cap. It changes what the field holds, so that a field
    /// written directly is counted too.
    /// </summary>
    public void ChangeBalance(string balance, long change) =>
        SetBalance(balance, Math.Clamp(FieldOf(balance), 0, CapOf(balance)) + change);

    /// <summary>Counts whatever was written straight into a balance's field as earned or spent on this line.</summary>
    public void CountFieldWrites()
    {
        foreach (var balance in BalanceNames)
            SetBalance(balance, FieldOf(balance));
    }

    /// <summary>Writes each balance's field from the counters.</summary>
    public void ShowBalances()
    {
        foreach (var balance in BalanceNames)
            ShowBalance(balance);
    }

    /// <summary>Starts a new line of the record here: after this, nothing earned or spent adds to the old one.</summary>
    public void RenewReplica() => replica = NewReplica();

    /// <summary>Whether this record holds every total of the other's own line, so that the line may go on here.</summary>
    public bool HoldsLineOf(GameData other) => other.replica != "" && HoldsLineOf(other, other.replica);

    /// <summary>Whether this line's totals changed since its last write was counted; it is never saved.</summary>
    bool isLineMoved;

    /// <summary>This line's totals as this run took it up from the file, until a sync meets it; it is never saved.</summary>
    LineStart? takenUp;

    /// <summary>
    /// Counts a write of this line, if its totals changed since the last one counted, and keeps the note of where a
    /// run took the line up in the file, so that a run killed before it synced still knows it.
    /// </summary>
    public void CountWrite()
    {
        if (loaded?.line != replica && takenUp?.line == replica)
            loaded = takenUp;
        if (!isLineMoved || replica == "")
            return;
        isLineMoved = false;
        writes[replica] = writes.GetValueOrDefault(replica) + 1;
    }

    /// <summary>Notes this line's totals as a run takes it up, unless a run before it took it up and no sync has met it since.</summary>
    public void NoteTakenUp()
    {
        if (loaded?.line == replica)
        {
            takenUp = loaded;
            return;
        }
        takenUp = new() { line = replica };
        foreach (var (balance, lines) in tallies ?? [])
            if (lines.GetValueOrDefault(replica) is { } tally)
                takenUp.totals[balance] = new() { earned = tally.earned, spent = tally.spent };
    }

    /// <summary>Goes on with the note of where the line of <paramref name="live"/> was taken up, if it is this line.</summary>
    public void KeepNoteOf(GameData live)
    {
        if (live.replica != replica)
            return;
        (loaded, takenUp) = (live.loaded, live.takenUp);
    }

    /// <summary>
    /// At a sync: if a copy holds this line further on than the record here, this record went back, as a backup
    /// restored does. What the line counted since it was taken up then moves to a new line, with the claims that the
    /// copy further on lacks, and the old line is left to that copy, so nothing earned here is lost or counted twice.
    /// A sync that finds no copy further on but one that holds the line lets the note of where it was taken up go.
    /// </summary>
    /// <returns>Whether it moved on to a new line.</returns>
    public bool MoveOnIfBehind(IEnumerable<GameData> copies)
    {
        if (replica == "")
            return false;
        var old = replica;
        var mine = writes.GetValueOrDefault(old);
        var seen = false;
        GameData? ahead = null;
        foreach (var copy in copies)
        {
            var theirs = copy.writes?.GetValueOrDefault(old) ?? 0;
            seen |= copy.writes?.ContainsKey(old) == true;
            if (theirs > mine || !HoldsLineOf(copy, old))
                ahead ??= copy;
        }
        if (ahead is null)
        {
            if (seen)
                (loaded, takenUp) = (null, null);
            return false;
        }

        var start = takenUp?.line == old ? takenUp.totals : null;
        var line = NewReplica();
        changes++;
        foreach (var (balance, lines) in tallies ?? [])
        {
            if (lines.GetValueOrDefault(old) is not { } tally)
                continue;
            // Without a note of where the line was taken up, all of it may already be in the copy further on.
            var from = start is null ? tally : start.GetValueOrDefault(balance) ?? new();
            var (earned, spent) = (Math.Max(0, tally.earned - from.earned), Math.Max(0, tally.spent - from.spent));
            (tally.earned, tally.spent) = (tally.earned - earned, tally.spent - spent);
            if (earned > 0 || spent > 0)
                lines[line] = new() { earned = earned, spent = spent };
        }
        HashSet<string> theirClaims = [.. ahead.claims.Where(claim => claim.replica == old).Select(claim => claim.key)];
        HashSet<string> moved = [];
        foreach (var claim in claims.Where(claim => claim.replica == old && !theirClaims.Contains(claim.key)))
        {
            claim.replica = line;
            moved.Add(claim.key);
            foreach (var balance in claim.spentThen?.Keys.ToList() ?? [])
                claim.spentThen![balance] = Math.Max(
                    0,
                    claim.spentThen[balance] - (start?.GetValueOrDefault(balance)?.spent ?? 0)
                );
        }
        foreach (var grant in unlimitedGrants.Where(grant => grant.replica == old && moved.Contains(grant.claim)))
            grant.replica = line;
        replica = line;
        (loaded, takenUp) = (null, new() { line = line });
        isLineMoved = true;
        ShowBalances();
        return true;
    }

    /// <summary>Whether this record holds every total that <paramref name="other"/> holds of the line <paramref name="line"/>.</summary>
    bool HoldsLineOf(GameData other, string line) =>
        (other.tallies ?? []).All(balance =>
            !balance.Value.TryGetValue(line, out var theirs)
            || (
                tallies?.GetValueOrDefault(balance.Key)?.GetValueOrDefault(line) is { } mine
                && mine.earned >= theirs.earned
                && mine.spent >= theirs.spent
            )
        );

    public static string NewReplica() => Guid.NewGuid().ToString("N")[..16];

    public bool HasClaim(string key) => claims.Exists(claim => claim.key == key);

    /// <summary>How long a numbered claim, or a grant that has run out, is kept before it is folded away.</summary>
    public static readonly TimeSpan FoldAfter = TimeSpan.FromDays(30);

    /// <summary>The last breaking of the piggy bank that the record holds, on any line; 0 for none.</summary>
    public int LastPiggyBreaking => LastOf(Claim.PiggyBreaking);

    /// <summary>The last time that the piggy bank emptied by itself, as the record holds it; 0 for never.</summary>
    public int LastPiggyEmptying => LastOf(Claim.PiggyEmptying);

    int LastOf(string family) =>
        claims
            .Select(claim => Claim.Numbered(claim.key) is ({ } kind, var n) && kind == family ? n : 0)
            .Append(folded.GetValueOrDefault(family)?.number ?? 0)
            .Max();

    /// <summary>
    /// Folds away what no longer changes anything, so that years of play keep the record small: each refill's claim
    /// of a record from before <see cref="refilledAt"/> becomes that stamp, and a numbered claim, or a run of grants
    /// that ran out, older than <see cref="FoldAfter"/> before <paramref name="now"/> goes, the claims leaving their
    /// number in <see cref="folded"/>. A second taking has been settled by then (<see cref="SettleOwnClaims"/>), unless
    /// its machine stayed away all that time. Every copy folds by the same rule, so copies folded apart still merge.
    /// </summary>
    public void Fold(double now)
    {
        var horizon = now - FoldAfter.TotalSeconds;
        changes++;
        var kept = KeptClaims();
        claims.RemoveAll(claim =>
        {
            if (Claim.IsRefill(claim.key))
            {
                refilledAt = Math.Max(refilledAt, claim.stamp);
                return true;
            }
            if (claim.stamp >= horizon || Claim.Numbered(claim.key) is not var (family, number))
                return false;
            var mark = folded.TryGetValue(family, out var had) ? had : folded[family] = new();
            mark.number = Math.Max(mark.number, number);
            if (kept.Contains((claim.key, claim.replica)))
                mark.stamp = Math.Max(mark.stamp, claim.stamp);
            return true;
        });

        // Grants run one after another: those before a gap that came after the horizon change nothing.
        List<UnlimitedGrant> ordered =
        [
            .. unlimitedGrants.OrderBy(grant => grant.start).ThenBy(grant => grant.id, StringComparer.Ordinal),
        ];
        var (end, cut) = (double.MinValue, 0);
        for (var i = 0; i <= ordered.Count && end < horizon; i++)
        {
            if (i == ordered.Count || ordered[i].start >= end)
                cut = i;
            if (i < ordered.Count)
                end = Math.Max(end, ordered[i].start) + ordered[i].seconds;
        }
        unlimitedGrants.RemoveAll(ordered[..cut].Contains);
    }

    /// <summary>
    /// Takes back, on this line's own counters, what is left of each claim of this line that turns out to be a second
    /// taking, and marks it settled. Only the line's machine writes its counters, so it is done once; a copy that
    /// still holds the claim unsettled meets the settled one, which wins, or folds it away with its age.
    /// </summary>
    public void SettleOwnClaims()
    {
        if (replica == "" || claims.Count == 0)
            return;
        var kept = KeptClaims();
        List<(string Balance, long Change)> moves = [];
        foreach (
            var claim in claims.Where(claim =>
                claim.replica == replica && !claim.settled && !kept.Contains((claim.key, claim.replica))
            )
        )
        {
            foreach (var (balance, moved) in claim.changes)
                moves.Add((balance, -LeftOf(claim, balance, moved)));
            claim.settled = true;
            changes++;
        }
        foreach (var (balance, change) in moves.Where(move => move.Change != 0))
            Move(balance, change);
        ShowBalances();
    }

    /// <summary>Starts recording what a claim moves in the balances, until <see cref="EndClaim"/>.</summary>
    public void BeginClaim(string key, double stamp)
    {
        EndClaim();
        openClaim = new()
        {
            key = key,
            replica = EnsureReplica(),
            stamp = stamp,
        };
        openClaimBefore = BalanceNames.ToDictionary(name => name, MyNet);
    }

    public void EndClaim()
    {
        if (openClaim is not { } claim || openClaimBefore is not { } before)
            return;
        (openClaim, openClaimBefore) = (null, null);
        changes++;
        foreach (var name in BalanceNames)
            if (MyNet(name) - before.GetValueOrDefault(name) is var moved and not 0)
            {
                claim.changes[name] = moved;
                if (moved > 0)
                    (claim.spentThen ??= [])[name] = SpentOn(name, claim.replica);
            }
        claims.Add(claim);
        ShowBalances();
    }

    /// <summary>Notes that energy was refilled now: a copy that saved later without it still gets its energy.</summary>
    public void NoteRefill(double stamp) => refilledAt = Math.Max(refilledAt, stamp);

    /// <summary>Notes a grant of unlimited energy from a UTC stamp, which the two fields of unlimited energy already hold.</summary>
    public void GrantUnlimited(int seconds, double stamp)
    {
        unlimitedGrants.Add(
            new()
            {
                id = NewReplica(),
                start = stamp,
                seconds = seconds,
                claim = openClaim?.key ?? "",
                replica = openClaim?.replica ?? "",
            }
        );
    }

    /// <summary>
    /// Sets unlimited energy from the grants, if they run on past what it holds: each grant runs from its start, or
    /// from the end of those before it if that is later, and one that came with a claim taken twice counts once.
    /// </summary>
    public void ShowUnlimited()
    {
        if (unlimitedGrants.Count == 0)
            return;
        var kept = KeptClaims();
        var (from, end) = (0.0, double.MinValue);
        foreach (
            var grant in unlimitedGrants
                .Where(grant => grant.claim == "" || kept.Contains((grant.claim, grant.replica)))
                .OrderBy(grant => grant.start)
                .ThenBy(grant => grant.id, StringComparer.Ordinal)
        )
        {
            if (grant.start > end)
                (from, end) = (grant.start, grant.start);
            end += grant.seconds;
        }
        if (end <= unlimitedEnergyTimeStamp + unlimitedEnergyTime)
            return;
        (unlimitedEnergyTimeStamp, unlimitedEnergyTime) = (from, (int)Math.Min(TimedWait.Longest, end - from));
    }

    /// <summary>
    /// A record from before the counters keeps its balances as what the line <see cref="Balance.Before"/> earned, and
    /// what it had taken as that line's claims. Every copy of one old record turns into the same line, so two machines
    /// that both turn it count it once.
    /// </summary>
    public void CountFromBefore()
    {
        if (tallies is not null)
            return;
        tallies = [];
        foreach (var balance in BalanceNames)
            if (FieldOf(balance) is > 0 and var held)
                tallies[balance] = new() { [Balance.Before] = new() { earned = held } };

        void Took(string key) => claims.Add(new() { key = key, replica = Balance.Before });
        if (hasClaimLoginReward == 1)
            Took(Claim.SignInReward);
        foreach (var (index, taken) in restaurantRewardRecords.Index())
            if (taken == 1)
                Took(Claim.Chest(index + 1));
        foreach (var state in itemStates.Where(state => state.hasClaimFree))
            Took(Claim.Gift(state.id));
        foreach (var state in machineStates)
            for (var level = 2; level <= state.level; level++)
                Took(Claim.Upgrade(Claim.Station, state.id, level));
        foreach (var state in ingredientStates)
            for (var level = 2; level <= state.level; level++)
                Took(Claim.Upgrade(Claim.Ingredient, state.id, level));
        for (var level = 1; level <= IceCreamLevel; level++)
            Took(Claim.Truck(level));
        for (var level = 2; level <= pbLevel; level++)
            Took(Claim.Piggy(level - 1));
        foreach (var entry in achivementDatas.ListAchivementData)
            for (var tier = 1; tier <= entry.idDone; tier++)
                Took(Claim.Achievement(entry.id, tier));
        if (unlimitedEnergyTime > 0)
            unlimitedGrants.Add(
                new()
                {
                    id = FormattableString.Invariant(
                        $"{Balance.Before} {unlimitedEnergyTimeStamp + unlimitedEnergyTime:R}"
                    ),
                    start = unlimitedEnergyTimeStamp,
                    seconds = unlimitedEnergyTime,
                }
            );
    }

    /// <summary>
    /// Brings the counters, claims and grants into their ranges: a total from 0 to <see cref="MostTotal"/>, a claim's
    /// change as far either way, a grant from nothing to a year, and stamps as the record's others.
    /// </summary>
    int MendCounters()
    {
        var mends = 0;
        void Keep(ref long value, long least, string field)
        {
            if (value >= least && value <= MostTotal)
                return;
            var mended = Math.Clamp(value, least, MostTotal);
            App.Current.Log.Warning("The record's {Field} was {Value}, and is now {Mended}", field, value, mended);
            (value, mends) = (mended, mends + 1);
        }
        // A stamp that no clock shows becomes the same one on every machine, so that copies mended apart still merge.
        void KeepStamp(ref double stamp, string field)
        {
            if (TimedWait.IsStamp(stamp))
                return;
            App.Current.Log.Warning("The record's {Field} was {Value}, and is now 0", field, stamp);
            (stamp, mends) = (0, mends + 1);
        }

        int DropEmpty<T>(Dictionary<string, T> entries) =>
            entries.Where(entry => entry.Value is null).Select(entry => entry.Key).ToList().Count(entries.Remove);
        changes++;
        mends += DropEmpty(tallies ??= []);
        foreach (var (balance, lines) in tallies)
        {
            mends += DropEmpty(lines);
            foreach (var (line, tally) in lines)
            {
                Keep(ref tally.earned, 0, $"{balance} earned by {line}");
                Keep(ref tally.spent, 0, $"{balance} spent by {line}");
            }
        }
        foreach (var claim in claims)
        {
            (claim.key, claim.replica, claim.changes) = (claim.key ?? "", claim.replica ?? "", claim.changes ?? []);
            KeepStamp(ref claim.stamp, $"stamp of {claim.key}");
            foreach (var balance in claim.changes.Keys.ToList())
            {
                var moved = claim.changes[balance];
                Keep(ref moved, -MostTotal, $"{balance} of {claim.key}");
                claim.changes[balance] = moved;
            }
            foreach (var balance in claim.spentThen?.Keys.ToList() ?? [])
            {
                var then = claim.spentThen![balance];
                Keep(ref then, 0, $"{balance} spent before {claim.key}");
                claim.spentThen[balance] = then;
            }
        }
        mends += DropEmpty(folded);
        foreach (var (family, mark) in folded)
        {
            if (mark.number < 0)
            {
                App.Current.Log.Warning("The record's folded {Family} was {Value}, and is now 0", family, mark.number);
                (mark.number, mends) = (0, mends + 1);
            }
            KeepStamp(ref mark.stamp, $"stamp of the folded {family}");
        }
        foreach (var grant in unlimitedGrants)
        {
            (grant.id, grant.claim, grant.replica) = (grant.id ?? "", grant.claim ?? "", grant.replica ?? "");
            KeepStamp(ref grant.start, $"start of grant {grant.id}");
            if (!Ranges.Seconds.Holds(grant.seconds))
            {
                App.Current.Log.Warning("The record's grant {Id} ran {Value} seconds", grant.id, grant.seconds);
                (grant.seconds, mends) = (Ranges.Seconds.Clamp(grant.seconds), mends + 1);
            }
        }
        return mends;
    }

    /// <summary>In a record read from a file, a balance is what its counters say, whatever its field holds.</summary>
    int MendBalances()
    {
        var mends = 0;
        foreach (var balance in BalanceNames)
            if (FieldOf(balance) is var field && field != Shown(balance))
            {
                App.Current.Log.Warning(
                    "The record's {Field} was {Value}, and is now {Mended}",
                    balance,
                    field,
                    Shown(balance)
                );
                mends++;
            }
        ShowBalances();
        return mends;
    }

    /// <summary>
    /// The claims that count: of each key, the first taken, and among those taken at once the first line. A numbered
    /// claim taken after its number was folded away was taken before, by the claim folded, and never counts.
    /// </summary>
    HashSet<(string, string)> KeptClaims() =>
        [
            .. claims
                .Where(claim => !IsTakenAfterFolding(claim))
                .GroupBy(claim => claim.key)
                .Select(taken => First(taken))
                .Select(claim => (claim.key, claim.replica)),
        ];

    bool IsTakenAfterFolding(Claim claim) =>
        Claim.Numbered(claim.key) is var (family, n)
        && folded.GetValueOrDefault(family) is { } mark
        && mark.IsTakenAgain(n, claim.stamp);

    static Claim First(IEnumerable<Claim> taken) =>
        taken.OrderBy(claim => claim.stamp).ThenBy(claim => claim.replica, StringComparer.Ordinal).First();

    /// <summary>
    /// What <see cref="Undone"/> last gave, and what it was worked out from: the lists as they were, and the count of
    /// changes made here since. Every balance shown asks for it, so it is worked out once for each change.
    /// </summary>
    (object? Claims, object? Tallies, int Count, int Changes, Dictionary<string, long> Undone)? undoneSeen;
    int changes;

    /// <summary>What the claims taken again moved in each balance, undone.</summary>
    Dictionary<string, long> Undone()
    {
        if (
            undoneSeen is var (seenClaims, seenTallies, count, seenChanges, seen)
            && ReferenceEquals(seenClaims, claims)
            && ReferenceEquals(seenTallies, tallies)
            && count == claims.Count
            && seenChanges == changes
        )
            return seen;
        var undone = WorkOutUndone();
        undoneSeen = (claims, tallies, claims.Count, changes, undone);
        return undone;
    }

    Dictionary<string, long> WorkOutUndone()
    {
        Dictionary<string, long> undone = [];
        if (claims.Count == 0)
            return undone;
        var kept = KeptClaims();
        foreach (var claim in claims.Where(claim => !claim.settled && !kept.Contains((claim.key, claim.replica))))
        foreach (var (balance, moved) in claim.changes)
            undone[balance] = undone.GetValueOrDefault(balance) - LeftOf(claim, balance, moved);
        return undone;
    }

    /// <summary>
    /// What is left of a claim's move of a balance: a price is all there, and of a reward, whatever its line has not
    /// spent since. Taking back no more than that, the merge never takes from what was earned or bought after.
    /// </summary>
    long LeftOf(Claim claim, string balance, long moved) =>
        moved > 0 && claim.spentThen?.TryGetValue(balance, out var then) == true
            ? Math.Clamp(moved - (SpentOn(balance, claim.replica) - then), 0, moved)
            : moved;

    long SpentOn(string balance, string line) =>
        tallies?.GetValueOrDefault(balance)?.GetValueOrDefault(line)?.spent ?? 0;

    string EnsureReplica()
    {
        if (replica == "")
            RenewReplica();
        return replica;
    }

    long MyNet(string balance) =>
        tallies?.GetValueOrDefault(balance)?.GetValueOrDefault(replica) is { } tally ? tally.earned - tally.spent : 0;

    void Move(string balance, long change)
    {
        changes++;
        isLineMoved = true;
        tallies ??= [];
        var lines = tallies.TryGetValue(balance, out var found) ? found : tallies[balance] = [];
        var mine = EnsureReplica();
        var tally = lines.TryGetValue(mine, out var own) ? own : lines[mine] = new();
        if (change > 0)
            tally.earned = Math.Min(MostTotal, tally.earned + change);
        else
            tally.spent = Math.Min(MostTotal, tally.spent - change);
    }

    int CapOf(string balance) => balance == Balance.Piggy ? DataController.PiggyCapacity(pbLevel) : Amount.Most;

    long FieldOf(string balance) =>
        balance switch
        {
            Balance.Gold => gold,
            Balance.Ruby => ruby,
            Balance.Xp => xp,
            Balance.Piggy => pbRuby,
            _ when Balance.IsCount(balance) => CountedEntry(balance)?.CurrentValue ?? 0,
            _ => itemStates.Find(state => Balance.Booster(state.id) == balance)?.quantity ?? 0,
        };

    void ShowBalance(string balance)
    {
        var shown = Shown(balance);
        switch (balance)
        {
            case Balance.Gold:
                gold = shown;
                break;
            case Balance.Ruby:
                ruby = shown;
                break;
            case Balance.Xp:
                xp = shown;
                break;
            case Balance.Piggy:
                pbRuby = shown;
                break;
            default:
                if (Balance.IsCount(balance) && CountedEntry(balance) is { } entry)
                    entry.CurrentValue = shown;
                foreach (var state in itemStates.Where(state => Balance.Booster(state.id) == balance))
                    state.quantity = shown;
                break;
        }
    }

    AchivementData? CountedEntry(string balance) =>
        achivementDatas.ListAchivementData.Find(entry => entry.id == Balance.CountedAchievement(balance));
}
