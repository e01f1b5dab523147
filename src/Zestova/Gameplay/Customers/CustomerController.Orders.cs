/*
 * Handles a customer's order from the icons on the board to the coin at the end. ShowOrder fills
 * activeProducts from foodOrders, and each ServeFood starts a Serve routine beside the one that
 * runs the visit. The two meet in foodOrders: once Serve has emptied it, WaitForFood ends and the
 * customer leaves. Gold is credited before the dish flies, and Pay only shows it.
 */
namespace Zestova.Gameplay.Customers;

// The order on the board, and the dishes that are served to it.
public sealed partial class CustomerController
{
    /// <summary>
    /// A share of waitTime, not seconds: with a waitTime of 15, each dish wins back 3 seconds.
    /// </summary>
    const float PatiencePerDish = 0.2f;

    static readonly Vector2 Lift = new(0, 0.2f * Screen.Unit);
    static readonly ParticleStyle Delight = Effects.Sparkles with { Count = 7, Life = 0.45f, IsReal = false };

    /// <summary>
    /// Refuses dishes while the customer walks in, settles or leaves, since isWaiting is on only
    /// between TakeSeat and Leave.
    /// </summary>
    public bool CheckFood(int foodId) => isWaiting && foodOrders.Contains(foodId);

    public void ServeFood(Food food)
    {
        // Value and position are read from the food here, so the routine does not depend on what
        // becomes of it later.
        var isDoubled = LevelDataController.Instance.CheckItemActive(ItemType.Double_Coin);
        Run(Serve(food.FoodId, food.GetFoodValue() * (isDoubled ? 2 : 1), food.WorldPosition));
    }

    void ShowOrder()
    {
        foreach (var (index, foodId) in foodOrders.Index())
        {
            var product = scene.Products.SpawnProductById(foodId, currentSeat.orderBoard);
            product.Position = SeatController.GetProductPos(index, foodOrders.Count);
            product.Scale = new(SeatController.ProductScale(foodOrders.Count));
            product.Play(Clips.PopIn);
            activeProducts.Add(product);
            MessageManager.Instance.SendMessage(CookingMessageType.OnFoodOrder, foodId, product.WorldPosition);
        }
    }

    IEnumerable<Wait> Serve(int foodId, int value, Vector2 from)
    {
        MessageManager.Instance.SendMessage(CookingMessageType.OnFoodServed);
        // Takes out one matching entry, so an order with the same dish twice needs two servings.
        // It happens before the flight, so a second serving cannot claim this entry.
        foodOrders.Remove(foodId);
        gameController.IncreaseGold(value, isCombo: false);
        // Without its icon the dish is still eaten and paid for, but nothing flies to the board.
        if (activeProducts.Find(product => product.FoodId == foodId) is not { } served)
            App.Log.Warning("A customer shows no icon for {Food}, which was served", foodId);
        else
        {
            // Noted before the flight, because the icon has shrunk away and been disposed of by
            // the time the sparkles need its place.
            var place = served.WorldPosition;
            // Off the list before it flies: Deliver disposes of this icon, and Leave would
            // otherwise do so again. It also keeps a second serving of the same dish from picking
            // it.
            activeProducts.Remove(served);
            gameController.OnFoodServed(foodId);
            // Read before the wait, so the effect shows the combo as it stood at serving, even if
            // it changes during the flight.
            var combo = scene.ComboBar.Combo;
            yield return Wait.Seconds(Deliver(served, from));

            animationController.PlayAnimation(Moods.Happy);
            scene.CanvasWorld.Add(new Particles(Delight).At(place));
            scene.ComboBar.SpawnComboEffect(
                currentSeat.orderBoard.ToWorld(SeatController.GetProductPos(0, 3)) + Lift,
                combo
            );
            if (scene.Level.ObjectiveType == Objective.Dishes)
                scene.Props.SpawnDish(place, scene.Board.ObjectiveIcon, gameController.ScaleObjecttiveIcon);
        }
        // The last dish wins nothing back, so the heart is judged on the patience that was left.
        // With a waitTime of 15, 5 seconds become 8, and 14 stop at 15.
        if (foodOrders.Count > 0)
            remainTime = Math.Min(remainTime + PatiencePerDish * waitTime, waitTime);
        // The places and scale depend on how many icons remain, so the rest close up and resize.
        foreach (var (index, product) in activeProducts.Index())
            product.SlideTo(
                SeatController.GetProductPos(index, activeProducts.Count),
                SeatController.ProductScale(activeProducts.Count)
            );
        Pay(value);
    }

    /// <summary>Flies a picture of the dish to its icon, where both shrink away. Returns the seconds that takes.</summary>
    float Deliver(Product served, Vector2 from)
    {
        // Ten screen units a second within limits: 2 units take 0.2 seconds, anything under 1.5
        // takes 0.15, and anything over 2.3 takes 0.23.
        var seconds = Math.Clamp(Vector2.Distance(from, served.WorldPosition) / (10 * Screen.Unit), 0.15f, 0.23f);
        var collected = scene.Products.SpawnProductById(served.FoodId, scene.CanvasWorld).At(from + Lift);
        collected.MoveTo(served.WorldPosition, seconds, Ease.QuadIn);
        foreach (var icon in (Product[])[served, collected])
            icon.ScaleTo(0.25f, seconds, Ease.QuintIn).Then(() => scene.Products.DisposeProduct(icon));
        return seconds;
    }

    void Pay(int value)
    {
        var hand = WorldPosition + new Vector2(1.1f, 1) * Screen.Unit;
        // Where gold is not the objective, the coin gets no icon to head for and no amount is
        // shown, though the gold has been credited all the same.
        var isCounted = scene.Level.ObjectiveType == Objective.Gold;
        AudioController.Instance.PlaySfx(Sfx.Coin);
        scene.Props.SpawnCoin(hand, isCounted ? scene.Board.ObjectiveIcon : null, gameController.ScaleObjecttiveIcon);
        if (isCounted)
            ComboTextController.Spawn(hand + new Vector2(50, -50), scene.CanvasWorld, $"+ {value}");
    }
}
