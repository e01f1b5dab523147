namespace Zestova.Playtest.Clocks;

/// <summary>
/// A player who is granted every wait, then moves the clock and plays on. Each look at the waits compares
/// what is left with what the time that really passed explains: the game's run time, not the moves.
/// </summary>
sealed class ClockTrip(TestGame game)
{
    /// <summary>Seconds either way that a look forgives: a frame or two, and whole seconds shown.</summary>
    const double Slack = 3;

    readonly List<string> faults = [];
    IReadOnlyList<GrantedWait> waits = [];
    double[] granted = [];
    DateTimeOffset grantedAt;
    TimeSpan moved;

    public int Looks { get; private set; }
    public int Lost { get; private set; }
    public int Frozen { get; private set; }
    public IReadOnlyList<string> Faults => faults;

    TimeSpan Passed => game.Clock.GetUtcNow() - grantedAt - moved;

    /// <summary>A player in the menu, past every milestone that a wait needs.</summary>
    public ClockTrip Begin()
    {
        game.LoadPlayer().WinThrough(2, 6).EnterMenu().Wait(1).CloseDialogsUntil(() => !game.Shows<Dialog>());
        waits = GrantedWait.All(game);
        foreach (var wait in waits)
            wait.Grant();
        game.Data.SaveData(false);
        (grantedAt, moved) = (game.Clock.GetUtcNow(), TimeSpan.Zero);
        granted = [.. waits.Select(wait => wait.Left())];
        return this;
    }

    public ClockTrip Play(float seconds)
    {
        game.Wait(seconds);
        return this;
    }

    /// <summary>Moves the clock while the game runs.</summary>
    public ClockTrip Move(TimeSpan by)
    {
        game.SetClock(by);
        moved += by;
        return this;
    }

    /// <summary>Quits, moves the clock while the game is closed, and comes back to the menu.</summary>
    public ClockTrip Reopen(TimeSpan movedWhileClosed)
    {
        game.Data.SaveData(false);
        game.Restart(setClock: movedWhileClosed);
        moved += movedWhileClosed;
        game.EnterMenu().Wait(1).CloseDialogsUntil(() => !game.Shows<Dialog>());
        return this;
    }

    public ClockTrip CrossZone(TimeSpan offset)
    {
        game.Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone($"UTC{offset.TotalHours:+0;-0}", offset, "elsewhere", "elsewhere")
        );
        return this;
    }

    /// <summary>Compares every wait with the time that passed, and the days played with the days that did.</summary>
    public ClockTrip Look(string when)
    {
        game.App.MakeCurrent();
        var passed = Passed.TotalSeconds;
        for (var i = 0; i < waits.Count; i++)
            Compare(when, waits[i], waits[i].Left(), granted[i] - passed);
        Looks++;
        var days = CorePrefs.DaysPlaying.Value;
        if (days != 1)
            Fault(when, $"days played read {days} within the first day", isLost: true);
        return this;
    }

    void Compare(string when, GrantedWait wait, double left, double due)
    {
        Looks++;
        if (wait.IsOverOrNot)
        {
            if (due > Slack && left <= 0)
                Fault(when, $"{wait.Name} is over {due:F0} s early", isLost: true);
            else if (due < -Slack && left > 0)
                Fault(when, $"{wait.Name} is still running {-due:F0} s after its end", isLost: false);
            return;
        }
        (left, due) = (Math.Max(0, left), Math.Max(0, due));
        if (Math.Abs(left - due) > Slack)
            Fault(when, $"{wait.Name} has {left:F0} s left where {due:F0} s are due", isLost: left < due);
    }

    void Fault(string when, string what, bool isLost)
    {
        if (isLost)
            Lost++;
        else
            Frozen++;
        faults.Add($"{when}: {what}");
    }
}
