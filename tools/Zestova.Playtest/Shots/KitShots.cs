/*
 * Pictures the interface kit apart from any real screen: a sample dialog with most kinds of
 * widget, the quit panel, and a spotlight on a button. Stage puts the subject over the title
 * backdrop among the persistent nodes and returns that stage, so a shot can add more on top.
 * Widgets builds the sample dialog from fixed values.
 */
namespace Zestova.Playtest.Shots;

sealed class KitShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("kit-widgets", game => Stage(game, Widgets())),
            new("kit-quit", game => Stage(game, new Node()).Add(new QuitPanelController()).OnShow()),
            new("kit-spotlight", game =>
                Stage(game, Widgets())
                    .Add(new Spotlight(game.App.Scenes.Find("play"), "Tap here to open the kitchen!", () => { }))
            ),
        ];

    /// <summary>
    /// The stage is in the scene by the time this returns. The spotlight shot relies on that: C#
    /// evaluates the call to Stage before the arguments of the Add that follows, so the search for
    /// the play button finds the one just staged.
    /// </summary>
    static Node Stage(TestGame game, Node subject)
    {
        var stage = new Node { Z = Depth.Notice }.With(new Sprite("title/backdrop"), subject);
        return game.App.Scenes.Persistent.Add(stage);
    }

    static Node Widgets()
    {
        var bar = new ProgressBar(460, 56, Faces.Gold);
        // Fills the bar to 96 of 150, or 64 percent, so both its full and its empty part can be
        // seen.
        bar.Show(96, 150);
        var tiles = new Grid(
            3,
            20,
            new RewardTile("icons/coins", 250),
            new RewardTile("icons/rubies", 15),
            new RewardTile("icons/energy-unlimited", 30),
            new RewardTile("icons/pudding", 2),
            new RewardTile("icons/instant-cook", 1) { IsGreyed = true },
            new RewardTile("icons/auto-serve", 3)
        );
        // The body text carries a colour tag and a lone closing tag and is too long for one line,
        // to show markup and wrapping together. The last button must keep the name play, by which
        // the spotlight shot finds it.
        var side = new Column(
            22,
            Kit.Heading(Phrase.Of("level_number", 6), 460),
            Kit.Body("Served <color=#FF0000>7</color>/12, and this line wraps</b>", 460, lines: 2),
            bar,
            new Row(
                24,
                Kit.IconButton("icons/double-coin", Faces.Blue, () => { }, 108).With(new Badge(3).At(44, -44)),
                Kit.IconButton("icons/lock", Faces.Steel, () => { }, 108),
                new TextButton(120, Faces.Orange, () => { }, 200, 100, "icons/ruby")
            ),
            Kit.Field("Your name", 460),
            new TextButton(Phrase.Of("play"), Faces.Green, () => { }).Named("play")
        );
        // The shade comes first, so that the counters and the dialog lie over it.
        return new Node().With(
            new Shade(Palette.Dim),
            new Row(
                50,
                new Counter("icons/energy", 5, () => { }),
                new Counter("icons/coin", 1250, () => { }),
                new Counter("icons/ruby", 48)
            ).At(0, 486),
            new DialogFrame("Breakfast Cafe", new Row(36, Kit.Boxed(Faces.Well, tiles), side), () => { })
        );
    }
}
