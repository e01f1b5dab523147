/*
 * Builds the row at the top of the level and keeps it up to date as the game reports progress.
 * UpdateObjectiveGain moves the bar, DisplayGameLimit changes the counter and ShowBoosters
 * replaces the booster icons. The fields objectiveGain and limitShown remember the last values
 * given, so that the bar can move on from the old one and repeated limits are ignored.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Hud;

/// <summary>The top of a level's screen: its limit, condition, objective, boosters and pause button.</summary>
public sealed class ObjectiveBoard : Node
{
    const float BarWidth = 620;
    const float FillTime = 0.1f;
    const int LastSeconds = 10;

    static readonly Clip Flicker = new("Flicker", 1, Scale(1, 1.3f, 1, 1).At(0, 0.15f, 0.45f, 1)) { Loops = true };
    static readonly ParticleStyle Glitter = Effects.Sparkles with
    {
        IsStream = true,
        Count = 6,
        Life = 1.1f,
        Source = new(BarWidth - 80, 40),
        Speed = 20,
        StartScale = 0.6f,
    };

    readonly LevelData level;
    readonly Counter limit;
    readonly ProgressBar objectiveProgress = new(BarWidth, 66, Faces.Gold);
    readonly Node objectiveMet;
    readonly Node boosters = new();
    int objectiveGain;
    int limitShown;
    bool isFlicker;

    public ObjectiveBoard(LevelData level, GameController controller)
    {
        this.level = level;
        Position = new(0, 480);
        Anchor = new(0, 1);
        // Recording the starting limit here makes a first report of the same number count as no
        // change.
        limit = new Counter(level.LimitType.Icon(), limitShown = level.Limit, width: 210);
        limit.Label.Style = Texts.OnColor(44);
        ObjectiveIcon = new Sprite(level.ObjectiveType.Icon(), 96).Named("objective").At(10 - BarWidth / 2, 0);
        objectiveMet = new Node()
            .Hidden()
            .With(new Particles(Glitter), new Sprite("icons/tick", 76).At(BarWidth / 2 - 14, 4).Playing(Clips.PopIn));
        objectiveProgress.Show(0, level.Objective);

        this.With(
            limit.Named("limit").At(-784, 0).Anchored(-1, 0),
            objectiveProgress,
            ObjectiveIcon,
            objectiveMet,
            boosters
        );
        Add(Kit.IconButton("icons/pause", Faces.Orange, controller.OnClickPause).At(884, 0).Anchored(1, 0));
        if (level.ConditionType != Condition.None)
            Add(new Sprite(level.ConditionType.Icon(), 92).Named("condition").At(-612, 0).Anchored(-1, 0));
        // Only test users get the button that completes the level.
        if (DataController.Instance.IsTestUser())
            Add(
                Kit.IconButton("icons/check", Faces.Purple, controller.OnClickCompleteLevel)
                    .Named("complete")
                    .At(-460, 0)
            );
    }

    public Sprite ObjectiveIcon { get; }

    public void UpdateObjectiveGain(int gain)
    {
        // The gain is the new total, not an increase. The old total is kept in a local because the
        // field is overwritten before the tween reads it. Going from 10 to 13, the bar shows 11
        // halfway, as fractions are cut off.
        var shown = objectiveGain;
        objectiveGain = gain;
        Tween(FillTime, Ease.QuadOut, t => objectiveProgress.Show((int)(shown + (gain - shown) * t), level.Objective));
        // Reaching the objective exactly is enough for the tick, which goes away again if a later
        // total is lower.
        objectiveMet.Active = gain >= level.Objective;
        ObjectiveIcon.Play(Clips.Bump);
        AudioController.Instance.PlaySfx(Sfx.Objective);
    }

    public void DisplayGameLimit(int left)
    {
        // Tested before the check for an unchanged number, so a level that starts with 10 seconds
        // or fewer flickers too. The flag is never cleared, so the flicker starts once and stays
        // on even if time is added.
        if (level.LimitType == Limit.Seconds && left <= LastSeconds && !isFlicker)
        {
            isFlicker = true;
            limit.Label.Style = Texts.Golden(44);
            limit.Label.Play(Flicker);
        }
        // Without this, repeated calls with the same number would replay the bump or the tick.
        if (left == limitShown)
            return;
        limit.Label.Text = limitShown = left;
        if (level.LimitType == Limit.Customers)
            limit.Icon.Play(Clips.Bump);
        else if (left <= LastSeconds)
            AudioController.Instance.PlaySfx(Sfx.Tick);
    }

    public void ShowBoosters(IEnumerable<ItemType> items)
    {
        // The old icons go first, so each call must pass the full set and not just the additions.
        boosters.DestroyChildren();
        boosters.With(
            items.Select(
                (item, place) =>
                    new Box(88, 88, Faces.Bubble.Round())
                        .Named($"{item}")
                        .At(430 + place * Screen.Unit, 0)
                        .With(new Sprite(item.Icon(), 66))
            )
        );
    }
}
