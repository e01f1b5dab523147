/*
 * Drives taps, drags, the wheel and typing through a game and checks which node responds. xUnit
 * builds a new instance for each test, so the game and the tapped list start fresh. Nodes go on
 * screen through Put, and buttons made by the Button helper add their names to the list, whose
 * content and order are then compared.
 */
namespace Zestova.Tests.Engine;

public sealed class InputTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> tapped = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_nearest_node_takes_a_tap_and_only_if_the_pointer_stays_on_it()
    {
        game.Put(() => new Node().With(Button("near").AtDepth(-1), Button("far").Sized(600, 600)));
        // Near is 200 wide, so x = 250 misses it and lands on far, which is 600 wide. The drag
        // presses near and lets go outside it, so neither button is tapped.
        game.Tap(Vector2.Zero).Tap(new Vector2(250, 0)).Drag(Vector2.Zero, new(250, 0));
        Assert.Equal(["near", "far"], tapped);
    }

    [Fact]
    public void A_dialog_blocks_the_scene_and_takes_no_taps_once_it_is_closing()
    {
        var dialog = game.Put(() => new Node().With(Button("behind").At(-800, 0))).Add(new QuitPanelController());
        dialog.OnShow();
        // Read while the dialog is open, because the last tap must land where quit was after stay
        // has begun to close it.
        var quit = dialog.Find("quit")?.WorldPosition ?? default;

        game.Tap(new Vector2(-800, 0)).Tap("stay").Tap(quit);
        Assert.False(game.App.IsQuitRequested);
        Assert.Empty(tapped);
        game.Wait(0.3f).Tap("behind");
    }

    [Fact]
    public void The_back_key_finds_the_top_dialog_that_is_really_open()
    {
        var stage = game.Put(() => new Node());
        QuitPanelController Open()
        {
            var dialog = new QuitPanelController();
            dialog.OnShow(stage);
            return dialog;
        }
        var (lowest, middle, closedInLesson, destroyed) = (Open(), Open(), Open(), Open());
        var ui = UIController.Instance;

        // One dialog is destroyed without OnHide, one is hidden while CanBack is false and one is
        // hidden from beneath another; none of them may linger in the stack.
        destroyed.Destroy();
        ui.CanBack = false;
        closedInLesson.OnHide();
        ui.CanBack = true;
        lowest.OnHide();
        Assert.Equal([middle], ui.UiStack);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_glides_on_and_taps_nothing()
    {
        var list = game.Put(() =>
            new ScrollView(400, 400, new Column(0, Enumerable.Range(0, 20).Select(i => Button($"row{i}"))))
        );
        Assert.False(game.CanTap("row5"));

        game.Drag(new(0, -100), new(0, 100));
        var dropped = list.Offset;
        game.Wait(2);
        Assert.InRange(list.Offset, dropped + 50, list.MaxOffset);
        Assert.Empty(tapped);

        game.Wheel(Vector2.Zero, 99).Wait(1).Tap("row19");
        Assert.Equal(list.MaxOffset, list.Offset);
    }

    [Fact]
    public void A_snapping_list_comes_to_rest_on_a_cell()
    {
        var pages = game.Put(() =>
            new ScrollView(400, 400, new Node().Sized(1600, 400), isHorizontal: true) { CellSize = 400 }
        );
        // Dragging 250 to the left leaves the list nearer to 400 than to 0, and it must come to
        // rest exactly there, on cell 1.
        game.Drag(new(150, 0), new(-100, 0)).Wait(1);
        Assert.Equal((1, 400f), (pages.SelectedCell, pages.Offset));
    }

    [Fact]
    public void A_field_takes_typing_only_while_it_has_been_tapped()
    {
        var field = game.Put(() => Kit.Field("Name", 400));
        // The first "no" is typed before the field is tapped and the last after a tap elsewhere,
        // so both are dropped. Backspace removes the emoji whole, though it takes two chars in a
        // string.
        game.Type("no").Tap(field).Type("Zoë🙂").App.Input.Strike(Key.Backspace);
        game.Tap(new Vector2(800, 0)).Type("no");
        Assert.Equal("Zoë", field.Text);
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:chef@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/id", false)]
    [InlineData("--help", false)]
    public void Only_web_pages_and_mail_are_opened(string address, bool opens)
    {
        game.App.MakeCurrent();
        Assert.Equal((opens, opens), (Links.TryOpen(address), game.Device.Opened.Count == 1));
    }

    Button Button(string name) => new Button(() => tapped.Add(name)).Named(name).Sized(200, 100);
}
