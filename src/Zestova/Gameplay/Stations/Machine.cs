namespace Zestova.Gameplay.Stations;

/// <summary>
/// One working unit of a station. It keeps what all have in common: the run and its clock, the instant-cook
/// booster, and stopping when the level ends. A family says what happens once the run is over.
/// </summary>
public abstract class Machine : Node, IMessageHandle
{
    const float InstantWorkTime = 0.06f;

    public readonly int id;
    public readonly int foodId;
    public float workDuration;
    public float timeRemain;
    public bool isPlaying = true;

    protected readonly MachineClockController activeClock;
    protected readonly MachineAnimationController animationController;

    Voice? foodMaking;

    protected Machine(StationSetup setup)
    {
        (Line, Data, Position) = (setup.Line, setup.Data, setup.Place);
        (id, foodId) = (Data.Id, Data.Foods[0]);
        Size = Data.UnitSize ?? Data.Size;
        Tappable = true;
        Level = Kitchen.Progress.GetMachineLevel(id);
        workDuration = Kitchen.Progress.GetMachineWorkTime(id);
        animationController = Add(new MachineAnimationController(Kitchen, Data, Position, Level, Spots));
        activeClock = Kitchen.Overlay.Add(new MachineClockController().At(Data.SpotsOf(Position)[0] + Data.ClockAt));
    }

    public MachineStates state { get; private set; }
    public KitchenLine Line { get; }
    public StationData Data { get; }

    /// <summary>How many plates it fills, where they are upgraded with it.</summary>
    public virtual int PlateCount => Kitchen.Progress.GetMachineCount(id);

    protected Kitchen Kitchen => Line.Kitchen;
    protected int Level { get; }
    protected virtual bool PulsesOnTap => true;
    protected virtual bool WorksAloud => true;
    protected virtual bool ChimesWhenDone => true;
    protected virtual bool FreezesWithLevel => true;

    /// <summary>False for a machine that shows whatever is put into it.</summary>
    protected virtual bool ShowsOwnFood => true;

    /// <summary>Whether a run should begin now without a tap.</summary>
    protected virtual bool StartsByItself => false;

    /// <summary>The places on the worktop at which the machine shows food.</summary>
    protected virtual IEnumerable<Spot> Spots =>
        Data.SpotsOf(Position).Select(place => new Spot(place + Data.FoodAt, Data.Scale * Data.FoodScale));

    /// <summary>Starts a run, if the machine is free.</summary>
    public virtual bool FillIngredent()
    {
        if (state != MachineStates.Standby)
            return false;
        if (Kitchen.Has(ItemType.Instant_Cook))
        {
            workDuration = InstantWorkTime;
            Kitchen.Flash("icons/instant-cook", this);
        }
        Enter(MachineStates.Working, workDuration);
        if (WorksAloud)
            StartWorkSound();
        return true;
    }

    /// <summary>The sound of the run, which ends with it.</summary>
    protected virtual void StartWorkSound() =>
        foodMaking = AudioController.Instance.PlaySfx(StationEffects.SoundOf(Data.Effect));

    /// <summary>Hands over what is ready, on a machine that holds its food until asked.</summary>
    public virtual bool ServeFood() => false;

    public virtual void TossFood() => Enter(MachineStates.Standby);

    /// <summary>The second chance: food that has burned, or is about to, is freshly cooked again.</summary>
    public virtual void BackToWorkingStatus() => Enter(MachineStates.Completed, timeRemain);

    public void Handle(Message message)
    {
        isPlaying = false;
        if (FreezesWithLevel)
            animationController.Pause();
    }

    protected override void OnCreated()
    {
        if (ShowsOwnFood)
            foreach (var spot in animationController.Spots)
                spot.Lay(Kitchen.Picture(foodId));
    }

    protected override void OnEnabled() => MessageManager.Instance.AddSubcriber(CookingMessageType.OnGameEnd, this);

    protected override void OnDisabled() => MessageManager.Instance.RemoveSubcriber(CookingMessageType.OnGameEnd, this);

    protected sealed override void OnPress()
    {
        if (!isPlaying)
            return;
        if (PulsesOnTap)
            Play(KitchenClips.Pulse);
        OnTapped();
    }

    protected sealed override void Update()
    {
        if (!isPlaying)
            return;
        if (state == MachineStates.Standby && StartsByItself)
            FillIngredent();
        else if (state == MachineStates.Working)
            Work();
        else if (state == MachineStates.Completed)
            WhileCompleted();
    }

    protected virtual void OnTapped() => ServeFood();

    /// <summary>The run is over.</summary>
    protected virtual void Complete()
    {
        Enter(MachineStates.Completed);
        if (ChimesWhenDone)
            AudioController.Instance.PlaySfx(Sfx.Ready);
    }

    /// <summary>Every frame from the end of the run until the food has gone or burned.</summary>
    protected virtual void WhileCompleted() { }

    /// <summary>What a spot shows in the present state; null for nothing.</summary>
    protected virtual FoodLook? LookAt(int spot) =>
        state switch
        {
            MachineStates.Working => FoodLook.Raw,
            MachineStates.Completed => FoodLook.Cooked,
            MachineStates.Burned => FoodLook.Burned,
            _ => null,
        };

    protected virtual void Enter(MachineStates next, float seconds = 0)
    {
        (state, timeRemain) = (next, seconds);
        foodMaking?.Stop();
        activeClock.HideClock();
        animationController.Show(state, LookAt);
    }

    /// <summary>Sends what lies on the machine flying into the bin.</summary>
    protected void Discard(int discardedId) =>
        Kitchen.Bin.TossTrash(discardedId, animationController.Spots[0].Food, LookAt(0) ?? FoodLook.Cooked);

    /// <summary>Gives the machine's food straight to a customer, if it is ready and one wants it.</summary>
    protected bool ServeStraight()
    {
        if (!isPlaying || state != MachineStates.Completed || !Kitchen.Host.CheckFood(foodId))
            return false;
        Kitchen.Foods.SpawnFoodById(foodId, this)?.Serve();
        AudioController.Instance.PlaySfx(Sfx.Serve);
        Enter(MachineStates.Standby);
        return true;
    }

    /// <summary>Under the auto-serve booster, serves a food that somebody wants.</summary>
    protected bool AutoServe(int wantedId)
    {
        if (!Kitchen.Has(ItemType.AutoServe) || !Kitchen.Host.CheckFood(wantedId) || !ServeFood())
            return false;
        Kitchen.Flash("icons/auto-serve", this);
        return true;
    }

    void Work()
    {
        timeRemain -= Time.Delta;
        var progress = 1 - timeRemain / workDuration;
        activeClock.SetFillAmount(progress, isCooking: true);
        animationController.ShowProgress(progress);
        if (timeRemain <= 0)
            Complete();
    }
}
