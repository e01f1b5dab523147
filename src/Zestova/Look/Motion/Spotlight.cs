namespace Zestova.Look.Motion;

/// <summary>
/// One step of a lesson: the screen is dimmed but for a hole over one thing, a hand taps there, and the
/// chef says a sentence. Only a tap in the hole counts, and only once; with nothing to point at, any tap does.
/// A step over a level whose clock runs lets every other tap through to what lies behind, under a lighter dim.
/// </summary>
public class Spotlight : Node
{
    const float HoleMargin = 22;
    const float SmallestHole = 130;
    const float ReadingTime = 2.5f;

    /// <summary>Further right or lower than this, the hand would reach off the screen, and comes from the other side.</summary>
    static readonly Vector2 HandLimit = new(780, -380);

    readonly Func<Area>? target;
    readonly Shade shade = new(Palette.LessonDim);
    readonly ChefSpeech speech;
    readonly List<Area> inSight = [];
    Tween? fading;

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
        Sentence = sentence;
        speech = new ChefSpeech(sentence);
        this.With(shade.Playing(Clips.FadeIn), speech, Hand, Button);
    }

    public Hand Hand { get; } = new();

    /// <summary>What the chef says at this step.</summary>
    public Phrase Sentence { get; }

    /// <summary>Whether something drawn over the area would hide the chef, her words or the hole.</summary>
    public bool Covers(Area area) => speech.Covers(area) || shade.Hole?.Overlaps(area) == true;

    /// <summary>Where the fingertip goes, from the middle of the target; null lets the hand find its own place.</summary>
    public Vector2? HandAt { get; init; }

    /// <summary>What the sentence names, or the player will want next, which the chef and her words keep clear of.</summary>
    public IReadOnlyList<Node> InSight { get; init; } = [];

    /// <summary>
    /// Whether taps outside the hole are swallowed. When not, the screen is dimmed less, and once the sentence has
    /// been read the chef fades, so as not to hide the kitchen that is in play behind her.
    /// </summary>
    public bool HoldsTheScreen
    {
        get => shade.Tappable;
        set
        {
            shade.Tappable = value;
            shade.Color = value ? Palette.LessonDim : Palette.LessonDim.WithAlpha((byte)(Palette.LessonDim.Alpha / 2));
            fading?.Cancel();
            speech.StepForward();
            if (!value)
                fading = AfterReal(ReadingTime, () => fading = speech.StepBack(0.4f).Real());
        }
    }

    /// <summary>The part of the screen that takes the tap.</summary>
    public Button Button { get; }

    /// <summary>The thing in the hole, if the step points at one rather than at a place.</summary>
    public Node? Target { get; init; }

    /// <summary>
    /// Whether a tap could answer the step: in its hole, or, where the hole lets taps through, on the thing it points at.
    /// </summary>
    public bool CanBeAnswered =>
        IsShown
        && (
            Button.Active
                ? App.Input.Reaches(Button)
                : Target is { } thing && App.Input.Reaches(Button.WorldPosition, thing)
        );

    protected override void OnCreated() => Follow();

    protected override void Update() => Follow();

    void Follow()
    {
        WorldPosition = Vector2.Zero;
        if (target?.Invoke().Grown(HoleMargin) is not { } hole)
        {
            Hand.Position = speech.WorldPosition + new Vector2(440, -50);
            return;
        }
        hole = hole with { Size = Vector2.Max(hole.Size, new(SmallestHole)) };
        shade.Hole = hole;
        (Button.Position, Button.Size) = (hole.Center, hole.Size);
        if (HandAt is { } offset)
            Hand.Position = hole.Center + offset;
        else
        {
            Hand.Scale = new(hole.Center.X > HandLimit.X ? -1 : 1, hole.Center.Y < HandLimit.Y ? -1 : 1);
            Hand.Position = hole.Center + hole.Size * Hand.Scale * new Vector2(0.18f, -0.18f);
        }
        inSight.Clear();

        // By index, as this runs every frame and an enumerator through the interface would be garbage.
        for (var i = 0; i < InSight.Count; i++)
            if (InSight[i].IsShown)
                inSight.Add(InSight[i].WorldArea);
        speech.KeepClearOf(hole.Grown(HoleMargin), inSight);
    }
}
