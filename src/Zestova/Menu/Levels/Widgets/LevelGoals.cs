/*
 * Rebuilds the card's goal buttons on each Show, while one tooltip, made once, serves them all.
 */
namespace Zestova.Menu.Levels.Widgets;

/// <summary>The card that pictures what a level asks: its objective, its limit and any condition. Each explains itself when tapped.</summary>
public sealed class LevelGoals : Box
{
    public const float Width = 500;

    readonly Row goals = new(24);
    readonly TooltipController tooltip = new();

    public LevelGoals()
        : base(Width, 166, Faces.Card) => this.With(goals, tooltip);

    public void Show(LevelData level)
    {
        // Without this, a second Show would add its goals after the previous level's.
        goals.DestroyChildren();
        AddGoal("objective", Amount(level.ObjectiveType.Icon(), level.Objective), tooltip.OnClickObjectiveTips);
        AddGoal("limit", Amount(level.LimitType.Icon(), level.Limit), tooltip.OnClickLimitTips);
        // A condition without an icon gets no button, leaving two goals.
        if (level.ConditionType.Icon() is { } condition)
            AddGoal("condition", new Sprite(condition, 116), tooltip.OnClickConditionTips);
    }

    static Column Amount(string icon, int amount) => new(0, new Sprite(icon, 92), Kit.Body(amount, 130));

    /// <summary>
    /// The picture also sets the button's size, and is the node handed to the tooltip on a tap.
    /// </summary>
    void AddGoal(string name, Node looks, Action<Node> explain) =>
        goals.Add(new ButtonClickAudio(() => explain(looks)) { Name = name, Size = looks.Size }.With(looks));
}
