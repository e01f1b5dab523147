/*
 * Keeps the running totals of a level and judges them. The On... methods and IncreaseGold only
 * record events; CheckObjective, CheckGameLimit and CheckGameCondition work their answers out
 * afresh from those totals, so there is no stored verdict to keep in step. Rescues act on the same
 * fields, by adding a bonus to the limit or clearing what broke the condition. IsWon joins the
 * objective and the condition for the end of the level.
 */
namespace Zestova.Gameplay.Levels;

// What happens during play, and how it measures up to the level's objective, limit and condition.
public sealed partial class GameController
{
    /// <summary>The id that the testers' button serves, which no kitchen has.</summary>
    const int NoDish = 1;

    /// <summary>
    /// Holds one entry per dish, repeats included, because its Count is the progress on a dish
    /// objective.
    /// </summary>
    public readonly List<int> servedFoods = [];
    public readonly List<int> throwFoods = [];
    public readonly List<int> burnedFoods = [];
    public int totalUnservedCustomer;

    /// <summary>Customers who have left their seat, served or not. The customer limit counts these.</summary>
    public int totalServerCustomer;
    public int totalCustomerVisited;
    public int totalGold;
    public int comboGold;
    public int totalHeart;

    /// <summary>
    /// Set by the first burned-food report and cleared by a second chance, so burning is reported
    /// once until then.
    /// </summary>
    bool isSentMessage;

    public int ObjectiveProgress =>
        levelData.ObjectiveType switch
        {
            Objective.Gold => totalGold,
            Objective.Hearts => totalHeart,
            _ => servedFoods.Count,
        };

    /// <summary>The seconds or customers that remain.</summary>
    public int LimitLeft =>
        Math.Max(
            0,
            levelData.Limit
                + (
                    levelData.LimitType == Limit.Seconds
                        ? bonusTime - (int)playTime
                        : bonusCustomer - totalServerCustomer
                )
        );

    public bool CheckObjective() => ObjectiveProgress >= levelData.Objective;

    /// <summary>
    /// Limit and bonus of 60 + 30 seconds with 72.9 played leave 90 - 72 = 18. The cast drops the
    /// fraction, so time is up only when a full 90 have passed.
    /// </summary>
    public bool CheckGameLimit() => LimitLeft > 0;

    /// <summary>
    /// Burned, thrown and unserved are counted on every level, but only the one that the level
    /// names can fail it.
    /// </summary>
    public bool CheckGameCondition() =>
        levelData.ConditionType switch
        {
            Condition.NoBurning => burnedFoods.Count == 0,
            Condition.NoThrowing => throwFoods.Count == 0,
            Condition.NoUnserved => totalUnservedCustomer == 0,
            _ => true,
        };

    /// <summary>
    /// Only timed levels refill this way. A level limited by customers gets more through the rescue
    /// offer.
    /// </summary>
    public bool CanSpawnNewWave() =>
        !scene.Customers.isWorking && levelData.LimitType == Limit.Seconds && CheckGameLimit();

    public bool CheckFood(int foodId) => scene.Customers.CheckFood(foodId);

    public void ServeFood(Food food) => scene.Customers.ServeFood(food);

    public void OnFoodServed(int foodId)
    {
        servedFoods.Add(foodId);
        // Raised before the achievement call, which therefore sees the combo with this dish in it.
        scene.ComboBar.Combo++;
        AchivementController.Instance.OnServeFood(foodId);
        AchivementController.Instance.OnDoCombo(scene.ComboBar.Combo);
    }

    /// <summary>
    /// Combo gold goes into both sums: 20 plain and 5 combo give a total of 25 and a combo of 5.
    /// Wins without a gold objective pay from the combo sum.
    /// </summary>
    public void IncreaseGold(int value, bool isCombo)
    {
        totalGold += value;
        if (isCombo)
            comboGold += value;
    }

    public void OnCustomerGiveHeart()
    {
        totalHeart++;
        MessageManager.Instance.SendMessage(CookingMessageType.OnHeartReceived);
    }

    public void OnCustomerServed() => totalServerCustomer++;

    public void OnCustomerUnserved() => totalUnservedCustomer++;

    public void OnCustomerLeave() => totalCustomerVisited++;

    public void OnFoodBurned(int foodId) => burnedFoods.Add(foodId);

    public void OnPlayerThrowFood(int id) => throwFoods.Add(id);

    /// <summary>
    /// The once-only rule lives here; ReportViolation itself sends a message at each call.
    /// </summary>
    public void SendMessageBurnedViolate(Vector2 position)
    {
        if (isSentMessage)
            return;
        isSentMessage = true;
        ReportViolation(position);
    }

    public void ReportViolation(Vector2 position)
    {
        AudioController.Instance.Vibrate();
        MessageManager.Instance.SendMessage(CookingMessageType.OnConditionViolate, levelData.ConditionType, position);
    }

    /// <summary>A coin, heart or dish has reached the board.</summary>
    public void ScaleObjecttiveIcon()
    {
        // Late arrivals no longer change the board once GameEnd has begun.
        if (!isEndGame)
            scene.Board.UpdateObjectiveGain(ObjectiveProgress);
    }

    /// <summary>The testers' button: meets the objective and uses the limit up.</summary>
    public void OnClickCompleteLevel()
    {
        // Lets IsWon overlook a broken condition; the objective still has to be met, which the
        // branches below see to.
        isCheat = true;
        if (levelData.ObjectiveType == Objective.Gold)
            totalGold = levelData.Objective;
        else if (levelData.ObjectiveType == Objective.Hearts)
            totalHeart = levelData.Objective;
        else
            servedFoods.AddRange(Enumerable.Repeat(NoDish, levelData.Objective));

        // Uses the limit up, bonus included. On a timed level the extra second makes the sum -1,
        // which LimitLeft raises to 0.
        if (levelData.LimitType == Limit.Customers)
            totalCustomerVisited = totalServerCustomer = levelData.Limit + bonusCustomer;
        else
            playTime = levelData.Limit + bonusTime + 1;
    }

    /// <summary>
    /// The limit plays no part, so a level that ends early or late is judged alike.
    /// </summary>
    bool IsWon() => (CheckGameCondition() || isCheat) && CheckObjective();
}
