/*
 * Closes a level in two steps around a short wait. GameEnd first stops input, hints and customers,
 * tells subscribers and fixes isGameWin; after the wait it stores the played level and calls Win
 * or Lose, which update preferences and open their panel. The properties and GetGoldsReward work
 * the result out from the counters kept during play, so those must not change once the end has
 * begun.
 */
using System.Globalization;

namespace Zestova.Gameplay.Levels;

// The end of the level: its result, and what it hands on to the panels, the menu and the events.
public sealed partial class GameController
{
    /// <summary>
    /// Only combo gold and this bonus count on a heart objective: 30 combo gold and 4 hearts pay 30
    /// + 10 * 4 = 70.
    /// </summary>
    const int GoldPerHeart = 10;
    /// <summary>
    /// Applies when the objective is neither gold nor hearts: 30 combo gold and 12 dishes pay 30 +
    /// 5 * 12 = 90.
    /// </summary>
    const int GoldPerDish = 5;
    /// <summary>
    /// loseType mixes these two with ItemType values cast to int, so a change to either set can
    /// make two causes of a loss look alike.
    /// </summary>
    const int OutOfTime = 3;
    const int OutOfCustomers = 4;

    /// <summary>The stage being played, 1 to 3, which is the level's state once it is won.</summary>
    int levelState => levelData.Stage + 1;

    /// <summary>What the offers after a loss go by: the booster that answers the level's condition, or else the limit that ran out.</summary>
    int loseType =>
        levelData.ConditionType switch
        {
            Condition.NoBurning => (int)ItemType.Anti_OverCook,
            Condition.NoThrowing => (int)ItemType.AutoServe,
            Condition.NoUnserved => (int)ItemType.Second_Chance,
            _ => levelData.LimitType == Limit.Seconds ? OutOfTime : OutOfCustomers,
        };

    /// <summary>The gold that a win takes home.</summary>
    public int GetGoldsReward() =>
        levelData.ObjectiveType switch
        {
            Objective.Gold => totalGold,
            Objective.Hearts => comboGold + GoldPerHeart * totalHeart,
            _ => comboGold + GoldPerDish * servedFoods.Count,
        };

    IEnumerable<Wait> GameEnd()
    {
        // Clock time since timeStart rather than playTime, which bonus offers and the testers'
        // button work with. The invariant culture keeps a point as the decimal mark.
        var seconds = (App.UtcNow - timeStart).TotalSeconds.ToString(CultureInfo.InvariantCulture);
        isEndGame = true;
        instructionController.TurnOff();
        scene.Canvas.AcceptsInput = false;
        scene.Canvas.Play(Clips.FadeOut);
        scene.Customers.StopSpawn();
        // The boosters are copied before ConsumeItems runs, because the achievements and
        // playedLevelData below still need them.
        activeItems.AddRange(Levels.items);
        Levels.ConsumeItems();
        MessageManager.Instance.SendMessage(CookingMessageType.OnGameEnd);
        // Settled once, before the wait, and read from the field afterwards, so every later step
        // agrees on the result.
        isGameWin = IsWon();
        AchivementController.Instance.OnLevelEnd(isGameWin, activeItems);
        if (!levelData.IsEvent)
            PlayerClassifyController.Instance.SaveGameResult(isGameWin, itemUsed > 0);
        yield return Wait.Real(0.25f);

        // Lifts any slowdown or stop still in force before the panels open.
        Time.Scale = 1;
        Levels.playedLevelData = new(levelData.chapter, levelData.id, isGameWin ? 1 : 0, loseType, activeItems);
        if (isGameWin)
            Win(seconds);
        else
            Lose(seconds);
        AudioController.Instance.PlayMusic(isGameWin ? Tunes.Win : Tunes.Lose, loop: false);
        APIController.Instance.LogEventLevelEnd(LevelNumber, levelData.TimesWon);
    }

    /// <summary>
    /// A win that LevelWin still holds when the app quits is credited here. Win hands it over for
    /// ordinary levels only, not for events.
    /// </summary>
    protected override void OnAppQuit()
    {
        if (LevelWin.Latest is { } won)
            LevelWin.Credit(won);
    }

    void Win(string seconds)
    {
        var gold = GetGoldsReward();
        MenuPrefs.CanShowUpgrade.IsOn = false;
        Data.IncreaseOneEnergy();
        MessageManager.Instance.SendMessage(
            CookingMessageType.OnWinGame,
            levelState,
            burnedFoods.Count,
            throwFoods.Count,
            totalUnservedCustomer
        );
        scene.Setup.WinPanel(this).Init(gold, levelData.GetRewardExperience());
        if (!levelData.IsEvent)
            LevelWin.Keep(levelData, gold);
        if (Milestones.IceCreamTruck.Is(levelData))
            LevelPrefs.IsIceTut.IsOn = true;
        EventPass.CountWin();
        OrangeHarvest.CountWin();
        APIController.Instance.LogEventLevelWin(seconds, LevelNumber, levelData.TimesWon);
    }

    void Lose(string seconds)
    {
        APIController.Instance.LogEventLevelLose(LevelNumber, seconds, levelData.TimesWon);
        // Must be compared before the next statement overwrites it. Losing level 5 of chapter 2
        // twice running turns the upgrade flag on; losing level 5 and then 6 leaves the flag as it
        // was.
        if (Levels.lastestLoseLevel is { } lost && (lost.chapter, lost.id) == (levelData.chapter, levelData.id))
            MenuPrefs.CanShowUpgrade.IsOn = true;
        Levels.lastestLoseLevel = levelData;
        // Progress is red only when it falls short, as in a red 7 in 7/10. A loss through a broken
        // condition can have its objective met, and then stays plain.
        var reached = CheckObjective() ? $"{ObjectiveProgress}" : $"<color=#FF0000>{ObjectiveProgress}</color>";
        scene
            .Setup.LosePanel(this)
            .Init(
                levelData.ObjectiveType,
                $"{reached}/{levelData.Objective}",
                !CheckGameCondition(),
                levelData.ConditionType
            );
        OrangeHarvest.CountLoss();
    }
}
