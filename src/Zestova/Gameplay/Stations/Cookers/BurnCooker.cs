/*
 * Adds waiting and burning to the run that Machine provides. Complete starts the burn countdown,
 * WhileCompleted advances it each frame, and Burn ends it and reports the loss. A tap reaches
 * ServeFood, which delivers cooked food or, on a double tap, bins burned food. Subclasses change
 * where food goes through Deliver, and how long it lasts through BurnTimeFor.
 */
namespace Zestova.Gameplay.Stations.Cookers;

/// <summary>A cooker whose food waits on it until tapped, burns if it waits too long, and then takes a double tap to throw away.</summary>
public abstract class BurnCooker : Machine
{
    protected const float UsualBurnTime = 15;
    protected const float LongBurnTime = 23;
    const float ShortBurnTime = 12;

    protected static readonly Vector2 Above = new(0, Screen.Unit);

    /// <summary>
    /// Set by Complete for each run and kept, so that BackToWorkingStatus can grant the full time
    /// again without asking for the player's tier.
    /// </summary>
    public float burnTime;

    readonly Sprite antiOverCookEffect;
    readonly DoubleTap taps = new();

    protected BurnCooker(StationSetup setup)
        : base(setup) =>
        antiOverCookEffect = Add(new Sprite("effects/shield", Math.Min(Size.X, Size.Y)).At(Data.FoodAt).Hidden());

    /// <summary>The food that is on the cooker.</summary>
    public virtual int CookingId => foodId;

    /// <summary>Where, from the cooker, a broken "nothing may burn" is pointed out.</summary>
    protected virtual Vector2 ViolationOffset => Above;
    protected virtual bool ShowsShield => true;
    protected virtual string BurnSound => Sfx.Burn;
    protected override bool PulsesOnTap => state is MachineStates.Completed or MachineStates.Burned;

    public override bool ServeFood()
    {
        var isSecondTap = taps.IsSecondTap(Time.Now);
        if (state == MachineStates.Burned && isSecondTap)
            TossFood();
        else if (state == MachineStates.Completed && Deliver())
            Enter(MachineStates.Standby);
        else
            return false;
        return true;
    }

    public override void TossFood()
    {
        // Must come before the base call: in Standby LookAt gives null, and Discard would then
        // show burned food as cooked.
        Discard(CookingId);
        base.TossFood();
    }

    public override void BackToWorkingStatus() => Enter(MachineStates.Completed, burnTime);

    /// <summary>Hands the cooked food on; false if nothing takes it.</summary>
    protected virtual bool Deliver() => Line.Store(foodId);

    protected virtual float BurnTimeFor(PlayerTier tier) =>
        tier switch
        {
            PlayerTier.Struggling => LongBurnTime,
            PlayerTier.Strong => ShortBurnTime,
            _ => UsualBurnTime,
        };

    protected override void Complete()
    {
        // Goes first because its Enter sets timeRemain to 0, which would burn the food on the next
        // frame.
        base.Complete();
        timeRemain = burnTime = BurnTimeFor(PlayerClassifyController.Instance.GetPlayerTier());
    }

    protected override void WhileCompleted()
    {
        if (Kitchen.Has(ItemType.Anti_OverCook))
        {
            // The booster may have been picked while the food was already waiting.
            activeClock.HideClock();
            antiOverCookEffect.Active = ShowsShield;
            // Leaves timeRemain untouched, so the countdown would resume where it stood if the
            // booster ended.
            return;
        }
        timeRemain -= Time.Delta;
        // The clock fills as time runs out: with 12 of 15 seconds left it shows 1 - 12 / 15 = 0.2.
        activeClock.SetFillAmount(1 - timeRemain / burnTime, isCooking: false);
        if (timeRemain <= 0)
            Burn();
    }

    protected override void Enter(MachineStates next, float seconds = 0)
    {
        base.Enter(next, seconds);
        antiOverCookEffect.Active = ShowsShield && next != MachineStates.Standby && Kitchen.Has(ItemType.Anti_OverCook);
    }

    void Burn()
    {
        // Read before the state changes and messages go out, so the host is told of the food that
        // actually burned.
        var burnedId = CookingId;
        Enter(MachineStates.Burned);
        Kitchen.Overlay.Add(new Particles(StationEffects.Puff).At(Position + Data.FoodAt));
        AudioController.Instance.PlaySfx(BurnSound);
        if (Kitchen.Condition == Condition.NoBurning)
            Kitchen.Host.SendMessageBurnedViolate(WorldPosition + ViolationOffset);
        else
            MessageManager.Instance.SendMessage(
                CookingMessageType.OnFoodBurned,
                Kitchen.Condition,
                WorldPosition + Above,
                this
            );
        Kitchen.Host.OnFoodBurned(burnedId);
    }
}
