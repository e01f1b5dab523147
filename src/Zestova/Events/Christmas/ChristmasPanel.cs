/*
 * Builds the panel that ChristmasEventController presents, with the cards it is given, a greeting
 * and a countdown over falling snow. The frame, the back key and the season's end all leave
 * through OnHide, which passes the controller's callback to Close.
 */
namespace Zestova.Events.Christmas;

/// <summary>The Christmas cards, standing in the snow between the tree and the snowman, until the season ends.</summary>
public sealed class ChristmasPanel : Dialog
{
    static readonly ParticleStyle Snow = new("effects/snowflake:white")
    {
        Count = 22,
        Life = 6,
        IsStream = true,
        IsReal = true,
        Source = new(1400, 60),
        Direction = -90,
        Spread = 16,
        Speed = 70,
        Spin = 40,
        StartScale = 0.35f,
        EndScale = 0.5f,
    };

    /// <summary>
    /// The controller's callback, which ends the once-a-run opening and decides whether the menu
    /// button stays.
    /// </summary>
    readonly Action onClosed;

    public ChristmasPanel(IEnumerable<Node> cards, Action onClosed)
    {
        this.onClosed = onClosed;
        EndsWith(ChristmasEventController.SecondsLeft, OnHide);
        var night = new Sprite("christmas/night", 1480, 700).With(
            new Particles(Snow).At(0, 300),
            new Row(
                40,
                new Label(Phrase.Of("christmas_greeting"), Texts.OnColor(44), 640),
                Countdown.Pill(ChristmasEventController.SecondsLeft, TimeText.WithDays)
            ).At(0, 290),
            new Row(16, cards).Scaled(0.93f).At(0, -46)
        );
        Body.Add(new DialogFrame(Phrase.Of("christmas_title"), night, OnHide));
    }

    /// <summary>
    /// The controller keeps one panel and presents it again on later taps.
    /// </summary>
    protected override bool IsReused => true;
    protected override float CloseTime => 0.25f;

    public override void OnHide() => Close(onClosed);
}
