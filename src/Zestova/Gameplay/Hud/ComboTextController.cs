using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Hud;

/// <summary>An amount of gold that floats up and fades.</summary>
public sealed class ComboTextController : Label
{
    static readonly Clip Rise = new(
        "Rise",
        1,
        Y(0, 44).Eased(Ease.QuadOut),
        Scale(0.5f, 1.15f, 1).At(0, 0.12f, 0.24f),
        Alpha(1, 0).At(0.7f, 1)
    );

    ComboTextController(string comboValue)
        : base(comboValue, Texts.Golden(46), 220)
    {
        Play(Rise);
        After(Rise.Duration, Destroy);
    }

    public static void Spawn(Vector2 position, Node parent, string comboValue) =>
        parent.Add(new ComboTextController(comboValue)).WorldPosition = position;
}
