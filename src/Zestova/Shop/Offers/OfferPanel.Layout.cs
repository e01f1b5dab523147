namespace Zestova.Shop.Offers;

public abstract partial class OfferPanel
{
    const float PageWidth = 700;

    readonly Row buttons;

    /// <param name="worth">The price that is struck through.</param>
    /// <param name="secondsLeft">Until the offer ends, for one that does. The panel keeps to the end that it opened with, so a stage that begins afresh is a new offer.</param>
    protected OfferPanel(
        Pack pack,
        Pref<int> mark,
        OfferLook look,
        float worth,
        int discount = 0,
        Func<double>? secondsLeft = null
    )
    {
        if (secondsLeft is not null)
        {
            var end = DataController.UtcStamp + secondsLeft();
            EndsWith(SecondsLeft = () => end - DataController.UtcStamp, OnHide);
        }
        (Pack, this.mark) = (pack, mark);
        Showcase = new Showcase(look);
        if (discount > 0)
            Showcase.Add(new SaleTag(discount, 170).At(-196, 220).Playing(Clips.Beckon));
        buttons = new Row(24, new PriceTag(worth, OnClickBuy, 360, 112));
        var page = new Column(14, new Box(PageWidth, 420, Faces.Well).With(Tiles(pack)), buttons);
        Body.Add(new DialogFrame(Phrase.Of(look.Title), new Row(32, Showcase, page), OnHide, look.Face));
    }

    protected Showcase Showcase { get; }

    /// <summary>Until the offer on show ends.</summary>
    protected Func<double> SecondsLeft { get; } = () => double.PositiveInfinity;

    /// <summary>Adds a way out that asks once more, for an offer that may not come again soon.</summary>
    protected void AddQuitPanel()
    {
        var quitPanel = new Node().Hidden();
        var question = new Column(
            28,
            new Row(
                20,
                new Sprite("people/chef-sad", 180, 240),
                Kit.Body(Phrase.Of("offer_quit_question"), 480, lines: 3)
            ),
            new Row(
                32,
                new TextButton(Phrase.Of("yes"), Faces.Orange, OnHide, 300).Named("leave"),
                new TextButton(Phrase.Of("no"), Faces.Green, () => quitPanel.Active = false, 300).Named("stay")
            )
        );
        Body.Add(quitPanel.With(new Shade(Palette.Dim), Kit.Boxed(Faces.Bubble, question, 44)));
        var decline = new TextButton(Phrase.Of("offer_decline"), Faces.Steel, () => quitPanel.Active = true, 280, 84);
        buttons.Add(new Column(0, Kit.Gap(40), decline.Named("decline")).AtDepth(1));
    }

    static Grid Tiles(Pack pack)
    {
        var contents = pack.Contents.ToList();
        var (columns, size) = contents.Count switch
        {
            <= 4 => (2, 184),
            <= 6 => (3, 184),
            _ => (4, 124),
        };
        return new Grid(
            columns,
            size / 10,
            contents.Select(entry => new RewardTile(entry.itemId.Icon(), CardFace.ShortAmount(entry), size))
        );
    }
}
