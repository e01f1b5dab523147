/*
 * Opens an explanation next to a clicked icon. Each click method picks a phrase and a picture, for
 * the most part from the current level's data, and passes them to Open, which replaces the tip
 * already there.
 */
namespace Zestova.Progression.Tips;

/// <summary>Explains a level's rule or a booster in a <see cref="Tooltip"/>. Add it in front of the icons that it explains.</summary>
public sealed class TooltipController : Node
{
    /// <summary>
    /// Counts children of any kind, so adding something other than a tip to this node would make it
    /// report an open tip.
    /// </summary>
    public bool isTipOpen => Children.Count > 0;

    static LevelData Level => LevelDataController.Instance.currentLevel;

    public void OnClickNormalTip(Node icon, Phrase description) => Open(icon, description, picture: null);

    public void OnClickObjectiveTips(Node icon)
    {
        // Dishes and hearts have their own phrases; any other objective is explained as coins.
        var phrase = Level.ObjectiveType switch
        {
            Objective.Dishes => "tooltip_earn_dish",
            Objective.Hearts => "tooltip_earn_like",
            _ => "tooltip_earn_coin",
        };
        // The target number appears twice: under the icon here, and inside the phrase.
        var amountText = new Label(Level.Objective, Texts.OnCream(32), 110);
        Open(
            icon,
            Phrase.Of(phrase, Level.Objective),
            new Column(0, new Sprite(Level.ObjectiveType.Icon(), 78), amountText)
        );
    }

    public void OnClickLimitTips(Node icon) =>
        Open(
            icon,
            Phrase.Of(Level.LimitType == Limit.Seconds ? "tooltip_time_limit" : "tooltip_cus_limit"),
            Picture(Level.LimitType.Icon())
        );

    public void OnClickConditionTips(Node icon)
    {
        var phrase = Level.ConditionType switch
        {
            Condition.NoUnserved => "tooltip_leave_limit",
            Condition.NoThrowing => "tooltip_throw_limit",
            _ => "tooltip_burn_limit",
        };
        Open(icon, Phrase.Of(phrase), Picture(Level.ConditionType.Icon()));
    }

    static Sprite Picture(string? art) => new(art, 96);

    void Open(Node icon, Phrase description, Node? picture)
    {
        // Removing the old tip first keeps at most one open.
        DestroyChildren();

        var words = new Label(description, Texts.OnCream(32), 420, lines: 3);
        Add(new Tooltip(icon, picture is null ? words : new Row(16, picture, words)));
    }
}
