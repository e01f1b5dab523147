namespace Zestova.Playtest.Clocks;

/// <summary>
/// A player who is granted every wait, then moves the clock and plays on. Each look at the waits compares
/// what is left with what the time that really passed explains: the game's run time, not the moves. Each look
/// also takes whatever the day offers (the daily reward, the daily offer's video, the video track afresh), and
/// counts them against the dates that the calendar has shown: a date may be reached by moving the clock, but
/// none gives its day twice, and none holds the next day back once a whole day has really passed. Each look holds
/// the seasonal packs' countdowns to their window's local end, in the zone that the device is in at the time.
/// </summary>
sealed class ClockTrip(TestGame game) : IFaultFinder
{
    /// <summary>Seconds either way that a look forgives: a frame or two, and whole seconds shown.</summary>
    const double Slack = 3;

    const int ChristmasCards = 3;

    readonly List<string> faults = [];
    readonly Dictionary<string, int> daysGiven = [];
    DateTime firstDay;
    DateTime lastDay;
    IReadOnlyList<GrantedWait> waits = [];
    double[] granted = [];
    DateTimeOffset grantedAt;
    TimeSpan moved;
    TimeSpan furthest;

    /// <summary>The time that really passed when the daily reward was last given.</summary>
    TimeSpan dayGivenAt;

    /// <summary>Whether the menu was entered since the clock or the zone last moved, so that its offers are the moment's.</summary>
    bool isMenuFresh;

    public int Looks { get; private set; }
    public int Lost { get; private set; }
    public int Frozen { get; private set; }

    /// <summary>Days given beyond one for each date that the calendar showed.</summary>
    public int Twice { get; private set; }

    /// <summary>Looks at which the daily reward was held back though a whole day had passed since the last.</summary>
    public int Withheld { get; private set; }
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The time that passed, and the furthest that the clock went ahead of it, which the game cannot tell from time.</summary>
    TimeSpan Passed => RealPassed + furthest;

    /// <summary>The time that passed, whatever the clock was set to.</summary>
    TimeSpan RealPassed => game.Clock.GetUtcNow() - grantedAt - moved;

    /// <summary>A player in the menu, past every milestone that a wait needs.</summary>
    public ClockTrip Begin()
    {
        // Greeted as a player is, so that the daily reward waits to be taken.
        game.LoadPlayer().WinThrough(2, 6);
        game.Data.HasRestaurantTutorial(QuestMenuController.Lesson);
        EnterMenu();
        waits = GrantedWait.All(game);
        foreach (var wait in waits)
            wait.Grant();
        game.Data.SaveData(false);
        (grantedAt, moved, furthest) = (game.Clock.GetUtcNow(), TimeSpan.Zero, TimeSpan.Zero);
        granted = [.. waits.Select(wait => wait.Left())];
        firstDay = lastDay = game.App.Now.Date;
        TakeTheDay("at the start");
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
        Moved(by);
        isMenuFresh = false;
        return this;
    }

    /// <summary>Quits, moves the clock while the game is closed, and comes back to the menu.</summary>
    public ClockTrip Reopen(TimeSpan movedWhileClosed) => Reopen(movedWhileClosed, away: TimeSpan.Zero);

    /// <summary>Quits, stays away for so long, and comes back to the menu.</summary>
    public ClockTrip ComeBackAfter(TimeSpan away) => Reopen(TimeSpan.Zero, away);

    ClockTrip Reopen(TimeSpan movedWhileClosed, TimeSpan away)
    {
        game.Data.SaveData(false);
        game.Restart(away: away, setClock: movedWhileClosed);
        Moved(movedWhileClosed);
        EnterMenu();
        return this;
    }

    /// <summary>
    /// Into the menu, where each season in its window opens its panel once, whatever comes first in the chain of
    /// popups, and then shows its button for as long as its packs are on offer.
    /// </summary>
    void EnterMenu()
    {
        game.EnterMenu(isGreeted: true).Wait(1).CloseDialogsUntil(() => !game.Shows<Dialog>());
        var isShown = false;
        using var gifts = Gifts();
        foreach (var offer in game.App.Scenes.FindAll<SeasonPackController>().ToList())
            if (offer.TryFirstShow())
            {
                isShown = true;
                game.Wait(0.6f).CloseDialogsUntil(() => !game.Shows<Dialog>());
            }
        if (isShown)
            game.EnterMenu(isGreeted: true).Wait(1).CloseDialogsUntil(() => !game.Shows<Dialog>());
        isMenuFresh = true;
    }

    void Moved(TimeSpan by)
    {
        moved += by;
        furthest = moved > furthest ? moved : furthest;
    }

    public ClockTrip CrossZone(TimeSpan offset) =>
        CrossZone(TimeZoneInfo.CreateCustomTimeZone($"UTC{offset.TotalHours:+0;-0}", offset, "elsewhere", "elsewhere"));

    /// <summary>The device is carried into another zone, or set to one, while the game runs.</summary>
    public ClockTrip CrossZone(TimeZoneInfo zone)
    {
        game.Clock.SetLocalTimeZone(zone);
        isMenuFresh = false;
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
        CompareSeasons(when);
        TakeTheDay(when);
        var days = CorePrefs.DaysPlaying.Value;
        if (days > DatesShown)
            Fault(when, $"days played read {days} where the calendar showed {DatesShown} dates", isLost: true);
        return this;
    }

    int DatesShown => (lastDay - firstDay).Days + 1;

    /// <summary>Takes what the day gives, as a player would, and holds the days given to the dates shown.</summary>
    void TakeTheDay(string when)
    {
        game.App.MakeCurrent();
        lastDay = game.App.Now.Date > lastDay ? game.App.Now.Date : lastDay;
        var gifts = Gifts();
        // The menu's own greetings come first: a panel that opens by itself waits for a second.
        game.Wait(2).CloseDialogsUntil(() => !game.Shows<Dialog>());
        if (DailyRewardController.CanClaimReward)
        {
            game.Menu.DislayDailyReward();
            game.Wait(0.6f).Tap("today").TakeReward();
            Given("daily reward", when);
            dayGivenAt = RealPassed;
        }
        else if (RealPassed - dayGivenAt is var since && since.TotalSeconds > TimeSpan.SecondsPerDay + Slack)
        {
            Withheld++;
            faults.Add($"{when}: no daily reward {since.TotalHours:F0} hours after the last");
        }
        if (game.CanTap("daily-offer"))
        {
            game.Tap("daily-offer").Wait(0.6f);
            // Its cards and video are taken once the day has started afresh; the video's wait runs on its own.
            if (!ShopPrefs.DailyVideoWatched.IsOn)
                Given("daily offer", when);
            foreach (var flag in new[] { ShopPrefs.DailyCardBought(0), ShopPrefs.DailyCardBought(1) })
                flag.IsOn = true;
            ShopPrefs.DailyVideoWatched.IsOn = true;
            game.Back().Wait(0.6f);
        }
        // Christmas follows the calendar, but each of its cards is sold once.
        if (game.CanTap("christmas"))
        {
            game.Tap("christmas").Wait(0.6f);
            foreach (var card in game.App.Scenes.FindAll<ChristmasPackController>().Where(card => !card.HasPurchased()))
            {
                game.Tap(card.FindAll<TextButton>().Single());
                Given("Christmas card", when, ChristmasCards);
            }
            game.CloseDialogsUntil(() => !game.Shows<Dialog>());
        }
        game.Open("video-track");
        if (VideoPrefs.Received.Value == 0 && VideoPrefs.Tier.Value == 0)
            Given("video track", when);
        VideoPrefs.Received.Value = 1;
        game.Back().Wait(0.6f).CloseDialogsUntil(() => !game.Shows<Dialog>());
        gifts.Dispose();
    }

    /// <summary>What the game gives from here until it is disposed, unlimited energy or a season's new period among it, is no time that passed.</summary>
    IDisposable Gifts()
    {
        var (before, passed) = (waits.Select(wait => wait.Left()).ToArray(), Passed.TotalSeconds);
        return new Counted(() =>
        {
            var ran = Passed.TotalSeconds - passed;
            for (var i = 0; i < waits.Count; i++)
                if (waits[i].Left() - before[i] + ran is var given && Math.Abs(given) > Slack && !waits[i].IsOverOrNot)
                    granted[i] += given;
        });
    }

    sealed class Counted(Action count) : IDisposable
    {
        public void Dispose() => count();
    }

    /// <summary>Counts a day's gift, or a thing that is given once, against how many there may be.</summary>
    void Given(string what, string when, int? most = null)
    {
        var given = daysGiven[what] = daysGiven.GetValueOrDefault(what) + 1;
        if (given <= (most ?? DatesShown))
            return;
        Twice++;
        faults.Add(
            most is null
                ? $"{when}: the {what} gave {given} days where the calendar showed {DatesShown} dates"
                : $"{when}: {given} of the {what} were given, of which there are {most}"
        );
    }

    /// <summary>
    /// A season's packs are on offer for a period at a time, but never past the local end of the season's window,
    /// in the zone that the device is in now, whatever zone the player began in. On entering the menu, a season in
    /// its window whose period runs shows its button; where the window ends before the period, the countdown is the
    /// window's. (Where the period ends first, the trip's own grant of a period may stand in for the game's.)
    /// </summary>
    void CompareSeasons(string when)
    {
        var (zone, now) = (game.Clock.LocalTimeZone, game.Clock.GetUtcNow());
        foreach (var offer in game.App.Scenes.FindAll<SeasonPackController>())
        {
            if (!offer.CanDisplayPack() || !offer.Season.HasShown.IsOn || !offer.Season.PacksOnOffer.Any())
                continue;
            var end = offer.Season.Schedule.End;
            var windowLeft =
                end == DateTime.MaxValue
                    ? double.PositiveInfinity
                    : (new DateTimeOffset(end, zone.GetUtcOffset(end)) - now).TotalSeconds;
            var periodLeft = offer.Season.Clock.Value - DataController.LocalStamp;
            var isShown = game.CanTap(offer.Season.PackHash);
            Looks++;
            if (!isShown && isMenuFresh && periodLeft > Slack && windowLeft > Slack)
                Fault(when, $"the {offer.Season.Key} packs show no button in their window in {zone.Id}", isLost: true);
            if (!isShown || windowLeft > periodLeft)
                continue;
            var left = offer.SecondsLeft();
            if (Math.Abs(left - windowLeft) > Slack)
                Fault(
                    when,
                    $"the {offer.Season.Key} packs count {left:F0} s where {windowLeft:F0} s are left to their "
                        + $"window's end in {zone.Id}",
                    isLost: left < windowLeft
                );
        }
    }

    void Compare(string when, GrantedWait wait, double left, double due)
    {
        Looks++;
        // One that starts again once over may be anywhere in its next round.
        if (wait.Renews && due < -Slack)
            return;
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
