using System.Text.RegularExpressions;

namespace Zestova.Playtest.Deadlines;

/// <summary>
/// A player who sits on a timed screen across its end, then taps what it offered. The end is worked out from
/// the calendar and the catalogue, not asked of the screen, so that a screen that misses its end is caught.
/// </summary>
sealed partial class DeadlineWatch(TestGame game, Random random) : IFaultFinder
{
    /// <summary>Seconds after the end that a panel or a button is given to notice it.</summary>
    const double Notice = 1;

    /// <summary>
    /// Seconds after the end within which a player whose finger was already on its way taps where the offer was,
    /// and the most that a second tap follows the first: nothing that lay behind it or came up meanwhile may take either.
    /// </summary>
    const double LateHand = 0.6,
        NextHand = 0.5;

    readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;
    public int Deadlines { get; private set; }
    public int LateGrants { get; private set; }
    public int StaleClocks { get; private set; }
    public int StolenTaps { get; private set; }

    /// <summary>A stamp of the preferences, in seconds since 2000, as the moment on the clock that it was read from.</summary>
    public static DateTime FromStamp(double stamp) =>
        new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(stamp);

    /// <summary>The local clock's lead on UTC.</summary>
    public TimeSpan Zone => TimeSpan.FromMinutes(Math.Round((game.App.Now - game.App.UtcNow).TotalMinutes));

    /// <summary>Moves the calendar on, without playing, to this many seconds before an end in UTC.</summary>
    public TestGame SkipTo(DateTime end, double secondsBefore)
    {
        var until = end - TimeSpan.FromSeconds(secondsBefore) - game.App.UtcNow;
        return until > TimeSpan.Zero ? game.Skip(until) : game;
    }

    /// <summary>
    /// Plays on with <paramref name="panel"/> open, or <paramref name="button"/> on the menu, until a little after
    /// <paramref name="end"/>; then taps where <paramref name="offer"/> was, and checks that nothing came of it.
    /// </summary>
    /// <param name="buttonStays">The button belongs to something that goes on after this end, like the next day.</param>
    public void SitAcross(
        string screen,
        DateTime end,
        Dialog? panel,
        string? button,
        Node? offer,
        bool buttonStays = false
    )
    {
        Deadlines++;
        var point = offer?.WorldPosition;
        var hand = point ?? (button is null || buttonStays ? null : game.App.Scenes.Find(button)?.WorldPosition);
        var (sawZero, sawOpen) = (false, false);
        var first = 0.15 + random.NextDouble() * (LateHand - 0.15);
        var hands = new Queue<double>([first, first + 0.2 + random.NextDouble() * (NextHand - 0.2)]);
        while (game.App.UtcNow < end + TimeSpan.FromSeconds(Notice + 1))
        {
            game.Step();
            if (hand is { } meant && hands.TryPeek(out var at) && game.App.UtcNow >= end + TimeSpan.FromSeconds(at))
                TapJustAfter(screen, meant, hands.Dequeue(), panel);
            var watched = new List<Node>();
            if (panel is { IsShown: true })
                watched.Add(panel);
            if (button is not null && game.App.Scenes.Find(button) is { IsShown: true } shown)
                watched.Add(shown);
            // A clock in whole minutes reads nought in its last minute, as it is written; after the end, no clock may.
            var isOver = game.App.UtcNow >= end;
            var clocks = watched.SelectMany(node => node.FindAll<Label>());
            if (!sawZero && clocks.FirstOrDefault(label => ReadsZero(label, isOver)) is { } zero)
            {
                sawZero = true;
                Fault(screen, $"a countdown reads \"{zero.Text}\" at {game.App.UtcNow:HH:mm:ss}");
            }
            var isLate = game.App.UtcNow > end + TimeSpan.FromSeconds(Notice);
            if (
                isLate
                && !sawOpen
                && (panel?.IsOpen == true || (!buttonStays && button is not null && game.CanTap(button)))
            )
            {
                sawOpen = true;
                Fault(screen, $"{(panel?.IsOpen == true ? panel.Name : button)} is still offered after its end");
            }
        }
        StaleClocks += (sawZero ? 1 : 0) + (sawOpen ? 1 : 0);
        if (point is { } spot)
            TapAfterEnd(screen, spot);
    }

    /// <summary>Taps a place and checks that the press landed on <paramref name="meant"/>, not on something that came up meanwhile.</summary>
    public TestGame TapMeant(string screen, Node meant)
    {
        var spot = meant.WorldPosition;
        game.Tap(spot);
        if (game.App.Input.LastPressed is not { } hit || !IsWithin(hit, meant))
        {
            StolenTaps++;
            Fault(
                screen,
                $"a tap meant for {meant.Name} was taken by {game.App.Input.LastPressed?.ToString() ?? "nothing"}"
            );
        }
        return game;
    }

    /// <summary>A tap where the offer was, just after its end, that must reach nothing but the ended offer itself.</summary>
    void TapJustAfter(string screen, Vector2 spot, double after, Dialog? panel)
    {
        var before = game.App.Scenes.FindAll<Dialog>().FindAll(dialog => dialog.IsShown);
        game.Tap(spot);
        // A press on a button, or one that brought up a panel, took the tap; one on the bare map took nothing.
        var hit = game.App.Input.LastPressed?.FindAbove<Button>();
        var opened = game.App.Scenes.FindAll<Dialog>().Find(dialog => dialog.IsShown && !before.Contains(dialog));
        if ((hit is null || (panel is not null && IsWithin(hit, panel))) && opened is null)
            return;
        StolenTaps++;
        Fault(
            screen,
            $"a tap {after:0.00} s after the end, where the offer was, reached {opened?.ToString() ?? hit?.ToString()}"
        );
    }

    void TapAfterEnd(string screen, Vector2 spot)
    {
        var before = Holdings();
        game.Tap(spot).Wait(1);
        if (Holdings() != before || game.Shows<RewardPanelController>())
        {
            LateGrants++;
            Fault(screen, "a tap after the end was granted");
        }
    }

    string Holdings()
    {
        var data = game.Data;
        var items = data.GetAllItemIds().Select(item => data.GetItemQuantity(item));
        return $"{data.Ruby} {data.Gold} {data.UserIapValue} {data.UnlimitedEnergyDuration} {string.Join(",", items)}";
    }

    static bool IsWithin(Node hit, Node meant)
    {
        for (Node? node = hit; node is not null; node = node.Parent)
            if (node == meant)
                return true;
        return false;
    }

    /// <summary>A clock shown on the screen whose every number is nought, if it counts seconds or the time is up.</summary>
    static bool ReadsZero(Label label, bool isOver)
    {
        var text = label.Text.ToString();
        if (!label.IsShown || SeenAlpha(label) <= 0 || !Clock().IsMatch(text))
            return false;
        if (!isOver && !Seconds().IsMatch(text))
            return false;
        return Number().Matches(text).All(number => int.Parse(number.Value) == 0);
    }

    static float SeenAlpha(Node node)
    {
        var alpha = 1f;
        for (Node? seen = node; seen is not null; seen = seen.Parent)
            alpha *= seen.Alpha;
        return alpha;
    }

    void Fault(string screen, string what) => faults.Add($"{screen}: {what}");

    [GeneratedRegex(@"^\s*\d+\s*(:\d\d|[dhm]\b|d\d|m\s*\d+\s*s)")]
    private static partial Regex Clock();

    [GeneratedRegex(@":\d\d|\d\s*s\b")]
    private static partial Regex Seconds();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
