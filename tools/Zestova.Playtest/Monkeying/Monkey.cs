namespace Zestova.Playtest.Monkeying;

/// <summary>A player with no plan: taps, drags, back keys, pauses, restarts and clock jumps at random.</summary>
sealed class Monkey
{
    /// <summary>Seconds of random tapping that get out of anywhere, a level with all its continues included.</summary>
    const float LongestDetour = 600;

    static readonly TimeSpan[] ClockReaches = [TimeSpan.FromHours(2), TimeSpan.FromDays(2.5), TimeSpan.FromDays(30)];

    readonly TestGame game;
    readonly Random random;
    readonly (int Weight, Action Do)[] moves;
    readonly Ledger ledger;
    float played;
    float lastSeenFree;
    Scene? lastScene;

    public Monkey(TestGame game)
    {
        this.game = game;
        random = new Random(game.Setup.Seed);
        ledger = new Ledger(game);
        moves =
        [
            (520, () => TapSomething(times: 1)),
            (90, () => TapSomething(times: random.Next(2, 5))),
            (110, () => game.Tap(Anywhere())),
            (40, () => game.Drag(Anywhere(), Anywhere())),
            (20, () => game.Wheel(Anywhere(), random.Next(-3, 4))),
            (70, () => game.Back()),
            (10, () => game.Type("Chef 7")),
            (30, () => Idle(random.Between(1, 7))),
            (10, ServeEveryone),
            (6, LookAway),
            (3, MoveClock),
            (4, RestartUnlessSuspect),
        ];
    }

    /// <exception cref="PlaytestException">The game has cheated the player, or trapped them.</exception>
    public void Play(float minutes)
    {
        while (played < minutes * 60)
        {
            var roll = random.Next(moves.Sum(move => move.Weight));
            moves.First(move => (roll -= move.Weight) < 0).Do();
            Idle(random.Between(0, 0.5f));
            if (game.App.IsQuitRequested)
                Restart(kill: false);
            ledger.Check();
            KitchenReach.Check(game);
            CheckNotTrapped();

            // Nothing is drawn, so nothing else would notice a phrase that does not exist.
            game.App.Scenes.FindAll<Label>().ForEach(label => label.Text.ToString());
        }
    }

    /// <summary>An hour, a couple of days or a month, either way, as a player who travels or plays with the date.</summary>
    void MoveClock()
    {
        var reach = random.Pick(ClockReaches).TotalHours;
        game.Skip(TimeSpan.FromHours(random.Between(-(float)reach, (float)reach)));
    }

    Vector2 Anywhere() => game.App.Screen.Size * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));

    void Idle(float seconds)
    {
        game.Wait(seconds).WaitUntil(() => !game.App.IsAwaiting);
        played += seconds;
    }

    void TapSomething(int times)
    {
        var reachable = game.App.Scenes.FindAll<Node>().FindAll(node => node.Tappable && game.CanTap(node));
        var point = reachable.Count > 0 ? random.Pick(reachable).WorldPosition : Anywhere();
        for (var i = 0; i < times; i++)
            game.Tap(point);
    }

    /// <summary>Random taps win no level, and much of the game lies behind a win.</summary>
    void ServeEveryone()
    {
        while (game.Shows<LevelScene>() && game.Find<GameController>().isPlaying && game.App.Time.Scale > 0)
        {
            game.HandOverMostUrgent();
            Idle(0.3f);
        }
    }

    void LookAway()
    {
        game.App.Pause(true);
        Idle(1);
        game.App.Pause(false);
    }

    /// <summary>A restart gets out of anything, and so would hide a trap.</summary>
    void RestartUnlessSuspect()
    {
        if (played - lastSeenFree < 30)
            Restart(kill: random.Next(2) == 0);
    }

    void Restart(bool kill)
    {
        // A kill may cost what happened in the moment before it, and no more.
        ledger.Check();
        game.Wait(kill ? 0.2f : 0);
        game.Restart(kill);
        ledger.ExpectReload(isKilled: kill);
    }

    void CheckNotTrapped()
    {
        var isOnBareMap =
            game.Shows<MainMenuController>()
            && !game.Shows<Dialog>()
            && !game.Shows<Spotlight>()
            && game.App.Time.Scale > 0
            && UIController.Instance.CanBack;
        if (isOnBareMap || game.App.Scenes.Active != lastScene)
            (lastSeenFree, lastScene) = (played, game.App.Scenes.Active);
        else if (played - lastSeenFree > LongestDetour)
            throw new PlaytestException($"{game.Scene} could not be left");
    }
}
