/*
 * Pins down drawing by comparing pixels, overflow reports and line breaks. The first three tests
 * put a node on a cleared screen through Put and render it, whereas line breaks are asked of
 * LineBreaks directly and sprites are painted on a small bitmap without a scene.
 */
namespace Zestova.Tests.Engine;

public class DrawingTests
{
    [Fact]
    public void The_same_seed_and_taps_give_the_same_frame_whether_or_not_earlier_ones_were_drawn()
    {
        byte[] LastFrame(int seed, bool drawsAll)
        {
            using var game = new TestGame(new() { Seed = seed });
            game.Put(() =>
                new Sprite("title/backdrop").With(
                    new TextButton("Pay", Faces.Green, () => FlyIn.Stream("icons/coin", 8, default, new(800, 400)))
                )
            );
            game.Tap(Vector2.Zero);
            // The pattern "is var" matches whatever Step returns, so all 28 steps run in both
            // modes and drawsAll decides only whether a frame is drawn. Drawing that used up
            // random numbers or moved an animation would make the last frames differ.
            for (var frame = 0; frame < 28; frame++)
                if (game.Step() is var stepped && drawsAll)
                    stepped.Render().Dispose();
            using var picture = game.Render();
            return picture.Bytes;
        }

        Assert.Equal(LastFrame(seed: 7, drawsAll: false), LastFrame(seed: 7, drawsAll: true));
        Assert.NotEqual(LastFrame(seed: 7, drawsAll: false), LastFrame(seed: 8, drawsAll: false));
    }

    [Theory]
    [InlineData("7</color>/12", "7/12", true)]
    [InlineData("<color=#FF0000>7", "7", false)]
    [InlineData("1 < 2", "1  2", false)]
    public void Tags_colour_text_and_are_never_shown(string tagged, string plain, bool looksTheSame)
    {
        using var game = new TestGame();
        var label = game.Put(() => Kit.Body(tagged, 600));
        using var first = game.Render();
        // One label is drawn twice, so only its text can change the pixels. A stray closing tag
        // leaves no trace, but a lone less-than sign does.
        label.Text = plain;
        using var second = game.Render();
        Assert.Equal(looksTheSame, first.Bytes.SequenceEqual(second.Bytes));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 1)]
    public void Text_wraps_and_shrinks_and_is_reported_once_too_small_to_read(int lines, int overflows)
    {
        using var game = new TestGame();
        game.Put(() => Kit.Body("Serve every guest before the kettle boils over", 300, lines));
        game.Render().Dispose();
        Assert.Equal(overflows, game.App.Overflows.Count);
    }

    [Theory]
    [InlineData("zh", "使|用|“布|丁”|吧！|新|Zestova|第|20关")]
    [InlineData("ja", "あっ、|「お茶」|を|20杯も|注文して|お客さんに…")]
    [InlineData("ja", "最新の|Zestovaの|クリーム・|ソーダ")]
    [InlineData("ko", "아이스크림")]
    public void Unspaced_scripts_break_only_where_a_reader_expects(string language, string marked)
    {
        var text = marked.Replace("|", "");
        // Puts a bar back wherever a break is allowed, so a missing break and an extra one both
        // spoil the match. The check i > 0 keeps text[i - 1] in range at the first letter.
        var pieces = text.Select(
            (letter, i) =>
                i > 0 && LineBreaks.MayFallBetween(new(text[i - 1]), new(letter), language) ? $"|{letter}" : $"{letter}"
        );
        Assert.Equal(marked, string.Concat(pieces));
    }

    [Fact]
    public void Every_sprite_draws_something()
    {
        using var game = new TestGame();
        using var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);
        Assert.All(game.App.Art.Names, name =>
        {
            var picture = game.App.Art[name];
            canvas.Clear();
            // Moves the bounds to the origin, then scales them to 48 by 48: with Left 10 and Width
            // 96, x = 106 becomes 96 and then 48. The bitmap is wiped first, or the previous
            // sprite's pixels would count for this one.
            canvas.SetMatrix(
                SKMatrix
                    .CreateTranslation(-picture.Bounds.Left, -picture.Bounds.Top)
                    .PostConcat(SKMatrix.CreateScale(48 / picture.Bounds.Width, 48 / picture.Bounds.Height))
            );
            picture.Paint(canvas);
            Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0));
        });
    }
}
