/*
 * Defines shared clips that nodes play by reference. Once builds each on real time, and Loop adds
 * repetition to what Once returns. Key times given to At are fractions of the clip's length, not
 * seconds.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Look.Motion;

/// <summary>Small movements that any node may play. All run on real time, so a paused game's dialogs stay alive.</summary>
public static class Clips
{
    public static readonly Clip Appear = Once(
        "Appear",
        0.3f,
        Scale(0.7f, 1.05f, 1).At(0, 0.6f, 1),
        Alpha(0, 1).At(0, 0.35f)
    );
    /// <summary>
    /// Dialog removes itself after its CloseTime, 0.2 seconds by default, so a longer clip here
    /// would be cut off there. Notice waits for this clip's own Duration instead.
    /// </summary>
    public static readonly Clip Disappear = Once(
        "Disappear",
        0.2f,
        Scale(1, 1.04f, 0.75f).At(0, 0.3f, 1),
        Alpha(1, 0).At(0.3f, 1)
    );
    public static readonly Clip FadeIn = Once("FadeIn", 0.2f, Alpha(0, 1));
    public static readonly Clip FadeOut = Once("FadeOut", 0.2f, Alpha(1, 0));
    public static readonly Clip PopIn = Once("PopIn", 0.35f, Scale(0, 1).Eased(Ease.BackOut));
    public static readonly Clip Bump = Once("Bump", 0.22f, Scale(1, 1.22f, 1));
    public static readonly Clip Refuse = Once("Refuse", 0.35f, X(0, -14, 12, -8, 4, 0));

    /// <summary>For the one thing that wants a tap.</summary>
    public static readonly Clip Beckon = Loop("Beckon", 1.6f, Scale(1, 1.06f, 1, 1).At(0, 0.25f, 0.5f, 1));
    /// <summary>
    /// Movement ends at 0.38 of 1.8 seconds, about 0.68, and the rest of each round is a pause.
    /// </summary>
    public static readonly Clip Wiggle = Loop(
        "Wiggle",
        1.8f,
        Rotation(0, -9, 8, -6, 0, 0).At(0, 0.08f, 0.18f, 0.28f, 0.38f, 1)
    );
    public static readonly Clip Float = Loop("Float", 2.8f, Y(0, 12, 0));
    /// <summary>
    /// Linear easing keeps the speed even where one round meets the next, and -360 looks the same
    /// as 0.
    /// </summary>
    public static readonly Clip Spin = Loop("Spin", 14, Rotation(0, -360).Eased(Ease.Linear));

    static Clip Once(string name, float seconds, params Channel[] channels) =>
        new(name, seconds, channels) { IsReal = true };

    static Clip Loop(string name, float seconds, params Channel[] channels) =>
        Once(name, seconds, channels) with
        {
            Loops = true,
        };
}
