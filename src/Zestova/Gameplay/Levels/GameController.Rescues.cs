namespace Zestova.Gameplay.Levels;

// The offers that can extend a level which would otherwise be lost, and the answers to them.
public sealed partial class GameController
{
    const int MostRescues = 3;

    /// <summary>Food this close to burning is taken back by a second chance too.</summary>
    const float AboutToBurn = 1;

    /// <summary>The rescues taken, except second chances, and at the end the level's boosters.</summary>
    public readonly List<ItemType> activeItems = [];
    public int bonusTime;
    public int bonusCustomer;
    public int itemUsed;

    /// <summary>An offer is open.</summary>
    public bool waiting;

    readonly EndGameItemPanel itemPanel;

    public void OnClickAddSeconds(int seconds)
    {
        bonusTime += seconds;
        activeItems.Add(ItemType.Add_Seconds);
        TakeRescue();
    }

    public void OnClickAddCustomer(int customers)
    {
        bonusCustomer += scene.Customers.SpawnAdditionWave(customers);
        activeItems.Add(ItemType.Add_Customers);
        TakeRescue();
    }

    public void OnClickAdd1Customer(int customers) => OnClickAddCustomer(customers);

    public void OnClickSecondChance()
    {
        if (levelData.ConditionType == Condition.NoBurning)
        {
            foreach (var machine in scene.Kitchen.FindAll<Machine>().Where(IsSpoiling))
                machine.BackToWorkingStatus();
            burnedFoods.Clear();
        }
        else if (levelData.ConditionType == Condition.NoUnserved)
        {
            scene.Customers.activeCustomers.ForEach(customer => customer.OnUseSecondChance());
            totalUnservedCustomer = 0;
        }
        throwFoods.Clear();
        isSentMessage = false;
        TakeRescue();
    }

    public void OnPlayerCancelItemPanel() => waiting = false;

    static bool IsSpoiling(Machine machine) =>
        machine is { state: MachineStates.Burned } or { state: MachineStates.Completed, timeRemain: <= AboutToBurn };

    void OfferRescue()
    {
        waiting = true;
        itemPanel.Init(
            !CheckGameCondition() ? ItemType.Second_Chance
            : levelData.LimitType == Limit.Seconds ? ItemType.Add_Seconds
            : ItemType.Add_Customers
        );
    }

    void TakeRescue()
    {
        itemUsed++;
        waiting = false;
        scene.Board.DisplayGameLimit(LimitLeft);
    }
}
