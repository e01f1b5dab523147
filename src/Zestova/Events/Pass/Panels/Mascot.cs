/*
 * Draws a jointed figure from named sprites and plays a fixed round of clips on it. Each channel
 * finds its sprite by the name given to Of, which must match a Named call in the constructor.
 * Enabling the node starts a routine that plays a trick, waits for it in real time and goes on to
 * the next, returning to the first after the last.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Events.Pass.Panels;

/// <summary>The red panda who hosts the pass, and goes through its tricks for as long as it is watched.</summary>
public sealed class Mascot : Node
{
    const float TrickTime = 5;

    static readonly Channel Blink = Art("pass/eyes", "pass/eyes-shut", "pass/eyes").At(0, 0.8f, 0.87f).Of("eyes");
    static readonly Channel Wag = Rotation(0, -12, 0, -12, 0).Of("tail");
    /// <summary>
    /// Both props are part of the figure throughout, so a trick that does not use one must hold its
    /// alpha at 0, or it would be left in view.
    /// </summary>
    static readonly Channel NoBall = Alpha(0, 0).Of("ball");
    static readonly Channel NoCup = Alpha(0, 0).Of("cup");

    /// <summary>
    /// Blink and Wag are added to each trick by the Trick helper. The cup drop overrides the
    /// helper's settings to play once, and fades its cup in and out itself instead of using NoCup.
    /// </summary>
    static readonly Clip[] Tricks =
    [
        Trick(
            "idle 1",
            NoBall,
            NoCup,
            Y(0, -5, 0).Of("head"),
            Rotation(0, -8, 0).Of("left"),
            Rotation(0, 8, 0).Of("right")
        ),
        Trick("idle 2", NoBall, NoCup, Rotation(0, 6, 0).Of("head"), Rotation(0, 120, 85, 120, 85, 0).Of("right")),
        Trick(
            "idle 3",
            NoBall,
            NoCup,
            Rotation(0, 8, 0, -8, 0).Of("head"),
            Rotation(0, -70, 0, 0, 0).Of("left"),
            Rotation(0, 0, 0, 70, 0).Of("right")
        ),
        Trick(
            "lifted ball",
            NoCup,
            Rotation(5, 8, 5, 8, 5).Of("head"),
            Rotation(-75, -95, -75, -95, -75).Of("left"),
            Y(0, 150, 0, 150, 0).Of("ball"),
            Rotation(0, 720).Eased(Ease.Linear).Of("ball")
        ),
        Trick(
            "Cup drop",
            NoBall,
            Rotation(0, -75, -85, -65, -110, 0).Of("left"),
            Rotation(0, 4, 4, 12, 0).Of("head"),
            Rotation(0, 12, -12, 20, 100).At(0, 0.25f, 0.4f, 0.55f, 0.8f).Of("cup"),
            Y(0, -150).At(0.55f, 0.8f).Eased(Ease.QuadIn).Of("cup"),
            Alpha(0, 1, 1, 0).At(0.1f, 0.2f, 0.85f, 1).Of("cup")
        ) with
        {
            Duration = 2.67f,
            Loops = false,
        },
    ];

    public Mascot()
    {
        Size = new(330, 470);
        Add(new Node().At(0, -146))
            .With(
                new Sprite("effects/glow:gold", 380).At(0, 180),
                new Sprite("pass/stage"),
                new Sprite("pass/tail").Named("tail").At(40, 50),
                new Sprite("pass/body"),
                new Sprite("pass/arm").Named("left").At(-54, 118).Rotated(-18),
                new Sprite("pass/arm").Named("right").At(54, 118).Rotated(18),
                new Sprite("pass/head").Named("head").At(0, 135).With(new Sprite("pass/eyes").Named("eyes")),
                new Sprite("pass/ball").Named("ball").At(-126, 168),
                new Sprite("tableware/teacup", 76).Named("cup").At(-122, 162)
            );
    }

    protected override void OnEnabled() => Run(SetAnimationTovik());

    /// <summary>
    /// A looping clip lasts 2.5 seconds and is given 5, so it plays through twice before the next
    /// trick.
    /// </summary>
    static Clip Trick(string name, params Channel[] moves) =>
        new(name, TrickTime / 2, [Blink, Wag, .. moves]) { Loops = true, IsReal = true };

    IEnumerable<Wait> SetAnimationTovik()
    {
        // The loop yields only inside the foreach, so Tricks must not be empty, or this would spin
        // without end.
        while (true)
            foreach (var trick in Tricks)
            {
                Play(trick);
                // The cup drop does not loop, so it is given its own 2.67 seconds; a full round
                // takes 4 * 5 + 2.67 = 22.67.
                yield return Wait.Real(trick.Loops ? TrickTime : trick.Duration);
            }
    }
}
