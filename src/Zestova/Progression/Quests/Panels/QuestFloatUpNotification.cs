/*
 * Plays one quest's progress as a toast, from appearing to vanishing, as soon as it is created. It
 * only reads the quest's counts. The quest button waits for Seconds, then marks the count as shown
 * and destroys the toast.
 */
namespace Zestova.Progression.Quests.Panels;

/// <summary>A toast over the quest button, whose bar fills from the count last shown to the present one.</summary>
public sealed class QuestFloatUpNotification : Node
{
    /// <summary>
    /// The steps before the toast vanishes take 0.5 + 0.75 + 0.25 = 1.5 seconds, which leaves 0.75
    /// for the Disappear clip. If a step grows, this must grow too, or the toast is destroyed
    /// midway.
    /// </summary>
    public const float Seconds = 2.25f;
    const float TextWidth = 440;
    const float FillTime = 0.75f;

    readonly Quest quest;
    /// <summary>
    /// Holds all that is seen, so that Update can hide it while this node stays active and its
    /// animation runs on.
    /// </summary>
    readonly Node bubble = new();
    readonly ProgressBar progressBar = new(TextWidth, 40, Faces.Green);
    readonly Sprite tickImage = new("icons/tick", 80);

    public QuestFloatUpNotification(Quest quest)
    {
        this.quest = quest;
        (Position, Anchor, Z) = (new(-630, -276), new(-1, -1), Depth.Counters);
        var words = new Column(
            2,
            new Label(quest.Name, Texts.OnCream(34).Left(), TextWidth),
            new Label(quest.Description, (Texts.Caption with { Size = 26 }).Left(), TextWidth, lines: 2),
            progressBar
        );
        Add(bubble).Add(Kit.Boxed(Faces.Bubble, new Row(18, new Sprite(quest.Icon, 110), words), padding: 18));
        bubble.Add(tickImage.At(276, 64).Hidden());
    }

    protected override void OnCreated() => Run(DoQuestAnimation());

    // A lesson may be pointing at what lies under the toast.
    protected override void Update() => bubble.Active = App.Scenes.Find<Spotlight>() is null;

    IEnumerable<Wait> DoQuestAnimation()
    {
        var (from, to) = (quest.tmpCount, quest.count);
        progressBar.Show(from, quest.rewardThreshold);
        Play(Clips.Appear);
        yield return Wait.Seconds(0.5f);

        yield return Wait.For(Tween(FillTime, Ease.QuintOut, t => ShowCount(float.Lerp(from, to, t))));
        ShowCount(to);
        tickImage.Shown(quest.IsCompleted).Play(Clips.PopIn);
        yield return Wait.Seconds(0.25f);

        Play(Clips.Disappear);
        yield return Wait.Seconds(Clips.Disappear.Duration);
        Active = false;
    }

    void ShowCount(float count)
    {
        // The label gets whole numbers and the bar the fraction: at 2.6 of 4 the label is given 2
        // and the bar stands at 0.65.
        progressBar.Show((int)count, quest.rewardThreshold);
        progressBar.Value = count / quest.rewardThreshold;
    }
}
