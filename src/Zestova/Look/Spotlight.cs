namespace Zestova.Look;

/// <summary>
/// One step of a lesson: the screen is dimmed but for a hole over one thing, a hand taps there, and the
/// chef says a sentence. Only a tap in the hole counts, and only once; with nothing to point at, any tap does.
/// </summary>
public class Spotlight : Node
{
    const float HoleMargin = 22;
    const float SmallestHole = 130;

    readonly Func<Area>? target;
    readonly Shade shade = new(Palette.LessonDim);
    readonly Node speech;

    public Spotlight(Node? target, Phrase sentence, Action onTap)
        : this(target is null ? null : () => target.WorldArea, sentence, onTap) { }

    /// <param name="target">Asked every frame, so that the hole follows something that is still sliding into place.</param>
    public Spotlight(Func<Area>? target, Phrase sentence, Action onTap)
    {
        this.target = target;
        Z = Depth.Lesson;
        Button = new ButtonClickAudio(() =>
        {
            AcceptsInput = false;
            onTap();
        })
        {
            Name = "lesson",
            Size = Screen.Largest,
        };
        speech = new Node().With(
            new Sprite("people/chef").Scaled(0.72f).At(-400, -190),
            Kit.Boxed(Faces.Bubble, Kit.Body(sentence, 620, lines: 3))
                .At(110, 10)
                .With(new Sprite("widgets/speech-tail").At(-334, -10))
        );
        this.With(shade.Playing(Clips.FadeIn), speech.Playing(Clips.Appear), Hand, Button);
    }

    public Hand Hand { get; } = new();

    /// <summary>The part of the screen that takes the tap.</summary>
    public Button Button { get; }

    protected override void OnCreated() => Follow();

    protected override void Update() => Follow();

    void Follow()
    {
        WorldPosition = Vector2.Zero;
        speech.Anchor = new(0, -1);
        if (target?.Invoke().Grown(HoleMargin) is not { } hole)
        {
            speech.Position = new(0, -352);
            Hand.Position = new Vector2(440, -400) + speech.Anchor * App.Screen.Margin;
            return;
        }
        hole = hole with { Size = Vector2.Max(hole.Size, new(SmallestHole)) };
        shade.Hole = hole;
        (Button.Position, Button.Size) = (hole.Center, hole.Size);
        Hand.Position = hole.Center + hole.Size * new Vector2(0.18f, -0.18f);
        Hand.Scale = new(hole.Center.X > 800 ? -1 : 1, hole.Center.Y < -420 ? -1 : 1);

        // The chef keeps to the bottom edge, on the side away from the hole, unless the hole is in the way there too.
        var below = new Area(new(hole.Center.X > 0 ? -400 : 460, -352), new(1040, 380));
        var isClear = !below.Overlaps(hole.Grown(20));
        speech.Position = isClear ? below.Center : new(below.Center.X, Math.Min(340, hole.Max.Y + 230));
        speech.Anchor = new(0, isClear ? -1 : 0);
    }
}
