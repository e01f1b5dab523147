namespace Zestova.Playtest.Monkeying;

/// <summary>Watches the player's record for what must never happen: a balance below zero, progress that is gone, or a grant lost unused.</summary>
sealed class Ledger
{
    readonly TestGame game;
    readonly HeldWaits waits;
    GameData? record;
    int progress;
    bool expectsReload;

    public Ledger(TestGame game)
    {
        this.game = game;
        waits = new(game);
        waits.Listen();
    }

    /// <summary>The next record is read back from the last one's file, so it must hold all that the last one did.</summary>
    public void ExpectReload(bool isKilled)
    {
        expectsReload = true;
        waits.Listen();
        if (isKilled)
            waits.ExpectKill();
    }

    public void Check()
    {
        waits.Follow();
        if (!game.Data.IsLoaded)
            return;
        var now = game.Data.GetGameData();
        if (Math.Min(now.gold, now.ruby) < 0 || now.energy < 0 || now.itemStates.Any(item => item.quantity < 0))
            throw new PlaytestException(
                $"A balance is below zero: {now.gold} gold, {now.ruby} rubies, {now.energy} energy"
            );

        // Any other new record is the player's own choice: a reset, or the cloud's copy.
        if ((now == record || expectsReload) && ProgressOf(now) < progress)
            throw new PlaytestException($"Progress fell from {progress} to {ProgressOf(now)}");
        waits.Check(isSameRecord: now == record || expectsReload);
        (record, progress, expectsReload) = (now, ProgressOf(now), false);
    }

    static int ProgressOf(GameData record) =>
        record.levelStates.Sum(state => state.level)
        + record.machineStates.Sum(state => state.level)
        + record.ingredientStates.Sum(state => state.level);
}
