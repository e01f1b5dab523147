namespace Zestova.Playtest.Shots;

/// <summary>Every kitchen in full swing: as a player first finds it, and at its last level with everything bought.</summary>
sealed class KitchenShots : IShots
{
    public IEnumerable<Shot> All =>
        Career
            .Chapters.SelectMany<int, Shot>(chapter =>
                [
                    new($"kitchen-{chapter:00}-first", game => Cook(game, new Career(game, chapter), levelId: 1)),
                    new($"kitchen-{chapter:00}-last", game => CookLast(game, new Career(game, chapter))),
                ]
            )
            .Append(new("kitchen-52-throw", ThrowAwayACalzone) { Settle = 0 });

    /// <summary>A calzone that nobody has ordered, left on the oven until it burned, on its way to the bin.</summary>
    static void ThrowAwayACalzone(TestGame game)
    {
        var level = new TestLevel { Until = (Limit.Seconds, 90), Shares = "52100_100" }.Data;
        level.chapter = EventDataController.Moonlight;
        new Career(game, level.chapter).Enter(level).Tap("calzone");
        var oven = game.Find<PizzaMachine>();
        game.WaitUntil(() => oven.state == MachineStates.Burned, limit: 60).Wait(1);
        game.Tap(oven).Wait(0.15f).Tap(oven).Wait(0.1f);
    }

    static void CookLast(TestGame game, Career career)
    {
        foreach (var id in career.LevelIds.SkipLast(1))
            career.Pass(id);
        career.Equip(Upgrade.MaxLevel);
        Cook(game, career, career.Restaurant.LevelCount);
    }

    /// <summary>Stocks the kitchen, lets the counter fill up, and sets to work on the orders.</summary>
    static void Cook(TestGame game, Career career, int levelId)
    {
        if (career.Restaurant.id > 1)
            game.WinThrough(1, 15);
        var level = career.Enter(career.LevelOf(levelId)).Level.Controller;
        game.PlayUntil(Player.Skilled, () => level.playTime > 12).Wait(9);
        game.PlayUntil(Player.Casual, () => level.playTime > 24 || level.isEndGame);
    }
}
