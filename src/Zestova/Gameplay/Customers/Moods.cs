/*
 * Builds the looping clips that customers play, one for each mood name declared here. Mood puts
 * the eyes and mouth pictures first and then the motion, with Eyes, Blinking and Mark supplying
 * the picture channels. The name constants are the clips' names, so a new mood needs both a
 * constant and an entry in All.
 */
using static Zestova.Engine.Animation.Channel;

namespace Zestova.Gameplay.Customers;

/// <summary>How customers look and move in each mood.</summary>
public static class Moods
{
    public const string Move = "move";
    public const string Idle = "idle";
    public const string LookAround = "idle_nor";
    public const string Happy = "happy";
    public const string HappyOut = "happy_out";
    public const string Discomfort = "discomfort";
    public const string Frustrating = "frustrating";
    public const string CrossOut = "cross_out";

    /// <summary>
    /// Has to stay above All: static fields are set in the order they are written, and All would
    /// otherwise spread a null array.
    /// </summary>
    static readonly Channel[] Stride = [Y(0, 16, 0, 16, 0), Rotation(-2, 2, -2), X(7).Of("face")];

    /// <summary>
    /// Equal neighbouring values hold a pose: LookAround keeps the face at -8, then at 8, and
    /// Frustrating ends in zeros so that the shaking pauses before the loop repeats.
    /// </summary>
    public static readonly Clip[] All =
    [
        Mood(Move, 0.7f, Eyes("open"), "smile", Stride),
        Mood(HappyOut, 0.6f, Eyes("happy"), "beam", Stride),
        Mood(CrossOut, 0.55f, Eyes("cross"), "cross", [.. Stride, Mark("anger")]),
        Mood(Idle, 2.2f, Blinking("open"), "smile", Y(0, -5, 0)),
        Mood(LookAround, 2.2f, Blinking("open"), "smile", Y(0, -5, 0), X(0, -8, -8, 8, 8, 0).Of("face")),
        Mood(Happy, 1.1f, Eyes("happy"), "beam", Y(0, 20, 0, 12, 0, 0)),
        Mood(
            Discomfort,
            1.6f,
            Blinking("uneasy"),
            "uneasy",
            X(0, -6, 6, 0),
            Mark("sweat"),
            Y(6, -16).Of("mark"),
            Alpha(0, 1, 1, 0).Of("mark")
        ),
        Mood(
            Frustrating,
            1,
            Eyes("cross"),
            "cross",
            X(0, -5, 5, -5, 5, 0, 0, 0, 0),
            Mark("anger"),
            Y(0, 8, 0, 8, 0).Of("mark")
        ),
    ];

    static Clip Mood(string name, float seconds, Channel eyes, string mouth, params Channel[] motion) =>
        new(name, seconds, [eyes, Channel.Art($"people/mouth-{mouth}").Of("mouth"), .. motion]) { Loops = true };

    static Channel Eyes(string look) => Channel.Art($"people/eyes-{look}").Of("eyes");

    static Channel Blinking(string look) =>
        Channel.Art($"people/eyes-{look}", "people/eyes-shut", $"people/eyes-{look}").At(0, 0.7f, 0.76f).Of("eyes");

    /// <summary>A sign by the head. Its first picture, which is what a finished clip leaves behind, is none.</summary>
    static Channel Mark(string sign) => Channel.Art(null, $"people/{sign}").At(0, 0).Of("mark");
}
