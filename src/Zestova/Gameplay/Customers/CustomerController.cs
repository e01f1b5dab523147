/*
 * Runs a customer's visit as one routine, started by Init: TakeSeat, then WaitForFood, then Leave.
 * The stages share remainTime, foodOrders and the isWaiting and isLeaving flags, which serving,
 * boosters and the second chance also read or change from outside. StopCustomer drops the routine
 * and goes straight to Leave. Leave ends by handing the customer to scene.Customers, and Init must
 * supply a visit before the seat can be used.
 */
namespace Zestova.Gameplay.Customers;

/// <summary>One customer: walks to a seat, orders, waits while patience lasts, and leaves happy or unserved.</summary>
public sealed partial class CustomerController : Node
{
    public const int SANTA_SKIN_ID = (int)ItemType.SantaSkin;

    /// <summary>The share of patience above which a customer is content, and gives a heart.</summary>
    public const float Content = 0.5f;

    const float LeastPatienceOfBeginners = 0.1f;

    // Those who walk pass behind those who sit.
    const float WalkingDepth = 1;

    public readonly int customerId;
    public readonly List<int> foodOrders = [];
    public readonly List<Product> activeProducts = [];
    /// <summary>
    /// Full patience in seconds; remainTime counts down from it, or from a part of it.
    /// </summary>
    public float waitTime = 15;
    public float remainTime;
    public bool isWaiting;
    public bool isLeaving;
    public bool isUnderPuddingEffect;
    /// <summary>
    /// Allows one offer of ice cream for each fall below half patience. ShowPatience spends it and
    /// OnIceCreamActive gives it back.
    /// </summary>
    public bool canUseIceCream = true;

    readonly LevelScene scene;
    readonly CustomerAnimationController animationController;
    readonly Node puddingEffect = new Sprite(ItemType.Pudding.Icon(), 76).At(-118, 190).Playing(Clips.Float).Hidden();
    Visit? visit;

    public CustomerController(Person person, LevelScene scene)
    {
        this.scene = scene;
        customerId = person.Id;
        animationController = Add(new CustomerAnimationController(person));
        Add(puddingEffect);
    }

    public SeatController currentSeat => Visit.Seat;
    /// <summary>
    /// 1 is full and 0 is used up: 6 seconds left of 15 give 0.4.
    /// </summary>
    public float Patience => remainTime / waitTime;

    Visit Visit => visit ?? throw new InvalidOperationException($"{this} has not come in yet.");
    GameController gameController => scene.Controller;
    bool IsHeartLevel => scene.Level.ObjectiveType == Objective.Hearts;

    public void Init(Visit visit, bool isPuddingActive)
    {
        this.visit = visit;
        (Position, Z, Active) = (visit.Entry, WalkingDepth, true);
        (isWaiting, isLeaving, waitTime) = (false, false, visit.WaitTime);
        foodOrders.Clear();
        foodOrders.AddRange(visit.Foods);
        // Needs waitTime, set just above. The refill it makes is replaced when TakeSeat sets
        // remainTime, so what lasts from here is the frozen countdown.
        if (isPuddingActive)
            OnPuddingActive();
        // The stages are lazy, so none of Leave's code runs until WaitForFood has finished.
        Run(TakeSeat().Concat(WaitForFood()).Concat(Leave()));
    }

    public void StopCustomer()
    {
        // A customer already on the way out is left alone, or the seat would be released and the
        // departure counted twice.
        if (isLeaving)
            return;
        remainTime = 0;
        // Must come before Leave is started, or the visit's own routine would go on and reach
        // Leave as well.
        StopRoutines();
        Run(Leave());
    }

    public void ResetStatusCustomer() => remainTime = waitTime;

    public void OnIceCreamActive()
    {
        animationController.PlayAnimation(Moods.Happy);
        canUseIceCream = true;
        ResetStatusCustomer();
    }

    public void OnPuddingActive()
    {
        puddingEffect.Active = isUnderPuddingEffect = true;
        ResetStatusCustomer();
    }

    public void OnPuddingDeactive() => puddingEffect.Active = isUnderPuddingEffect = false;

    /// <summary>Only those at a seat are won back: a dish must not go to someone who shows no order.</summary>
    public void OnUseSecondChance()
    {
        if (isWaiting)
            remainTime = waitTime = scene.Level.GetCustomerWaitTime();
    }

    IEnumerable<Wait> TakeSeat()
    {
        animationController.SetSkeletonState(isFlip: Visit.Exit.X < 0);
        yield return WalkTo(currentSeat.Position, Moods.Move);

        Z = 0;
        currentSeat.Open(this, showsHeart: IsHeartLevel);
        if (IsHeartLevel)
            MessageManager.Instance.SendMessage(CookingMessageType.HeartGoal, currentSeat.heartIcon.WorldPosition);
        // Patience is not set until after the pause, so the mood comes from the share the visit
        // starts with: 0.4 sits down in discomfort. The mood's sound is not played here.
        animationController.PlayAnimation(CustomerAnimationController.MoodAt(Visit.WaitTimePercent).Mood);
        if (App.Random.Next(100) <= DataController.Instance.customerPercent)
            AudioController.Instance.PlaySfx(Sfx.Arrive);
        yield return Wait.Seconds(0.3f);

        // Set before the stage ends, because WaitForFood tests remainTime first. A visit with a
        // share of 0.4 and a waitTime of 15 starts with 6 seconds.
        remainTime = waitTime * Visit.WaitTimePercent;
        isWaiting = true;
        ShowOrder();
    }

    IEnumerable<Wait> WaitForFood()
    {
        // The floor is in seconds, not a share. Where customers cannot leave, remainTime stops at
        // 0.1 and never reaches 0 by itself, so the wait ends only with a completed order or
        // StopCustomer.
        var floor = scene.Level.CanCustomersLeave ? 0 : LeastPatienceOfBeginners;
        while (remainTime > 0 && foodOrders.Count > 0)
        {
            // Pudding stops only the countdown; the bar, mood and heart are still refreshed each
            // frame.
            if (!isUnderPuddingEffect)
                remainTime = Math.Max(floor, remainTime - Time.Delta);
            ShowPatience();
            yield return Wait.Frame;
        }
        // Reached on a full order as well as on lost patience. Time run out gives 0 and no heart;
        // an order completed with 9 of 15 seconds left gives 0.6 and earns one.
        if (Patience > Content)
            GiveHeart();
    }

    void ShowPatience()
    {
        currentSeat.UpdateWaitBar(Patience);
        currentSeat.heartIcon.Active = IsHeartLevel && Patience >= Content;
        animationController.UpdateWaitingAnimation(Patience);
        if (Patience < Content && canUseIceCream)
        {
            // Cleared before the call, so that if the ice cream is used during it,
            // OnIceCreamActive's true is not overwritten.
            canUseIceCream = false;
            scene.IceCream.CanUseIceCreamToCustomer(this);
        }
    }

    void GiveHeart()
    {
        // The controller hears of the heart on every kind of level; the icon, sound and flying
        // heart below belong to heart levels.
        gameController.OnCustomerGiveHeart();
        if (!IsHeartLevel)
            return;
        currentSeat.heartIcon.Active = false;
        AudioController.Instance.PlaySfx(Sfx.Heart);
        scene.Props.SpawnHeart(
            currentSeat.heartIcon.WorldPosition,
            scene.Board.ObjectiveIcon,
            gameController.ScaleObjecttiveIcon
        );
    }

    IEnumerable<Wait> Leave()
    {
        (isWaiting, isLeaving) = (false, true);
        // The seat is given up at once, but its board stays until Close, after the happy pause and
        // the clearing of icons.
        scene.Customers.ReleaseSeat(currentSeat);
        // Decided once by the order alone, so a customer stopped after the last dish was served
        // still leaves happy.
        var isHappy = foodOrders.Count == 0;
        if (isHappy)
        {
            AudioController.Instance.PlaySfx(Sfx.Happy);
            MessageManager.Instance.SendMessage(CookingMessageType.OnOrderCompleted);
            // The last dish may still be flying, for at most 0.23 seconds, so the tick waits until
            // it has landed.
            yield return Wait.Seconds(0.5f);
            currentSeat.ShowTick(this);
            yield return Wait.Seconds(0.5f);
        }
        else if (gameController is { isCheat: false, isPlaying: true })
            CountUnserved();

        // Clears what was never served; icons in flight have left this list and are disposed of by
        // Deliver.
        activeProducts.ForEach(scene.Products.DisposeProduct);
        activeProducts.Clear();
        // Called for happy and unserved customers alike.
        gameController.OnCustomerServed();
        currentSeat.Close(this);
        yield return Wait.Seconds(1);

        Z = WalkingDepth;
        yield return WalkTo(
            Visit.Exit,
            isHappy ? Moods.HappyOut
                : gameController.isGameWin ? Moods.Move
                : Moods.CrossOut
        );

        gameController.OnCustomerLeave();
        // Init turns pudding on but not off, so it has to be cleared before the customer is handed
        // back.
        OnPuddingDeactive();
        Active = false;
        scene.Customers.DisposeCustomer(this);
    }

    /// <summary>
    /// Leave calls this only while the game is being played and without the cheat, so customers
    /// sent off after the end do not count. The violation message is for levels that forbid
    /// unserved customers; the controller's count is for all.
    /// </summary>
    void CountUnserved()
    {
        if (scene.Level.ConditionType == Condition.NoUnserved)
            scene.Customers.SendMessageOnCondition3Violate(WorldPosition + new Vector2(0, 2 * Screen.Unit));
        gameController.OnCustomerUnserved();
    }

    Wait WalkTo(Vector2 place, string gait)
    {
        animationController.PlayAnimation(gait);
        // The time is worked out from where the customer stands now, and the even pace suits the
        // walking clip.
        return Wait.For(
            MoveTo(place, CustomerFactory.CalculateCustomerMoveTime(Position, place, Visit.Speed), Ease.Linear)
        );
    }
}
