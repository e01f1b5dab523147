namespace Zestova.Playtest.Monkeying;

/// <summary>
/// Watches what the player was granted and has yet to use: boosters go only when used, and waits run down
/// only by the time that passed. That is the game's run time, a clock moved forward beyond where it had
/// been, and the time that the clock says the game was closed; a clock set back takes nothing off.
/// </summary>
sealed class HeldWaits(TestGame game)
{
    /// <summary>Seconds that a wait may be off: whole seconds, a frame or two.</summary>
    const double Slack = 3;

    /// <summary>A kill may cost the moment before it, in which the game had not noted the clock.</summary>
    const double KillSlack = 12;

    readonly Dictionary<ItemType, int> uses = [];
    double explained;
    DateTimeOffset device;
    float real;
    double behind;
    double killSlack;
    Dictionary<ItemType, int> boosters = [];
    (double Unlimited, HeldCooldown Track, HeldCooldown Daily)? last;

    static DataController Data => DataController.Instance;

    /// <summary>A record that is not the last one read back is the player's own choice, and starts the count afresh.</summary>
    public void Check(bool isSameRecord)
    {
        Follow();
        var now = (
            Unlimited: UnlimitedLeft(),
            Track: HeldCooldown.Of(Data.VideoRewardTimeStamp, Data.VideoRewardDuration),
            Daily: HeldCooldown.Of(Data.VideoDailyTimeStamp, Data.VideoDailyDuration)
        );
        var held = Data.GetAllItemIds().ToDictionary(item => item, Data.GetItemQuantity);
        if (isSameRecord && last is { } before)
        {
            foreach (var (item, count) in boosters)
                if (held.GetValueOrDefault(item) < count - uses.GetValueOrDefault(item))
                    throw new PlaytestException(
                        $"{item} fell from {count} to {held.GetValueOrDefault(item)} with {uses.GetValueOrDefault(item)} used"
                    );
            var least = before.Unlimited - explained - Slack;
            if (now.Unlimited < least)
                throw new PlaytestException(
                    $"Unlimited energy fell from {before.Unlimited:F0} s to {now.Unlimited:F0} s in {explained:F0} s"
                );
            before.Track.CheckAgainst(now.Track, "the video track's cooldown", explained, killSlack);
            before.Daily.CheckAgainst(now.Daily, "the daily offer's video cooldown", explained, killSlack);
        }
        (boosters, last, killSlack, explained) = (held, now, 0, 0);
        uses.Clear();
    }

    /// <summary>
    /// Counts the boosters used in a game that has just started. The clock moved while it was closed: forward
    /// is time that passed, and back is held.
    /// </summary>
    public void Listen()
    {
        game.App.MakeCurrent();
        MessageManager.Instance.AddSubcriber(CookingMessageType.OnUseItem, new UseCounter(uses));
        var (nowDevice, moved) = (game.Clock.GetUtcNow(), (game.Clock.GetUtcNow() - device).TotalSeconds);
        if (device != default)
            (explained, behind) = (explained + Math.Max(0, moved), behind + Math.Max(0, -moved));
        (device, real) = (nowDevice, game.App.Time.Real);
    }

    /// <summary>The next look follows a kill.</summary>
    public void ExpectKill() => killSlack = KillSlack;

    static double UnlimitedLeft() =>
        DataController.SecondsLeft(Data.UnlimitedEnergyTimeStamp, Data.UnlimitedEnergyDuration);

    /// <summary>Keeps count of the time that the waits may count, by the rule that the game keeps.</summary>
    public void Follow()
    {
        var (nowDevice, nowReal) = (game.Clock.GetUtcNow(), game.App.Time.Real);
        var jump = (nowDevice - device).TotalSeconds - (nowReal - real);
        var putRight = Math.Clamp(jump, 0, behind);
        explained += nowReal - real + Math.Max(0, jump - putRight);
        behind = Math.Max(0, behind - jump);
        (device, real) = (nowDevice, nowReal);
    }
}
