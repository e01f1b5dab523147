namespace Zestova.Playtest.Monkeying;

/// <summary>A video cooldown as the ledger last saw it, known by its stamp: a new stamp is a new video.</summary>
readonly record struct HeldCooldown(double Stamp, double Left)
{
    const double Slack = 3;

    public static HeldCooldown Of(double stamp, int duration) =>
        new(stamp, DataController.SecondsLeft(stamp, duration));

    public void CheckAgainst(HeldCooldown now, string name, double explained, double killSlack)
    {
        if (now.Stamp != Stamp)
            return;
        if (now.Left > Left + Slack + killSlack)
            throw new PlaytestException($"{name} grew from {Left:F0} s to {now.Left:F0} s");
        if (now.Left < Left - explained - Slack)
            throw new PlaytestException($"{name} fell from {Left:F0} s to {now.Left:F0} s in {explained:F0} s");
    }
}
