namespace Zestova.Look.Dialogs;

/// <summary>
/// A short message that shows for a moment in front of everything and takes no taps. Over a lesson it stands
/// where it hides neither the chef, her words nor what she points at, and stays long enough to read both.
/// </summary>
public sealed class Notice : Node
{
    /// <summary>Where one over the whole game may stand, first choice first: near the top, in the middle, near the bottom.</summary>
    static readonly float[] Heights = [330, 0, -330];

    readonly float reading;
    readonly Box box;
    readonly bool isFree;
    Spotlight? lesson;
    float until;
    bool isLeaving;

    /// <summary>Long enough for a short word, and a moment more for each letter of a longer message.</summary>
    static float ReadingTime(string text) => Math.Clamp(1.2f + 0.04f * text.Length, 2.4f, 6f);

    Notice(Phrase text, string icon, bool isFree)
    {
        (reading, this.isFree) = (ReadingTime(text.ToString()), isFree);
        Z = Depth.Notice;
        Position = isFree ? new(0, Heights[0]) : Vector2.Zero;
        box = Add(Kit.Boxed(Faces.Bubble, new Row(24, new Sprite(icon, 84), Words(text))));
        Play(Clips.Appear);
        until = App.Time.Real + reading;
    }

    /// <summary>Two short lines where the message fits them; a longer one takes a wider box of more lines rather than shrink.</summary>
    static Label Words(Phrase text) =>
        Shapes
            .Select(shape => Kit.Body(text, shape.Width, shape.Lines))
            .FirstOrDefault(words => words.ShownSize >= words.Style.Size)
        ?? Kit.Body(text, Shapes[^1].Width, Shapes[^1].Lines);

    static readonly (float Width, int Lines)[] Shapes = [(760, 2), (1160, 3), (1160, 4)];

    /// <param name="parent">What it stands over, in the middle; by default the whole game, whatever the scene, near the top.</param>
    public static void Show(Phrase text, string icon = "icons/warning", Node? parent = null)
    {
        var scenes = App.Current.Scenes;
        scenes.Find<Notice>()?.Destroy();
        (parent ?? scenes.Persistent).Add(new Notice(text, icon, isFree: parent is null));
    }

    protected override void Update()
    {
        var step = App.Scenes.Find<Spotlight>();
        if (step != lesson)
        {
            lesson = step;
            // The player now has the lesson's words to read as well as these.
            if (step is not null)
                until = Math.Max(until, App.Time.Real + reading + ReadingTime(step.Sentence.ToString()));
        }
        if (isFree && lesson is not null)
            KeepClearOf(lesson);
        if (isLeaving || App.Time.Real < until)
            return;
        isLeaving = true;
        Play(Clips.Disappear);
        AfterReal(Clips.Disappear.Duration, Destroy);
    }

    void KeepClearOf(Spotlight step)
    {
        if (!step.Covers(box.WorldArea))
            return;
        foreach (var height in Heights)
        {
            Position = new(0, height);
            if (!step.Covers(box.WorldArea))
                return;
        }
        Position = new(0, Heights[0]);
    }
}
