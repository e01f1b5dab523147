/*
 * Builds the bank's panel from its state at the moment of opening: a showcase with a countdown or
 * the level, and a page with the state, the rubies, the gauge and the price. The reward layer,
 * with its shade and pig, waits hidden. ClaimReward swaps it in for the frame and later calls
 * Celebrate; while the layer is active, OnClickBuy and OnHide do nothing.
 */
namespace Zestova.Shop.Piggy;

public sealed partial class PiggyBankPanelController
{
    const float BarWidth = 546;

    static readonly ParticleStyle Fountain = new("icons/ruby")
    {
        Count = 22,
        Life = 1.4f,
        IsStream = true,
        Source = new(160, 20),
        Spread = 70,
        Speed = 900,
        Gravity = 1300,
        Spin = 240,
    };

    readonly Pig pigAnimator = new();
    readonly Node backGround;
    readonly Node rewardLayer = new() { Active = false };

    public PiggyBankPanelController(PiggyBankBtnController button)
    {
        this.button = button;
        var isFull = Data.IsFullPB();
        var look = new OfferLook(
            "piggy_title",
            PiggyBank.Art,
            "icons/ruby",
            Faces.Raised(0xffffa6c4, 0xffe8588c, 0xffab3462),
            0xfffff0b0,
            0xffffb45e
        );
        var showcase = new Showcase(look);
        if (isFull)
            showcase.CountingDown(PiggyBank.SecondsLeft, TimeText.FullClock);
        else
            showcase.Add(new Label(Phrase.Of("piggy_level", Data.PbLevel), Texts.OnColor(44), 400).At(0, -250));
        showcase.Add(Kit.InfoButton(OnClickInforBtn, 72).At(-226, 276));

        var price = new PriceTag(PiggyBank.Savings.price, OnClickBuy, 360, 112);
        price.Button.Interactable = PiggyBank.CanBreak;
        // Full is asked first, so a bank that is full and can also be broken is called full.
        var state =
            isFull ? "piggy_full"
            : PiggyBank.CanBreak ? "piggy_ready"
            : "piggy_filling";
        // The ruby label gets 60 of width for each digit and 30 more: 1250 rubies get 270.
        var page = new Column(
            16,
            Kit.Body(Phrase.Of(state, PiggyBank.Minimum), 660, lines: 2),
            new Row(
                12,
                new Sprite("icons/rubies", 116),
                new Label(Data.PbRuby, Texts.Golden(84), 60 * $"{Data.PbRuby}".Length + 30)
            ),
            Gauge,
            price
        );
        backGround = new DialogFrame(Phrase.Of(look.Title), new Row(32, showcase, page), OnHide, look.Face);
        Body.With(backGround, rewardLayer.With(new Shade(Palette.Dim), pigAnimator.Scaled(1.6f).At(0, -20)));
    }

    /// <summary>The bar, with marks where the bank can be broken and where it is full.</summary>
    public Node Gauge { get; } =
        new Box(660, 176, Faces.Well).With(
            new ProgressBar(BarWidth, 42, Faces.Red) { Value = PiggyBank.Fill }.At(-10, 0),
            Mark("shop/hammer", PiggyBank.Minimum),
            Mark("icons/star", Data.CurrentPbStorage)
        );

    /// <summary>
    /// Places a mark on the bar's own scale, which is centred at -10. For 600 of 1000 rubies that
    /// is 546 * 0.6 - 273 - 10, or 44.6; the mark of a full bank is at 263, the bar's right end.
    /// BarWidth is a float, so the division keeps its fraction.
    /// </summary>
    static Node Mark(string art, int rubies) =>
        new Node()
            .At(BarWidth * rubies / Data.CurrentPbStorage - BarWidth / 2 - 10, 0)
            .With(
                new Box(6, 54, new BoxStyle(Palette.Ink)),
                new Sprite(art, 68).At(0, 58).Rotated(-20),
                new Label(rubies, Texts.OnCream(34), 116).At(0, -54)
            );

    /// <summary>
    /// Has to run before PiggyBank.Break, which sets PbRuby to 0: the label reads the amount from
    /// there.
    /// </summary>
    void Celebrate()
    {
        rewardLayer.With(
            new Sprite("effects/rays:gold", 900).Playing(Clips.Spin).AtDepth(0),
            new Particles(Fountain),
            new Particles(Effects.Confetti),
            new Label($"+{Data.PbRuby}", Texts.Golden(120), 600).At(0, -320).Playing(Clips.PopIn)
        );
        // The effects were added after the pig and would otherwise cover it.
        pigAnimator.BringToFront();
        AudioController.Instance.PlaySfx(Sfx.Confetti);
    }
}
