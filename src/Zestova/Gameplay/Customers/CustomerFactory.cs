/*
 * Draws the orders of a wave and runs a routine that seats one customer per order, while customers
 * placed by a lesson come in through Start and SendIn. Both ways end in Admit, which takes the
 * seat out of freeSeats, puts the customer in activeCustomers and starts the visit. Seats come
 * back through ReleaseSeat, and customers through DisposeCustomer, which pools them for reuse by
 * skin. Serving and asking for the shortest wait reorder activeCustomers in place, so neither may
 * be called from inside a loop over that list.
 */
namespace Zestova.Gameplay.Customers;

/// <summary>Turns the level's waves into customers, seats them at a steady pace, and hands each dish to the one who needs it most.</summary>
public sealed class CustomerFactory : Node
{
    const int LastShowOff = 4;

    static readonly float[] SeatPlaces = [-570, -190, 190, 570];

    /// <summary>Just out of sight on the widest screen.</summary>
    static readonly Vector2 RightDoor = new(Screen.Largest.X / 2 + 110, 0);
    static readonly Vector2 LastStep = new(160, 0);

    public readonly SeatController[] seats = [.. SeatPlaces.Select(x => new SeatController().At(x, 0))];
    public readonly List<CustomerController> activeCustomers = [];

    /// <summary>A wave is being sent in.</summary>
    public bool isWorking;
    public bool isPuddingActive;

    readonly LevelScene scene;
    readonly List<SeatController> freeSeats;
    readonly List<CustomerController> customersPool = [];
    /// <summary>
    /// Read once at construction, so a skin unlocked later is not drawn by this factory.
    /// </summary>
    readonly int[] customerIds = [.. Person.All.Where(person => person.HasUnlock).Select(person => person.Id)];
    bool isViolate;
    bool hasShowOffSkin;

    public CustomerFactory(LevelScene scene)
    {
        this.scene = scene;
        freeSeats = [.. seats];
        Placed = [.. scene.Setup.Customers.Select(placed => Create(placed.CustomerId))];
    }

    /// <summary>The customers of <see cref="LevelSetup.Customers"/>, in the same order.</summary>
    public IReadOnlyList<CustomerController> Placed { get; }

    LevelData Level => scene.Level;

    public static float CalculateCustomerMoveTime(Vector2 from, Vector2 to, float speed) =>
        Vector2.Distance(from, to) / (speed * Screen.Unit);

    /// <summary>
    /// The orders are drawn before the routine starts; a loop that is already running is not
    /// stopped here, unlike in SpawnAdditionWave.
    /// </summary>
    public void SpawnWave() => Run(SpawnLoop(DrawOrders()));

    /// <returns>How many will come, which is fewer than asked for if the level's wave is shorter.</returns>
    public int SpawnAdditionWave(int numberOfCustomer)
    {
        var orders = DrawOrders().Take(numberOfCustomer).ToList();
        StopRoutines();
        Run(SpawnLoop(orders));
        return orders.Count;
    }

    public void StopSpawn()
    {
        // Stopping the routine skips the last line of SpawnLoop, so the flag has to be cleared
        // here.
        isWorking = false;
        StopRoutines();
        // Runs backwards so that a customer who leaves the list through DisposeCustomer while
        // being stopped does not shift those still to be visited.
        for (var i = activeCustomers.Count - 1; i >= 0; i--)
            activeCustomers[i].StopCustomer();
        activeCustomers.Clear();
    }

    public bool CheckFood(int foodId)
    {
        foreach (var customer in activeCustomers)
            if (customer.CheckFood(foodId))
                return true;
        return false;
    }

    /// <summary>
    /// The least patient customer whose CheckFood accepts the dish gets it; if nobody accepts it,
    /// nothing happens.
    /// </summary>
    public void ServeFood(Food food) => ByPatience().Find(customer => customer.CheckFood(food.FoodId))?.ServeFood(food);

    public CustomerController? GetCustomerHasShortestWaitime() => ByPatience().Find(customer => customer.isWaiting);

    /// <summary>
    /// Clearing isViolate lets each activation report one violation again. Customers who come in
    /// later learn of the pudding from Admit.
    /// </summary>
    public void OnPuddingActive()
    {
        (isViolate, isPuddingActive) = (false, true);
        activeCustomers.ForEach(customer => customer.OnPuddingActive());
    }

    public void OnPuddingDeactive()
    {
        isPuddingActive = false;
        activeCustomers.ForEach(customer => customer.OnPuddingDeactive());
    }

    public void SendMessageOnCondition3Violate(Vector2 position)
    {
        if (isViolate)
            return;
        isViolate = true;
        scene.Controller.ReportViolation(position);
    }

    /// <summary>
    /// Call once per visit: the list does not check for duplicates, so a seat added twice could be
    /// given to two customers at once.
    /// </summary>
    public void ReleaseSeat(SeatController seat) => freeSeats.Add(seat);

    public void DisposeCustomer(CustomerController customer)
    {
        activeCustomers.Remove(customer);
        customersPool.Add(customer);
    }

    /// <summary>Has one of the <see cref="Placed"/> customers walk to their seat.</summary>
    public void SendIn(CustomerController customer)
    {
        // Placed and Setup.Customers share their order, so the index in one finds the entry in the
        // other. A customer who is not in Placed makes First throw.
        var placed = scene.Setup.Customers[Placed.Index().First(entry => entry.Item == customer).Index];
        var seat = seats[placed.Seat];
        // The side is -1 for the two left seats and 1 for the two right ones. Seat 0 at -570 is
        // thus entered from -730, or from the left door if late, and left by the right door.
        var side = Math.Sign(seat.Position.X);
        var entry = placed.IsLate ? side * RightDoor : seat.Position + side * LastStep;
        Admit(
            customer,
            new(entry, -side * RightDoor, seat, placed.Orders, PlacedCustomer.Speed, PlacedCustomer.WaitTime)
            {
                WaitTimePercent = placed.WaitTimePercent,
            }
        );
    }

    protected override void Start()
    {
        foreach (var (customer, placed) in Placed.Zip(scene.Setup.Customers))
            if (!placed.IsLate)
                SendIn(customer);
    }

    int[][] DrawOrders()
    {
        // A level with at least two full sets of waves keeps the late ones in the second set,
        // Stages places after the normal wave of the same stage.
        var hasLateWaves = Level.waves.Length >= 2 * LevelData.Stages;
        var isLate =
            hasLateWaves
            && scene.Setup.Progress.GetHighestLevel(Level.chapter) >= LevelData.LateWavesFrom(Level.chapter);
        var wave = isLate ? Level.waves[Level.Stage + LevelData.Stages] : Level.GetCurrentWave();
        return new OrderFactory(Level, wave, hasLateWaves && scene.Setup.IsTut, scene.Products.GetProductByType).orders;
    }

    IEnumerable<Wait> SpawnLoop(IEnumerable<int[]> orders)
    {
        isWorking = true;
        foreach (var order in orders)
        {
            while (freeSeats.Count == 0)
                yield return Wait.Seconds(1);

            // The seat is only taken as its customer sets out, so that a wave which is cut short leaves none blocked.
            var seat = App.Random.Pick(freeSeats);
            var entry = App.Random.Next(100) < 51 ? RightDoor : -RightDoor;
            // The walk counts towards the interval. With an interval of 5 s and a walk of 3 s, the
            // loop waits 2 s, sends the customer in and waits 3 s more; with a walk of 6 s it
            // sends at once and then waits 5 s. The last wait is at least 1 s.
            var interval = Level.GetCustomerAppearInterval();
            var walk = CalculateCustomerMoveTime(entry, seat.Position, Level.GetCustomerSpeed());
            if (walk < interval)
                yield return Wait.Seconds(interval - walk);
            SpawnCustomer(new(entry, -entry, seat, order, Level.GetCustomerSpeed(), Level.GetCustomerWaitTime()));
            yield return Wait.Seconds(Math.Max(1, Math.Min(walk, interval)));
        }
        isWorking = false;
    }

    void SpawnCustomer(Visit visit)
    {
        var skin = ChooseSkin();
        // A pooled customer with the same skin is reused before a new one is made, and must leave
        // the pool so that it cannot be handed out twice.
        var customer = customersPool.Find(pooled => pooled.customerId == skin) ?? Create(skin);
        customersPool.Remove(customer);
        Admit(customer, visit);
    }

    CustomerController Create(int skin) =>
        Add(new CustomerController(Person.All.First(person => person.Id == skin), scene).Hidden());

    void Admit(CustomerController customer, Visit visit)
    {
        freeSeats.Remove(visit.Seat);
        activeCustomers.Add(customer);
        customer.Init(visit, isPuddingActive);
    }

    int ChooseSkin()
    {
        // The Santa skin comes at most once per factory, and only while the stored count is 1 to
        // 4. Each showing raises the count, so the one at 4 makes it 5 and is the last.
        if (
            RewardPrefs.ShowOffSkin.Value is >= 1 and <= LastShowOff
            && !hasShowOffSkin
            && customerIds.Contains(CustomerController.SANTA_SKIN_ID)
        )
        {
            hasShowOffSkin = true;
            RewardPrefs.ShowOffSkin.Value++;
            return CustomerController.SANTA_SKIN_ID;
        }
        // Skins already in the room are avoided; once all are worn, repeats are allowed so that
        // there is always one to pick from.
        var unworn = customerIds.Except(activeCustomers.Select(customer => customer.customerId)).ToArray();
        return App.Random.Pick(unworn.Length > 0 ? unworn : customerIds);
    }

    /// <summary>Sorts the customers from the least patient up; equals keep their order.</summary>
    List<CustomerController> ByPatience()
    {
        // The sort is lazy, so ToList has to run before Clear or there would be nothing left to
        // put back. The result is the shared list itself, not a copy.
        var sorted = activeCustomers.OrderBy(customer => customer.remainTime).ToList();
        activeCustomers.Clear();
        activeCustomers.AddRange(sorted);
        return activeCustomers;
    }
}
