namespace Zestova.Playtest.Bench;

/// <summary>A screen that a player spends time on: how to get to it in a new game, and how to stay on it for so many seconds.</summary>
sealed record BenchScreen(string Name, Func<TestGame, Action<float>> Open)
{
    /// <summary>Every kind of screen but a kitchen in full play, which the bench measures for each restaurant.</summary>
    public static IReadOnlyList<BenchScreen> All { get; } =
    [
        new("map", game => Stay(game.StartEveryOffer())),
        new("map under a dialog", game => Stay(game.StartEveryOffer().OpenSettings())),
        new("level list", game => Stay(game.OpenRestaurant(11, 20))),
        new("lesson on the map", game => Stay(game.ReturnWithKey(1, 3, gold: 200).WaitForLesson())),
        new("lesson in a kitchen", game => Stay(
                new TestLevel
                {
                    Id = 2,
                    Patience = 90,
                    Until = (Limit.Seconds, 60),
                }
                    .Enter(game: game)
                    .WaitForLesson()
            )),
        new("shop", game => Stay(game.StartEveryOffer().Tap("shop").Wait(0.5f))),
        new("harvest", game => Stay(game.BeginHarvest())),
        new("pass", game => Stay(game.BeginPass())),
        new("event restaurant", game => Stay(game.OpenEventMap(52, levelsWon: 7))),
    ];

    static Action<float> Stay(TestGame game) => seconds => game.Wait(seconds);
}
