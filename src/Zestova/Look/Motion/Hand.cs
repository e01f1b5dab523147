using static Zestova.Engine.Animation.Channel;

namespace Zestova.Look.Motion;

/// <summary>The pointing hand. Its position is its fingertip.</summary>
public sealed class Hand : Figure
{
    public const string Click = "click";
    public const string DoubleClick = "click_2";

    public Hand()
        : base(Tapping(Click, 26, 0, 26), Tapping(DoubleClick, 26, 0, 18, 0, 26, 26))
    {
        this.With(new Sprite("effects/ring:white").Named("ring"), new Sprite("icons/hand").Named("hand"));
        Play(Click);
    }

    /// <summary>A clip in which the hand is the given distances from its target, and a ring spreads from where it lands.</summary>
    static Clip Tapping(string name, params float[] lifts) =>
        new(
            name,
            1,
            X([.. lifts.Select(lift => lift * 0.7f)]).Of("hand"),
            Y([.. lifts.Select(lift => -lift)]).Of("hand"),
            Scale(0.3f, 1.2f).At(0.45f, 1).Of("ring"),
            Alpha(0, 1, 0).At(0.45f, 0.5f, 1).Of("ring")
        )
        {
            Loops = true,
            IsReal = true,
        };
}
