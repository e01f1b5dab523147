namespace Zestova.Shop.Piggy;

/// <summary>The rules of the piggy bank, which collects rubies from won levels until the player breaks it.</summary>
public static class PiggyBank
{
    const int FullClock = 2 * 60 * 60;
    const int EmptyClock = 24 * 60 * 60;

    static readonly string[] Paints = ["pink", "mint", "blue", "purple", "steel", "gold"];

    public static PiggySetting Setting => PlayerClassifyController.Instance.piggyBankData.piggybank;
    public static bool IsUnlocked => Setting.piggyactive && new Milestone(Setting.chapter, Setting.level).IsWon;

    /// <summary>The fewest rubies at which it can be broken: 60% of what it holds.</summary>
    public static int Minimum => Data.CurrentPbStorage * 3 / 5;
    public static bool CanBreak => Data.PbRuby >= Minimum;
    public static float Fill => (float)Data.PbRuby / Data.CurrentPbStorage;

    /// <summary>Each level's pig has a colour of its own.</summary>
    public static string Paint => Paints[Data.PbLevel - 1];
    public static string Art => $"shop/pig:{Paint}";

    /// <summary>What breaking it now would give.</summary>
    public static Pack Savings =>
        IAPPackHelper.BuiltIn(IAPPackHelper.ProductId($"piggy{Data.PbLevel}")) with
        {
            rubyAmount = Data.PbRuby,
        };

    static DataController Data => DataController.Instance;

    public static double SecondsLeft() => Data.Piggy.LeftAt(DataController.LocalStamp);

    /// <summary>What a won level adds: each level of bank takes two more wins to fill.</summary>
    public static int RollBonus()
    {
        var share = Data.CurrentPbStorage / (2 * Data.PbLevel + 3);
        return share + App.Current.Random.Next(-1, share / 10 + 1);
    }

    public static void Deposit(int bonus)
    {
        Data.PbRuby += bonus;
        if (Data.IsFullPB() && SecondsLeft() <= 0)
            StartClock(FullClock);
    }

    /// <summary>Counts the clock, and empties the bank the first time in a run that it is found to have run out.</summary>
    public static void CountClock()
    {
        Data.Piggy = Data.Piggy.CountedTo(DataController.LocalStamp);
        if (!Data.isFirstOpenPB || Data.PbTimeDuration > 0)
            return;
        // Each machine sees the clock run out: numbered, the emptyings that two machines saw apart are one.
        Data.Claim(Claim.PiggyEmptied(Data.GetGameData().LastPiggyEmptying + 1), Empty);
        Data.SaveData(true);
    }

    /// <summary>Whether a bank that has just filled is to be shown before the harvest opens.</summary>
    public static bool TryGoFirst()
    {
        if (ShopPrefs.FullPiggyShown.IsOn || !Data.IsFullPB() || ShopPrefs.PiggyGoesFirst.IsOn)
            return false;
        ShopPrefs.PiggyGoesFirst.IsOn = true;
        return true;
    }

    public static void Break()
    {
        var savings = Savings;
        // The last level's bank is broken again and again, each time a breaking of its own.
        var breaking =
            Data.PbLevel < DataController.PiggyLevels
                ? Data.PbLevel
                : Math.Max(Data.PbLevel, Data.GetGameData().LastPiggyBreaking + 1);
        Data.Claim(Claim.Piggy(breaking), () =>
        {
            Data.PbLevel++;
            Empty();
            PackGrant.Give(savings);
        });
        APIController.Instance.LogEventPiggyBankTracking(Data.PbLevel, savings.rubyAmount);
    }

    static void Empty()
    {
        (Data.PbRuby, Data.isFirstOpenPB) = (0, false);
        StartClock(EmptyClock);
    }

    static void StartClock(int seconds)
    {
        Data.Piggy = Data.Piggy.Restarted(DataController.LocalStamp, seconds);
        ShopPrefs.FullPiggyShown.IsOn = false;
    }
}
