/*
 * Builds an SVG picture as text, with one column for each stage and two panels above each other.
 * Draw lays down the frames first, then goes through the restaurants from left to right, adding
 * dots for the margins, lines for gold and prices, and a divider. The two Panel records turn
 * values into heights, so curves, grid and labels share one scale.
 */
namespace Zestova.Playtest.Balance;

/// <summary>Draws a casual player's way through the campaign: the margin of each win, and the gold against the price of the upgrades.</summary>
static class BalanceChart
{
    const float Width = 1400;
    const float Left = 70;
    const float Right = Width - 20;
    const string Teal = "#17897f";
    const string Gold = "#e9a115";
    const string Red = "#d2483c";

    /// <summary>
    /// Grid lines run from 0 to Most in Steps: 0, 25 and so on to 125 here, and 0 to 18000 by 3000
    /// below.
    /// </summary>
    static readonly Panel Margins = new(Top: 60, Height: 240, Most: 125, Step: 25, Unit: "%");
    static readonly Panel Purses = new(Top: 380, Height: 240, Most: 18000, Step: 3000, Unit: "");

    public static string Draw(IReadOnlyList<Playthrough> restaurants)
    {
        // Stages share the width equally: 1310 units over 131 stages would give 10 each.
        var step = (Right - Left) / restaurants.Sum(restaurant => restaurant.Stages.Count);
        List<string> svg =
        [
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} 680" font-family="sans-serif" font-size="15" fill="#3b2a20">""",
            $"""<rect width="{Width}" height="680" fill="#fffaf0"/>""",
            .. Margins.Frame(
                ("The casual player's score above the objective, at each stage that is needed for a key", Teal)
            ),
            .. Purses.Frame(("Gold earned in the restaurant", Gold), ("Price of all the upgrades on offer", Red)),
            Text(Width / 2, 668, "Restaurant", "middle"),
        ];
        var left = Left;
        foreach (var restaurant in restaurants)
        {
            // The half puts each point in the middle of its column. ToList fixes the positions
            // before left moves on.
            var stages = restaurant.Stages.Select((stage, i) => (X: left + (i + 0.5f) * step, Played: stage)).ToList();
            var right = left + stages.Count * step;
            // Margin is a fraction and the panel counts in percent, hence the 100. The lines start
            // afresh for each restaurant.
            svg.AddRange([
                .. stages.Select(at =>
                    $"""<circle cx="{at.X:0.#}" cy="{Margins.Y(100 * at.Played.Result.Margin):0}" r="2.2" fill="{(at.Played.Result.IsWon ? Teal : Red)}"/>"""
                ),
                Line(stages.Select(at => (at.X, Purses.Y(at.Played.Earned))), Gold, 2),
                Line(stages.Select(at => (at.X, Purses.Y(at.Played.Prices))), Red, 2),
                Margins.Divider(right),
                Purses.Divider(right),
                Text((left + right) / 2, 642, $"{restaurant.Chapter}", "middle"),
            ]);
            left = right;
        }
        return string.Join('\n', [.. svg, "</svg>\n"]);
    }

    static string Text(float x, float y, string text, string anchor = "start") =>
        $"""<text x="{x:0}" y="{y:0}" text-anchor="{anchor}">{text}</text>""";

    /// <summary>
    /// In an SVG path, the points that follow the first after M are joined to it by straight lines.
    /// </summary>
    static string Line(IEnumerable<(float X, float Y)> points, string colour, float width = 1) =>
        $"""<path d="M{string.Join(' ', points.Select(at => $"{at.X:0.#},{at.Y:0}"))}" fill="none" stroke="{colour}" stroke-width="{width}"/>""";

    sealed record Panel(float Top, float Height, int Most, int Step, string Unit)
    {
        const string Rule = "#e4d8c4";

        /// <summary>
        /// SVG heights grow downwards, so the value is turned round: 50 of 125 gives 60 + 240 * 0.6
        /// = 204. Values outside the scale are drawn on its edge.
        /// </summary>
        public float Y(float value) => Top + Height * (1 - Math.Clamp(value / Most, 0, 1));

        public string Divider(float x) => Line([(x, Y(0)), (x, Y(Most))], Rule);

        public IEnumerable<string> Frame(params (string Name, string Colour)[] legend)
        {
            foreach (var (i, (name, colour)) in legend.Index())
            {
                // Legend entries stand 300 units apart, so a longer name would run into the next.
                yield return $"""<circle cx="{Left + 6 + 300 * i}" cy="{Top - 25}" r="6" fill="{colour}"/>""";
                yield return Text(Left + 20 + 300 * i, Top - 20, name);
            }
            // Most gets its own line only because it is a multiple of Step.
            for (var value = 0; value <= Most; value += Step)
            {
                yield return Line([(Left, Y(value)), (Right, Y(value))], Rule);
                yield return Text(Left - 8, Y(value) + 5, $"{value}{Unit}", "end");
            }
        }
    }
}
