namespace Zestova.Progression.Tips;

/// <summary>A bubble that explains the icon just tapped, until the next press anywhere. Add it in front of those icons.</summary>
public sealed class TooltipController : Node
{
    public bool isTipOpen => Children.Count > 0;

    static LevelData Level => LevelDataController.Instance.currentLevel;

    long openedFrame;

    public void OnClickNormalTip(Node icon, Phrase description) => Open(icon, description, picture: null);

    public void OnClickObjectiveTips(Node icon)
    {
        var phrase = Level.ObjectiveType switch
        {
            Objective.Dishes => "tooltip_earn_dish",
            Objective.Hearts => "tooltip_earn_like",
            _ => "tooltip_earn_coin",
        };
        var amountText = new Label(Level.Objective, Texts.OnColor(36), 110).At(0, -40);
        Open(icon, Phrase.Of(phrase, Level.Objective), Picture(Level.ObjectiveType.Icon()).With(amountText));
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

    protected override void Update()
    {
        if (App.Input.WasPressed && Time.Frame != openedFrame)
            DestroyChildren();
    }

    static Sprite Picture(string? art) => new(art, 96);

    void Open(Node icon, Phrase description, Node? picture)
    {
        DestroyChildren();
        openedFrame = Time.Frame;
        var words = new Label(description, Texts.OnCream(32), 420, lines: 3);
        var bubble = Kit.Boxed(Faces.Bubble, picture is null ? words : new Row(16, picture, words), 18);

        // Over the icon, but moved sideways where that would leave the screen.
        var tip = new Vector2(icon.WorldPosition.X, icon.WorldArea.Max.Y + 24);
        var reach = (App.Screen.Size.X - bubble.Size.X) / 2 - 12;
        var x = Math.Clamp(tip.X, -reach, reach);
        bubble.Add(new Sprite("level/board-tail").At(tip.X - x, -bubble.Size.Y / 2));
        Add(bubble.Playing(Clips.Appear)).WorldPosition = new(x, tip.Y + bubble.Size.Y / 2);
    }
}
