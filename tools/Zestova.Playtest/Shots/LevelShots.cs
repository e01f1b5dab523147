/*
 * Pictures a level from its goal to its end: the rush, boosters, pause, rescue offers, losing and
 * winning. Rush is the busy level, and Short is the same with so little time that it runs out.
 * Busy plays a fixed series of taps and waits, Paused stops after it, and Offered and Won serve
 * until the panel they need is shown. InEvents prepares a player with both events running, and is
 * passed to the others as their game.
 */
namespace Zestova.Playtest.Shots;

sealed class LevelShots : IShots
{
    static readonly TestLevel Rush = new()
    {
        Goal = (Objective.Gold, 150),
        Until = (Limit.Seconds, 60),
        Condition = Condition.NoBurning,
        Wave = "312_21_123_2_22_13",
        Interval = 4,
    };
    /// <summary>
    /// Keeps the goal of 150 gold but allows 14 seconds, so the level ends in a rescue offer.
    /// </summary>
    static readonly TestLevel Short = Rush with { Until = (Limit.Seconds, 14) };

    public IEnumerable<Shot> All =>
        [
            new("level-goal", game => Rush.Enter(game: game).Wait(1)),
            new("level-rush", game => Busy(Rush with { Goal = (Objective.Hearts, 8) }, game)),
            new("level-combo", game => Serving(Busy(Rush, game), dishes: 4)) { Settle = 0.5f },
            new("level-pudding", game => Busy(Rush, game).Tap("pudding").Wait(2)),
            new("level-hint", game => Rush.Enter(game: game).Wait(9)),
            new("level-ready-hint", game => new TestLevel { Id = 2 }
                    .Enter(game: game)
                    .Wait(9)),
            new("level-pause", game => Paused(game)),
            new("level-pause-tip", game => Paused(game).Tap("objective")),
            new("level-pause-locked", game => Paused(game).Tap("AutoServe")),
            new("level-booster-tip", game =>
                Paused(game.LoadPlayer().WinThrough(2, 3)).Tap("shop").Wait(1).Tap("info")
            ),
            new("level-quit", game => Paused(game).Tap("exit")),
            new("level-quit-unlimited", game =>
            {
                // Added once the level is paused and before the exit is tapped, so the quit dialog
                // opens for a player whose energy is unlimited.
                Paused(game).Data.AddUnlimitedEnergy(30);
                game.Tap("exit");
            }),
            new("level-rescue-gift", game => Short.Enter(game: game).WaitFor<FreeItemPanel>()),
            new("level-rescue-use", game => Offered(game)),
            new("level-rescue-buy", game =>
                Short.Enter(game => game.Data.ClaimFree(ItemType.Add_Seconds), game).WaitFor<RescuePanel>()
            ),
            new("level-rescue-no-video", game =>
                UIController.Instance.SpawnNoAdsWarningInGame(
                    Short.Enter(game => game.Data.ClaimFree(ItemType.Add_Seconds), game).WaitFor<RescuePanel>()
                )
            ),
            new("level-rescue-video-wait", game =>
            {
                // With the free seconds marked as claimed, the level offers the rescue for sale
                // where a new player would get the free item panel.
                Short.Enter(game => game.Data.ClaimFree(ItemType.Add_Seconds), game).WaitFor<RescuePanel>();
                // The close button can be tapped only some time after the video, and the shot
                // waits up to 60 seconds for it.
                game.Wait(0.6f).Tap("video").WatchVideo().WaitUntil(() => game.CanTap("close"), limit: 60);
            }),
            new("level-lose", game => Offered(game).Tap("close").WaitFor<LosePanelController>()),
            new("level-lose-harvest", game => Offered(InEvents(game)).Tap("close").Wait(2)),
            new("level-win", game => Won(new() { Id = 6 }, game).Wait(3)),
            new("level-up", game => LevelUpPanelController.Spawn(4, 10, game.EnterMenu().Menu.cameraCanvas)),
            new("level-win-piggy", game => Won(new(), game).Wait(1.6f)),
            new("level-win-events", game => Won(new(), InEvents(game)).Wait(6)),
        ];

    /// <summary>
    /// Stocks the kitchen and cooks without handing anything over. The waits add up to 18.3
    /// seconds, so the level must last longer than that: Rush does with its 60, while Short would
    /// be over.
    /// </summary>
    static TestGame Busy(TestLevel level, TestGame game)
    {
        level.Enter(Stock, game).Wait(10).Tap("toast").Wait(0.3f).Tap("toast").Wait(4);
        foreach (var oven in game.App.Scenes.FindAll<ApplePieMachineController>())
            game.Tap(oven);
        return game.Tap("jam").Tap("toast").Wait(3.5f).Tap("toast").Wait(0.5f);
    }

    /// <summary>
    /// Serves one dish at a time with a pause of 0.9 seconds before each, to build up a combo. The
    /// count is compared for equality and starts from 1, so no dish may have been served before the
    /// call.
    /// </summary>
    static TestGame Serving(TestGame game, int dishes)
    {
        for (var dish = 1; dish <= dishes; dish++)
            game.Wait(0.9f).ServeUntil(() => game.Level.Controller.servedFoods.Count == dish);
        return game;
    }

    /// <summary>
    /// Raises each station of the first restaurant to its top level and hands out boosters. Pudding
    /// and double coins go to the player's data, but the one against burning goes to the level's
    /// own controller. The pudding shot needs the puddings given here.
    /// </summary>
    static void Stock(TestGame game)
    {
        foreach (var station in game.Data.Restaurants[0].machines)
            game.Data.SetMachineLevel(station.id, Upgrade.MaxLevel);
        game.Data.AddItem(ItemType.Pudding, 2);
        game.Data.AddItem(ItemType.Double_Coin, 3);
        LevelDataController.Instance.AddItem(ItemType.Anti_OverCook);
    }

    static TestGame InEvents(TestGame game)
    {
        game.LoadPlayer();
        // Both events count as already shown at their running stage. This has to follow
        // LoadPlayer, which sets up the player that these values belong to.
        HarvestPrefs.Season.Shown.Value = PassPrefs.Season.Shown.Value = EventStage.Running;
        (HarvestPrefs.Lives.Value, HarvestPrefs.LevelsWon.Value, PassPrefs.EnergyRevert.Value) = (
            3,
            2,
            CapRevert.Armed
        );
        return game;
    }

    static TestGame Paused(TestGame game) => Busy(Rush, game).Tap("pause").Wait(0.5f);

    /// <summary>
    /// Plays until time is up and the free item is offered, then claims it. The shots that lose the
    /// level go on from here by closing the offer.
    /// </summary>
    static TestGame Offered(TestGame game)
    {
        Short.Enter(game: game).ServeUntil(game.Shows<FreeItemPanel>);
        return game.Tap("claim").Wait(1);
    }

    /// <summary>
    /// Serves until the win panel is up and returns at once. Callers add their own wait, from 1.6
    /// to 6 seconds, to catch the stage of the panel they want.
    /// </summary>
    static TestGame Won(TestLevel level, TestGame game) =>
        level.Enter(game: game).ServeUntil(game.Shows<WinPanelController>);
}
