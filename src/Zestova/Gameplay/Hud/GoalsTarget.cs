/*
 * Shows the level's number and goals on a swinging board for four seconds, then announces the
 * start of the game and destroys itself. The constructor builds the board and starts the swing,
 * while Start runs the routine that times the announcement.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Hud;

/// <summary>The board that swings down as a level opens and tells its goal. It takes no taps, so cooking can begin behind it.</summary>
public sealed class GoalsTarget : Node
{
    const float ShowTime = 4;

    /// <summary>
    /// Drops from 760 to just past its place, settles, holds still until 0.68 and is back out of
    /// view by 0.8, before the routine destroys it.
    /// </summary>
    static readonly Clip Swing = new(
        "Swing",
        ShowTime,
        Y(760, -24, 0, 0, -24, 760).At(0, 0.11f, 0.16f, 0.68f, 0.72f, 0.8f),
        Rotation(-4, 2, -1, 0).At(0.05f, 0.16f, 0.26f, 0.36f)
    );

    readonly LevelData levelData;

    public GoalsTarget(LevelData level)
    {
        levelData = level;
        Position = new(0, 170);
        var goals = new Row(24, Goal(level.ObjectiveType.Icon(), level.ObjectiveType.Goal(level.Objective)));
        if (level.ConditionType != Condition.None)
            goals.Add(Goal(level.ConditionType.Icon(), level.ConditionType.Goal()));
        Add(new DialogFrame(Phrase.Of("level_number", level.id), goals, onClose: null));
        Play(Swing);
    }

    protected override void Start() => Run(Announce());

    static Box Goal(string? icon, Phrase text) =>
        Kit.Boxed(Faces.Card, new Row(16, new Sprite(icon, 140), new Label(text, Texts.OnCream(48), 370, lines: 2)));

    IEnumerable<Wait> Announce()
    {
        // Going back is blocked while the board shows and allowed again just before OnGameStart is
        // sent.
        UIController.Instance.CanBack = false;
        AudioController.Instance.PlaySfx(Sfx.Whoosh);
        yield return Wait.Seconds(ShowTime);
        UIController.Instance.CanBack = true;
        MessageManager.Instance.SendMessage(
            CookingMessageType.OnGameStart,
            levelData.ObjectiveType,
            levelData.LimitType,
            levelData.ConditionType,
            levelData.chapter,
            levelData.id
        );
        Destroy();
    }
}
