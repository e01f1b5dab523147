namespace Zestova.Services.Account;

/// <summary>
/// Settles this machine's record against the cloud's, entry by entry. Progress merges by the greater of each entry,
/// so that nothing won or bought is lost. Balances add up what each side did since the copy that both last shared;
/// without such a copy, and with balances that differ, the player chooses whose go on.
/// </summary>
public static class RecordMerge
{
    /// <summary>
    /// The record that goes on if the player keeps this machine's balances, and the one if they take the cloud's. The
    /// two are the same unless the player must choose. Either is <paramref name="local"/> or <paramref name="cloud"/>
    /// itself when that one already holds everything.
    /// </summary>
    /// <param name="shared">The balances of the copy that both last shared, if that is known.</param>
    /// <param name="isOwn">
    /// Whether the local record belongs to this account already. If so, and yet no shared copy is known, one copy may
    /// lead in every entry and still lack what the other earned since: only the player can say whose balances are right.
    /// </param>
    public static (GameData Local, GameData Cloud, bool MustAsk) Settle(
        GameData local,
        GameData cloud,
        Balances? shared,
        bool isOwn
    )
    {
        if (shared is null && !isOwn)
        {
            var lead = Compare(cloud, local);
            if (lead != Lead.Mixed)
                return Both(lead == Lead.Cloud ? cloud : local);
        }

        var merged = MergeProgress(local, cloud);
        if (shared is not null)
            return Both(Settled(Sum(merged, local, cloud, shared), local, cloud));
        if (Balances.Of(local).SpendsLike(Balances.Of(cloud)))
            return Both(Settled(merged, local, cloud));

        var keepCloud = MergeProgress(local, cloud);
        Take(Balances.Of(local), merged);
        Take(Balances.Of(cloud), keepCloud);
        return (merged, keepCloud, true);
    }

    /// <summary>Which record trails the other in no entry: a tie goes to the local one.</summary>
    public static Lead Compare(GameData cloud, GameData local)
    {
        var (cloudEntries, localEntries) = (Entries(cloud), Entries(local));
        var (cloudAhead, localAhead) = (false, false);
        foreach (var key in cloudEntries.Keys.Union(localEntries.Keys))
        {
            var lead = cloudEntries.GetValueOrDefault(key) - localEntries.GetValueOrDefault(key);
            (cloudAhead, localAhead) = (cloudAhead || lead > 0, localAhead || lead < 0);
        }
        return (cloudAhead, localAhead) switch
        {
            (false, _) => Lead.Local,
            (true, false) => Lead.Cloud,
            _ => Lead.Mixed,
        };
    }

    /// <summary>Every entry of a record that a player could miss, by a key of its kind and id.</summary>
    static Dictionary<string, long> Entries(GameData record)
    {
        Dictionary<string, long> entries = new()
        {
            ["gold"] = record.gold,
            ["ruby"] = record.ruby,
            ["xp"] = record.xp,
            ["truck"] = record.IceCreamLevel,
            ["sign-in reward"] = record.hasClaimLoginReward,
        };
        void Add(string key, long value) => entries[key] = Math.Max(value, entries.GetValueOrDefault(key));
        foreach (var state in record.levelStates)
            Add($"level {state.chapterId}-{state.id}", state.level);
        foreach (var state in record.machineStates)
            Add($"station {state.id}", state.level);
        foreach (var state in record.ingredientStates)
            Add($"ingredient {state.id}", state.level);
        foreach (var state in record.itemStates)
        {
            Add($"booster {state.id}", state.quantity);
            Add($"free booster {state.id}", state.hasClaimFree ? 1 : 0);
        }
        foreach (var id in record.completedTutorials)
            Add($"lesson {id}", 1);
        foreach (var (chapter, taken) in record.restaurantRewardRecords.Index())
            Add($"restaurant reward {chapter}", taken);
        foreach (var id in record.customerCollection)
            Add($"customer {id}", 1);
        foreach (var achievement in record.achivementDatas.ListAchivementData)
        {
            Add($"achievement {achievement.id}", achievement.CurrentValue);
            Add($"achievement done {achievement.id}", achievement.idDone);
        }
        return entries;
    }

    /// <summary>The later copy, with the greater of each progress entry of either. Its coins, rubies and boosters are still the later copy's.</summary>
    static GameData MergeProgress(GameData local, GameData cloud)
    {
        var (later, earlier) = Later(local, cloud);
        var merged = Json.Parse<GameData>(Json.Write(later));
        merged.UpdateBattePassData();
        earlier.UpdateBattePassData();

        MergeStates(
            merged.levelStates,
            earlier.levelStates,
            s => (s.chapterId, s.id),
            (m, e) => m.level = Math.Max(m.level, e.level)
        );
        MergeStates(
            merged.machineStates,
            earlier.machineStates,
            s => s.id,
            (m, e) => m.level = Math.Max(m.level, e.level)
        );
        MergeStates(
            merged.ingredientStates,
            earlier.ingredientStates,
            s => s.id,
            (m, e) => m.level = Math.Max(m.level, e.level)
        );
        MergeStates(merged.itemStates, earlier.itemStates, s => s.id, (m, e) => m.hasClaimFree |= e.hasClaimFree);
        MergeStates(
            merged.achivementDatas.ListAchivementData,
            earlier.achivementDatas.ListAchivementData,
            s => s.id,
            (m, e) =>
                (m.CurrentValue, m.idDone) = (Math.Max(m.CurrentValue, e.CurrentValue), Math.Max(m.idDone, e.idDone))
        );
        merged.completedTutorials = [.. merged.completedTutorials.Union(earlier.completedTutorials)];
        merged.customerCollection = [.. merged.customerCollection.Union(earlier.customerCollection)];
        var rewards = new int[Math.Max(merged.restaurantRewardRecords.Length, earlier.restaurantRewardRecords.Length)];
        for (var chapter = 0; chapter < rewards.Length; chapter++)
            rewards[chapter] = Math.Max(
                merged.restaurantRewardRecords.ElementAtOrDefault(chapter),
                earlier.restaurantRewardRecords.ElementAtOrDefault(chapter)
            );
        merged.restaurantRewardRecords = rewards;
        merged.IceCreamLevel = Math.Max(merged.IceCreamLevel, earlier.IceCreamLevel);
        merged.hasClaimLoginReward = Math.Max(merged.hasClaimLoginReward, earlier.hasClaimLoginReward);
        // Unlimited energy is bought or won, and only time uses it up: the copy with more of it left keeps it.
        if (UnlimitedLeft(earlier) > UnlimitedLeft(merged))
            (merged.unlimitedEnergyTimeStamp, merged.unlimitedEnergyTime) = (
                earlier.unlimitedEnergyTimeStamp,
                earlier.unlimitedEnergyTime
            );
        // Without a shared copy, experience is the one balance that may simply take the greater: it is never spent.
        merged.xp = Math.Max(merged.xp, earlier.xp);
        return merged;
    }

    static double UnlimitedLeft(GameData record) =>
        record.unlimitedEnergyTime <= 0
            ? 0
            : DataController.SecondsLeft(record.unlimitedEnergyTimeStamp, record.unlimitedEnergyTime);

    /// <summary>Each state of <paramref name="earlier"/> is merged into the one with its key, or added if there is none.</summary>
    static void MergeStates<T, TKey>(List<T> merged, List<T> earlier, Func<T, TKey> keyOf, Action<T, T> merge)
        where TKey : notnull
    {
        var byKey = merged.DistinctBy(keyOf).ToDictionary(keyOf);
        foreach (var state in earlier.DistinctBy(keyOf))
            if (byKey.TryGetValue(keyOf(state), out var mine))
                merge(mine, state);
            else
                merged.Add(Json.Parse<T>(Json.Write(state)));
    }

    /// <summary>Both sides' changes since the shared copy, added to it. What was spent twice over stops at zero.</summary>
    static GameData Sum(GameData merged, GameData local, GameData cloud, Balances shared)
    {
        var (mine, theirs) = (Balances.Of(local), Balances.Of(cloud));
        static int Add(int shared, int mine, int theirs) => Math.Max(0, Amount.Add(mine, theirs - shared));
        merged.gold = Add(shared.gold, mine.gold, theirs.gold);
        merged.ruby = Add(shared.ruby, mine.ruby, theirs.ruby);
        merged.xp = Add(shared.xp, mine.xp, theirs.xp);
        foreach (var state in merged.itemStates)
        {
            var id = (int)state.id;
            state.quantity = Add(shared.Booster(id), mine.Booster(id), theirs.Booster(id));
        }
        return merged;
    }

    static void Take(Balances balances, GameData record)
    {
        (record.gold, record.ruby) = (balances.gold, balances.ruby);
        foreach (var state in record.itemStates)
            state.quantity = balances.Booster((int)state.id);
    }

    /// <summary>
    /// The later copy itself, when the merge has added nothing to it. The earlier one never stands for the merge,
    /// even when it holds the same entries: its energy, clocks and offers are older.
    /// </summary>
    static GameData Settled(GameData merged, GameData local, GameData cloud)
    {
        var entries = Entries(merged);
        var later = Later(local, cloud).Later;
        return
            Entries(later) is var others
            && others.Count == entries.Count
            && entries.All(entry => others.GetValueOrDefault(entry.Key, -1) == entry.Value)
            && UnlimitedLeft(later) >= UnlimitedLeft(merged)
            ? later
            : merged;
    }

    static (GameData Later, GameData Earlier) Later(GameData local, GameData cloud) =>
        local.SaveTime > cloud.SaveTime ? (local, cloud) : (cloud, local);

    static (GameData, GameData, bool) Both(GameData record) => (record, record, false);
}
