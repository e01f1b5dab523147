namespace Zestova.Services.Account;

/// <summary>
/// Merges two copies of one player's record without any history: every entry that counts only grows, and the merge
/// takes the greater of each, so the answer is the same whatever the order, the repeats or the number of copies met.
/// What is neither counted nor claimed comes from the later save, by the UTC clock.
/// </summary>
public static class RecordMerge
{
    /// <summary>Every entry that counts, each with how it merges. The merge and every comparison go by this list.</summary>
    public static readonly RecordEntry[] Entries =
    [
        RecordEntry.States(
            "wins of each level",
            record => record.levelStates,
            state => $"{state.chapterId}-{state.id}",
            state => state.level,
            (state, wins) => state.level = (int)wins
        ),
        RecordEntry.States(
            "level of each station",
            record => record.machineStates,
            state => $"{state.id}",
            state => state.level,
            (state, level) => state.level = (int)level
        ),
        RecordEntry.States(
            "level of each ingredient",
            record => record.ingredientStates,
            state => $"{state.id}",
            state => state.level,
            (state, level) => state.level = (int)level
        ),
        RecordEntry.States(
            "booster gifts taken",
            record => record.itemStates,
            state => $"{state.id}",
            state => state.hasClaimFree ? 1 : 0,
            (state, taken) => state.hasClaimFree = taken > 0
        ),
        RecordEntry.States(
            "count of each achievement",
            record => record.achivementDatas.ListAchivementData,
            state => state.id,
            state => state.CurrentValue,
            (state, count) => state.CurrentValue = (int)count
        ),
        RecordEntry.States(
            "tiers taken of each achievement",
            record => record.achivementDatas.ListAchivementData,
            state => state.id,
            state => state.idDone,
            (state, tiers) => state.idDone = (int)tiers
        ),
        RecordEntry.Set(
            "lessons done",
            record => record.completedTutorials,
            (record, done) => record.completedTutorials = [.. done]
        ),
        RecordEntry.Set(
            "customers met",
            record => record.customerCollection,
            (record, met) => record.customerCollection = met
        ),
        new(
            "restaurant chests taken",
            record =>
                record
                    .restaurantRewardRecords.Index()
                    .ToDictionary(entry => $"{entry.Index}", entry => (long)entry.Item),
            (merged, values, _, _) =>
                merged.restaurantRewardRecords = [
                    .. Enumerable.Range(0, values.Count).Select(chapter => (int)values[$"{chapter}"]),
                ]
        ),
        RecordEntry.Greatest(
            "ice-cream truck level",
            record => record.IceCreamLevel,
            (record, level) => record.IceCreamLevel = level
        ),
        RecordEntry.Greatest(
            "sign-in reward taken",
            record => record.hasClaimLoginReward,
            (record, taken) => record.hasClaimLoginReward = taken
        ),
        RecordEntry.Greatest("piggy-bank level", record => record.pbLevel, (record, level) => record.pbLevel = level),
        new(
            "numbered claims folded, of each family: the highest number and the latest stamp",
            record =>
                record
                    .folded.SelectMany(family =>
                        new[]
                        {
                            KeyValuePair.Create($"{family.Key}\nnumber", (long)family.Value.number),
                            KeyValuePair.Create($"{family.Key}\nstamp", (long)Math.Ceiling(family.Value.stamp)),
                        }
                    )
                    .ToDictionary(),
            (merged, _, a, b) =>
                merged.folded = a
                    .folded.Concat(b.folded)
                    .GroupBy(family => family.Key)
                    .ToDictionary(
                        family => family.Key,
                        family => new FoldedClaims
                        {
                            number = family.Max(mark => mark.Value.number),
                            stamp = family.Max(mark => mark.Value.stamp),
                        }
                    )
        ),
        RecordEntry.Cooldown("ice-cream truck's wait", record => record.Truck, (record, wait) => record.Truck = wait),
        RecordEntry.Cooldown(
            "video track's cool-down",
            record => record.VideoTrack,
            (record, wait) => record.VideoTrack = wait
        ),
        RecordEntry.Cooldown(
            "daily offer video's cool-down",
            record => record.DailyVideo,
            (record, wait) => record.DailyVideo = wait
        ),
        new(
            "writes of each line",
            record => new Dictionary<string, long>(record.writes ?? []),
            (merged, values, _, _) => merged.writes = new(values)
        ),
        new(
            "earned and spent by each line, of each balance",
            record =>
                (record.tallies ?? [])
                    .SelectMany(balance =>
                        balance.Value.SelectMany(line =>
                            new[]
                            {
                                KeyValuePair.Create($"{balance.Key}\n{line.Key}\nearned", line.Value.earned),
                                KeyValuePair.Create($"{balance.Key}\n{line.Key}\nspent", line.Value.spent),
                            }
                        )
                    )
                    .ToDictionary(),
            (merged, values, _, _) =>
            {
                merged.tallies = [];
                foreach (var (key, total) in values.OrderBy(value => value.Key, StringComparer.Ordinal))
                {
                    var (balance, line, side) = key.Split('\n') switch
                    {
                        [var b, var l, var s] => (b, l, s),
                        _ => throw new FormatException(key),
                    };
                    var lines = merged.tallies.TryGetValue(balance, out var found)
                        ? found
                        : merged.tallies[balance] = [];
                    var tally = lines.TryGetValue(line, out var had) ? had : lines[line] = new();
                    if (side == "earned")
                        tally.earned = total;
                    else
                        tally.spent = total;
                }
            }
        ),
        new(
            "claims: each taking of a one-time reward or purchase",
            record =>
                record
                    .claims.GroupBy(ClaimKey)
                    .ToDictionary(same => same.Key, same => same.Any(claim => claim.settled) ? 2L : 1L),
            (merged, _, a, b) =>
                merged.claims = [
                    .. a
                        .claims.Concat(b.claims)
                        .GroupBy(ClaimKey)
                        .Select(same =>
                            same.OrderByDescending(claim => claim.settled).ThenBy(claim => claim.stamp).First()
                        )
                        .OrderBy(claim => claim.stamp)
                        .ThenBy(ClaimKey, StringComparer.Ordinal)
                        .Select(claim => Json.Parse<Claim>(Json.Write(claim))),
                ]
        ),
        new(
            "grants of unlimited energy",
            record =>
                record
                    .unlimitedGrants.GroupBy(grant => grant.id)
                    .ToDictionary(same => same.Key, same => (long)same.Max(grant => grant.seconds)),
            (merged, _, a, b) =>
                merged.unlimitedGrants = [
                    .. a
                        .unlimitedGrants.Concat(b.unlimitedGrants)
                        .GroupBy(grant => grant.id)
                        .Select(same =>
                            same.OrderByDescending(grant => grant.seconds).ThenBy(grant => grant.start).First()
                        )
                        .OrderBy(grant => grant.start)
                        .ThenBy(grant => grant.id, StringComparer.Ordinal)
                        .Select(grant => Json.Parse<UnlimitedGrant>(Json.Write(grant))),
                ]
        ),
    ];

    /// <summary>
    /// The two copies as one: each entry of <see cref="Entries"/> by the greater of each value, and all else from the
    /// later save. Neither copy is changed, and the merged one belongs to no machine's line until a machine takes it up.
    /// </summary>
    public static GameData Merge(GameData a, GameData b)
    {
        (a, b) = (Prepared(a), Prepared(b));
        if (ClearedLater(a, b) is { } cleared)
            return Unowned(Json.Parse<GameData>(Json.Write(cleared)));
        var (later, earlier) = IsLater(a, b) ? (a, b) : (b, a);
        var merged = Json.Parse<GameData>(Json.Write(later));
        merged.UpdateBattePassData();
        merged.resetAt = Math.Max(a.resetAt, b.resetAt);
        foreach (var entry in Entries)
        {
            var (mine, theirs) = (entry.Values(later), entry.Values(earlier));
            foreach (var (key, value) in theirs)
                mine[key] = Math.Max(value, mine.GetValueOrDefault(key));
            entry.Write(merged, mine, later, earlier);
        }

        // A refill that the later save has not seen still fills, with what is left of it: one played away is gone.
        if (earlier.refilledAt > later.refilledAt)
            merged.energy = Math.Max(merged.energy, earlier.energy);
        merged.refilledAt = Math.Max(later.refilledAt, earlier.refilledAt);
        merged.Fold(merged.savedAt);
        if (string.IsNullOrEmpty(merged.userID))
            merged.userID = earlier.userID;
        return Unowned(merged);
    }

    /// <summary>A merged record, on no machine's line until one takes it up.</summary>
    static GameData Unowned(GameData merged)
    {
        (merged.replica, merged.machine, merged.loaded) = ("", "", null);
        merged.ShowBalances();
        merged.ShowUnlimited();
        return merged;
    }

    /// <summary>
    /// Of two copies of one account, the one cleared later, if they differ: the other holds only the progress that
    /// the clearing threw away. A record of nobody was played apart from the account, and is never left out.
    /// </summary>
    static GameData? ClearedLater(GameData a, GameData b) =>
        a.userID == "" || b.userID == "" || a.resetAt.Equals(b.resetAt) ? null
        : a.resetAt > b.resetAt ? a
        : b;

    /// <summary>Whether <paramref name="record"/> holds everything that <paramref name="other"/> holds of each entry.</summary>
    public static bool Holds(GameData record, GameData other)
    {
        (record, other) = (Prepared(record), Prepared(other));
        if (ClearedLater(record, other) is { } cleared)
            return cleared == record;
        return Entries.All(entry =>
            entry.Values(record) is var mine
            && entry.Values(other).All(value => mine.GetValueOrDefault(value.Key, long.MinValue) >= value.Value)
        );
    }

    /// <summary>
    /// The later save, by the UTC clock. A record from before that was kept has only its local time, which then
    /// serves for both; two saves of one moment are told apart by their contents, so either order gives one answer.
    /// </summary>
    static bool IsLater(GameData a, GameData b)
    {
        var (first, second) = a.savedAt > 0 && b.savedAt > 0 ? (a.savedAt, b.savedAt) : (a.SaveTime, b.SaveTime);
        return first != second ? first > second : string.CompareOrdinal(Json.Write(a), Json.Write(b)) >= 0;
    }

    /// <summary>A copy with the empty lists filled and, if it is from before the counters, its balances counted.</summary>
    static GameData Prepared(GameData record)
    {
        var copy = Json.Parse<GameData>(Json.Write(record));
        copy.UpdateBattePassData();
        copy.CountFromBefore();
        copy.Fold(copy.savedAt);
        copy.CountFieldWrites();
        return copy;
    }

    static string ClaimKey(Claim claim) => $"{claim.key}\n{claim.replica}";
}
