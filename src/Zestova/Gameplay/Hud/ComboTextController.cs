/*
 * Shows a short text that rises, fades and destroys itself after its clip. Spawn is the only way
 * to make one, since it also pushes up older texts that the new one would cover.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Hud;

/// <summary>An amount of gold that floats up and fades.</summary>
public sealed class ComboTextController : Label
{
    const float Climb = 44;

    static readonly Vector2 Room = new(150, 52);
    static readonly Clip Rise = new(
        "Rise",
        1,
        Y(0, Climb).Eased(Ease.QuadOut),
        Scale(0.5f, 1.15f, 1).At(0, 0.12f, 0.24f),
        Alpha(1, 0).At(0.7f, 1)
    );

    ComboTextController(string comboValue)
        : base(comboValue, Texts.Golden(46), 220)
    {
        Play(Rise);
        After(Rise.Duration, Destroy);
    }

    public static void Spawn(Vector2 position, Node parent, string comboValue)
    {
        var text = parent.Add(new ComboTextController(comboValue));
        // The place must be set before lifting, which compares positions within the parent.
        text.WorldPosition = position;
        text.LiftOlderOnes(parent);
    }

    /// <summary>Amounts that come in quick succession pile up, the newest at the bottom.</summary>
    void LiftOlderOnes(Node parent)
    {
        foreach (var older in parent.Children.OfType<ComboTextController>().TakeWhile(text => text != this).Reverse())
        {
            var gap = older.Position - Position;
            // Texts far enough apart are left alone. The lower limit reaches 44 further, to -96,
            // because texts climb that much while they play. An older text 10 above the new one is
            // moved to 52 above, and then lifts its own elders in turn.
            if (Math.Abs(gap.X) >= Room.X || gap.Y >= Room.Y || gap.Y <= -Room.Y - Climb)
                continue;
            older.Position = older.Position with { Y = Position.Y + Room.Y };
            older.LiftOlderOnes(parent);
        }
    }
}
