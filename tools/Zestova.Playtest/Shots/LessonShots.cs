/*
 * Pictures the lessons that teach a new player, both in the kitchen and on the map. Kitchen shots
 * vary one quiet level, enter it with lessons on and wait for a lesson to appear. Map shots return
 * from a level with a key and tap through the lessons before the wanted one, so each further
 * TapLesson shows the next step of the same chain.
 */
namespace Zestova.Playtest.Shots;

sealed class LessonShots : IShots
{
    /// <summary>
    /// Long patience leaves time for a lesson to appear. Shots change it through with, which makes
    /// a copy, so sharing it is harmless.
    /// </summary>
    static readonly TestLevel Quiet = new() { Id = 2, Patience = 90 };

    public IEnumerable<Shot> All =>
        [
            new("lesson-condition", game => Play(game, Quiet with { Condition = Condition.NoBurning })),
            new("lesson-time-limit", game => Play(game, Quiet with { Until = (Limit.Seconds, 60) })),
            new("lesson-hearts", game => Play(game, Quiet with { Goal = (Objective.Hearts, 3) }).TapLesson()),
            new("lesson-burned", game => Burn(Quiet.Enter(game: game.WithLessons()))),
            new("lesson-violation", game =>
                Burn(Play(game, Quiet with { Condition = Condition.NoBurning }).TapLesson())
            ),
            new("lesson-unwanted-dish", SpoilTheOnlyPlate),
            new("lesson-drink", game => Order(game, 1000, ingredients: 1)),
            new("lesson-topping", game => Order(game, 1105, ingredients: 2)),
            new("lesson-two-toppings", game => Order(game, 1115, ingredients: 3)),
            new("lesson-play", game => game.ReturnWithKey(1, 1).WaitForLesson()),
            new("lesson-key-box", game => game.ReturnWithKey(1, 2).WaitForLesson()),
            new("lesson-upgrade-tab", game => game.ReturnWithKey(1, 3, gold: 200).WaitForLesson()),
            new("lesson-upgrade-oven", game => game.ReturnWithKey(1, 3, gold: 200).TapLesson().WaitForLesson().Wait(1)),
            new("lesson-upgrade-buy", game => game.ReturnWithKey(1, 3, gold: 200).TapLesson().TapLesson().Wait(1)),
            new("lesson-late-key", game => game.ReturnWithKey(1, 11).WaitForLesson()),
            new("lesson-booster", game => NewBooster(game).WaitForLesson()),
            new("lesson-booster-piggy", game =>
            {
                game.WithLessons().WinThrough(1, 11);
                // The deposit comes before the menu is entered, so the map opens with the piggy
                // bank already filled.
                PiggyBank.Deposit(game.Data.CurrentPbStorage);
                game.EnterMenu().Tap("restaurant1").WaitForLesson();
            }),
            new("lesson-booster-gift", game => NewBooster(game).TapLesson().WaitForLesson()),
        ];

    static TestGame Play(TestGame game, TestLevel level) => level.Enter(game: game.WithLessons()).WaitForLesson();

    /// <summary>
    /// Puts food on and leaves it there. The wait ends at any lesson that can be tapped, so a
    /// lesson about ready food, if one is up, is removed first. A condition lesson must likewise be
    /// tapped away before this is called.
    /// </summary>
    static TestGame Burn(TestGame game)
    {
        game.Tap(game.Find<IngredientHolder>());
        game.App.Scenes.Find<ReadyCookingTutorial>()?.Destroy();
        return game.WaitUntil(() => game.CanTapLesson, limit: 60);
    }

    static void SpoilTheOnlyPlate(TestGame game)
    {
        // Customers order only dish 1000, so the topping added below makes a dish that nobody
        // wants.
        var toast = (Quiet with { Id = 1, Shares = "1000_100" }).Enter(game: game).Level.Kitchen.Lines[0];
        toast.Store(toast.Holders[0].foodId);
        game.Wait(5).Tap(toast.Toppings[0]).WaitForLesson();
    }

    /// <summary>
    /// Makes one dish the only one on order. Order(game, 1105, ingredients: 2), for example, gives
    /// the wave "2" and the shares "1105_100".
    /// </summary>
    static TestGame Order(TestGame game, int dish, int ingredients) =>
        Play(game, Quiet with { Id = 14, Wave = $"{ingredients}", Shares = $"{dish}_100" });

    static TestGame NewBooster(TestGame game)
    {
        // This level state is what sets the booster shots apart from the late key shot, which
        // returns from the same level without it.
        game.LoadPlayer().Data.SetLevelState(1, 11, 1);
        return game.ReturnWithKey(1, 11);
    }
}
