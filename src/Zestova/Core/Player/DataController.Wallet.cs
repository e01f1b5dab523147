namespace Zestova.Core.Player;

// What the player owns and has spent. Callers check the balance first and save afterwards.
public sealed partial class DataController
{
    const int TesterRubies = 200;
    const int VideosPerRankLost = 20;

    static readonly float[] rankBase = [0.99f, 4.99f, 9.99f, 19.99f, 49.99f];

    /// <summary>The piggy bank's capacity at each of its levels.</summary>
    static readonly int[] pbStorageMilestone = [120, 200, 340, 700, 1600, 4000];

    /// <summary>Raised whenever gold or rubies are written.</summary>
    public event Action? onDataChange;

    public int Gold
    {
        get => Record.gold;
        set
        {
            MessageManager.Instance.SendMessage(
                CookingMessageType.OnCoinChange,
                Math.Clamp(value, 0, Amount.Most) - Record.gold
            );
            Record.SetBalance(Balance.Gold, value);
            onDataChange?.Invoke();
        }
    }

    public int Ruby
    {
        get => Record.ruby;
        set
        {
            Record.SetBalance(Balance.Ruby, value);
            onDataChange?.Invoke();
        }
    }

    /// <summary>The player's level, from experience.</summary>
    public int Level => Record.Level;

    public int Experience => Record.xp;

    public int PbLevel
    {
        get => Record.pbLevel = Math.Clamp(Record.pbLevel, 1, pbStorageMilestone.Length);
        set => Record.pbLevel = Math.Clamp(value, 1, pbStorageMilestone.Length);
    }

    public int PbRuby
    {
        get => Record.pbRuby;
        set => Record.SetBalance(Balance.Piggy, value);
    }

    public int CurrentPbStorage => PiggyCapacity(PbLevel);

    public static int PiggyLevels => pbStorageMilestone.Length;

    /// <summary>The rubies that the piggy bank holds at most at a level; a level of 0, from earlier versions, is 1.</summary>
    public static int PiggyCapacity(int level) => pbStorageMilestone[Math.Clamp(level, 1, PiggyLevels) - 1];

    /// <summary>The spend rank, 0 to 5.</summary>
    public int Rank
    {
        get => Record.rank;
        set => Record.rank = Ranges.Rank.Clamp(value);
    }

    public float UserIapValue
    {
        get => Record.userIapValue;
        set => Record.userIapValue = value;
    }

    /// <summary>Counts a pack's worth as spent, up to the most that the record holds.</summary>
    public void AddSpend(float value) => UserIapValue = Math.Clamp(UserIapValue + value, 0, Ranges.Spend.Most);

    public string PayingType
    {
        get => Record.payingType;
        set => Record.payingType = value;
    }

    /// <summary>Gold changes, stopping at the top rather than wrapping round, and at zero.</summary>
    public void AddGold(int amount) => Gold = Amount.Add(Gold, amount);

    public void AddRubies(int amount) => Ruby = Amount.Add(Ruby, amount);

    /// <summary>Experience only grows, up to the most that the record holds.</summary>
    public void AddExperience(int amount) => Record.ChangeBalance(Balance.Xp, Math.Max(0, amount));

    /// <summary>
    /// Records what <paramref name="take"/> moves in the balances as a claim of <paramref name="key"/>: taken on two
    /// machines, it counts once, and what the later taking moved is undone when their records meet.
    /// </summary>
    public void Claim(string key, Action take)
    {
        Record.BeginClaim(key, UtcStamp);
        try
        {
            take();
        }
        finally
        {
            Record.EndClaim();
            onDataChange?.Invoke();
        }
    }

    // These four also tell analytics where the money came from, or what it went on.
    public void EarnGold(int amount, string source)
    {
        AddGold(amount);
        APIController.Instance.LogEventEarnGold(amount, source);
    }

    public void EarnRubies(int amount, string source)
    {
        AddRubies(amount);
        APIController.Instance.LogEventEarnRuby(amount, source);
    }

    public void SpendGold(int amount, string purpose)
    {
        AddGold(-amount);
        APIController.Instance.LogEventSpentGold(amount, purpose);
    }

    public void SpendRubies(int amount, string purpose)
    {
        AddRubies(-amount);
        APIController.Instance.LogEventSpentRuby(amount, purpose);
    }

    public bool IsFullPB() => PbRuby >= CurrentPbStorage;

    public void CheatRuby()
    {
        AddRubies(TesterRubies);
        SaveData(true);
    }

    public void RemoveRuby()
    {
        Ruby = Math.Max(0, Ruby - TesterRubies);
        SaveData(true);
    }

    public void InCreaseRank()
    {
        Record.IapDaily = 0;
        Rank = Math.Clamp(Rank + 1, 0, rankBase.Length);
    }

    public void DeCreaseRank() => Rank = Math.Clamp(Rank - 1, 0, rankBase.Length);

    /// <summary>Counts a purchase towards the spend rank, and saves.</summary>
    public void AddIapDaily(float value)
    {
        Record.IapDaily = Math.Clamp(Record.IapDaily + value, 0, Ranges.Spend.Most);
        if (CorePrefs.TotalWatchedAds.Value > VideosPerRankLost)
        {
            CorePrefs.TotalWatchedAds.Value = 0;
            DeCreaseRank();
        }

        var reached = rankBase.Count(threshold => Record.IapDaily >= threshold);
        if (reached > Rank)
            (Rank, Record.IapDaily) = (reached, 0);
        else if (Record.IapDaily > rankBase[Math.Clamp(Rank, 1, rankBase.Length) - 1])
            InCreaseRank();
        SaveData(true);
    }

    public bool HasUnlockCustomerSkin(int customerId) => Record.customerCollection.Contains(customerId);

    public void AddCustomerSkin(int customerId)
    {
        if (!HasUnlockCustomerSkin(customerId))
            Record.customerCollection = [.. Record.customerCollection, customerId];
    }
}
