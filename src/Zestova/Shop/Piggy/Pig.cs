/*
 * Animates two sprites, pig and hammer, through named clips, started with Play or through
 * RaiseHammer and Shatter. A clip finds its sprite by the name given to Of, so the sprites' Name
 * values must match. RaiseHammer comes before Shatter: it switches the hammer on, and JumpIn
 * leaves it at the angle of 80 where Break begins.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Shop.Piggy;

/// <summary>The piggy bank as a figure, with the hammer that breaks it.</summary>
public sealed class Pig : Figure
{
    public const string JumpIn = "jumpin";
    public const string Break = "break";
    public const string DropIn = "jumpin_x";
    public const string Swallow = "suckindiamond_x";
    public const string Hop = "jumpin_loop";

    /// <summary>
    /// The dialogs' waits repeat some of these lengths by hand: the 1.8 of JumpIn is waited as 1.5
    /// and 0.3, the 1.3 of DropIn in one go. Change them together.
    /// </summary>
    static readonly Clip[] Moves =
    [
        new(
            JumpIn,
            1.8f,
            Y(0, 110, 0, 50, 0).At(0, 0.14f, 0.28f, 0.38f, 0.48f).Of("pig"),
            Rotation(0, -4, 4, -4, 4, 0).At(0.55f, 0.62f, 0.7f, 0.78f, 0.86f, 0.94f).Of("pig"),
            Alpha(0, 1).At(0.45f, 0.55f).Of("hammer"),
            Rotation(0, -35, 80).At(0.5f, 0.9f, 1).Of("hammer")
        ),
        new(
            Break,
            0.5f,
            ScaleY(0.6f, 1.12f, 1).Of("pig"),
            ScaleX(1.3f, 0.95f, 1).Of("pig"),
            Rotation(80, 20).Of("hammer"),
            Alpha(1, 0).Of("hammer")
        ),
        new(
            DropIn,
            1.3f,
            Y(700, 0, 90, 0).At(0, 0.4f, 0.6f, 0.8f).Of("pig"),
            ScaleY(1, 0.8f, 1).At(0.36f, 0.42f, 0.52f).Of("pig")
        ),
        new(Swallow, 0.3f, Scale(1, 1.08f, 1).Of("pig")) { Loops = true },
        new(Hop, 0.5f, Y(0, 60, 0).Of("pig"), Rotation(0, -6, 0).Of("pig")) { Loops = true },
    ];

    readonly Sprite body = new(PiggyBank.Art) { Name = "pig" };
    readonly Sprite hammer = new("shop/hammer") { Name = "hammer", Active = false };

    public Pig()
        : base(Moves) => this.With(body, hammer.At(150, 70));

    public void RaiseHammer()
    {
        hammer.Active = true;
        Play(JumpIn);
    }

    public void Shatter()
    {
        // Paint follows the bank's level, so this must run before PiggyBank.Break raises it, or
        // the broken pig takes the next one's colour.
        body.Art = $"shop/pig-broken:{PiggyBank.Paint}";
        Play(Break);
    }
}
