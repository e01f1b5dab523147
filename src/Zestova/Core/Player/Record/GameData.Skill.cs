/*
 * Derives the level by spending total xp step by step, so no stored level can disagree with xp.
 * Finished games enter through SaveGameResult, which shifts the result into gameResultRecords and
 * then recalculates the tier. That array runs from oldest to newest, and the tier rules read it
 * from the newest end.
 */
namespace Zestova.Core.Player.Record;

// What follows from the record: the player's level from experience, and the tier from recent results.
public sealed partial class GameData
{
    const int BASE_LEVEL_TIER1 = 350;
    const int BASE_LEVEL_INCREASE_TIER1 = 10;
    const int BASE_LEVEL_TIER2 = 2051;
    const int BASE_LEVEL_INCREASE_TIER2 = 115;
    const int Tier1Steps = 9;
    const int ResultsKept = 5;

    public int Level => SpendExperience().Steps + 1;

    /// <summary>Not saved: every run starts at normal.</summary>
    public PlayerTier PlayerTier { get; private set; }

    public int GetLevelUpExperience() => StepCost(SpendExperience().Steps);

    public int GetLevelRemainExperience() => SpendExperience().Left;

    public void SaveGameResult(bool isWin, bool isUseItem)
    {
        if (DataController.Instance.currentChapter <= 1)
            return;
        // A shorter history is replaced whole by None entries, since slicing the first entry off
        // an empty array would throw.
        if (gameResultRecords.Length < ResultsKept)
            gameResultRecords = NoResults();

        var result = (isWin, isUseItem) switch
        {
            (true, true) => GameResult.WonWithBooster,
            (true, false) => GameResult.Won,
            (false, true) => GameResult.LostWithBooster,
            (false, false) => GameResult.Lost,
        };
        gameResultRecords = [.. gameResultRecords[1..], result];
        CalculatePlayerTier();
    }

    public void CalculatePlayerTier()
    {
        var wins = Streak(result => result is GameResult.Won or GameResult.WonWithBooster);
        var boostedLosses = Streak(result => result is GameResult.LostWithBooster);
        var plainLosses = Streak(result => result is GameResult.Lost);

        var before = PlayerTier;
        PlayerTier = before switch
        {
            _ when wins >= ResultsKept => PlayerTier.Strong,
            PlayerTier.Struggling when wins >= 1 => PlayerTier.Normal,
            PlayerTier.Normal when boostedLosses >= 3 || plainLosses >= 4 => PlayerTier.Struggling,
            PlayerTier.Strong when boostedLosses >= 3 || plainLosses >= 3 => PlayerTier.Normal,
            _ => before,
        };

        // The next drop takes a new run of losses.
        if (PlayerTier < before)
            gameResultRecords.AsSpan(..^1).Fill(GameResult.None);
    }

    /// <summary>
    /// Counts back from the newest result to the first mismatch: Lost, Lost, LostWithBooster gives
    /// one boosted loss and no plain ones.
    /// </summary>
    int Streak(Func<GameResult, bool> counts) => gameResultRecords.Reverse().TakeWhile(counts).Count();

    static GameResult[] NoResults() => [.. Enumerable.Repeat(GameResult.None, ResultsKept)];

    (int Steps, int Left) SpendExperience()
    {
        // With xp 800, steps of 350 and 360 are paid and 90 is left: level 3, and the next step
        // costs 370.
        var (steps, left) = (0, xp);
        while (left >= StepCost(steps))
            left -= StepCost(steps++);
        return (steps, left);
    }

    /// <summary>
    /// Steps 0 to 8 cost 350 to 430, so level 10 starts at 3510 xp; step 9 then costs 2051.
    /// </summary>
    static int StepCost(int step) =>
        step < Tier1Steps
            ? BASE_LEVEL_TIER1 + step * BASE_LEVEL_INCREASE_TIER1
            : BASE_LEVEL_TIER2 + (step - Tier1Steps) * BASE_LEVEL_INCREASE_TIER2;
}
