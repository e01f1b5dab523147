namespace Zestova.Engine.Animation;

/// <summary>
/// One property's keys within a clip, evenly spaced unless <see cref="At"/> says otherwise. It moves
/// the node that plays the clip, or the part below it that <see cref="Of"/> names.
/// </summary>
public sealed record Channel
{
    readonly float[] keys;
    readonly float rest;
    readonly Action<Node, float> write;

    Channel(float[] keys, float rest, Action<Node, float> write) =>
        (this.keys, this.rest, this.write) = (keys, rest, write);

    internal string? Part { get; private init; }
    float[]? Times { get; init; }
    Ease Ease { get; init; } = Ease.SineInOut;
    bool Steps { get; init; }

    public static Channel X(params float[] keys) =>
        Posing(keys, 0, (pose, x) => pose with { Offset = new(x, pose.Offset.Y) });

    public static Channel Y(params float[] keys) =>
        Posing(keys, 0, (pose, y) => pose with { Offset = new(pose.Offset.X, y) });

    public static Channel Scale(params float[] keys) =>
        Posing(keys, 1, (pose, scale) => pose with { Scale = new(scale) });

    public static Channel ScaleX(params float[] keys) =>
        Posing(keys, 1, (pose, x) => pose with { Scale = new(x, pose.Scale.Y) });

    public static Channel ScaleY(params float[] keys) =>
        Posing(keys, 1, (pose, y) => pose with { Scale = new(pose.Scale.X, y) });

    public static Channel Rotation(params float[] keys) =>
        Posing(keys, 0, (pose, degrees) => pose with { Rotation = degrees });

    public static Channel Alpha(params float[] keys) => Posing(keys, 1, (pose, alpha) => pose with { Alpha = alpha });

    /// <summary>Swaps a sprite's picture at each key. It is left showing the first when the clip gives way.</summary>
    public static Channel Art(params string?[] pictures) =>
        new([.. pictures.Select((_, i) => (float)i)], 0, (node, i) => ((Sprite)node).Art = pictures[(int)i])
        {
            Steps = true,
        };

    public Channel Of(string part) => this with { Part = part };

    /// <summary>When each key is reached, as a share of the clip from 0 to 1.</summary>
    public Channel At(params float[] times) =>
        times.Length == keys.Length
            ? this with
            {
                Times = times,
            }
            : throw new ArgumentException("Each key needs one time.");

    public Channel Eased(Ease ease) => this with { Ease = ease };

    internal void Apply(Node target, float progress)
    {
        var key = 0;
        while (key < keys.Length - 1 && TimeOf(key + 1) <= progress)
            key++;
        if (Steps || key == keys.Length - 1)
            write(target, keys[key]);
        else
        {
            var between = Math.Max(0, progress - TimeOf(key)) / (TimeOf(key + 1) - TimeOf(key));
            write(target, float.Lerp(keys[key], keys[key + 1], Ease.At(between)));
        }
    }

    internal void Release(Node target) => write(target, rest);

    float TimeOf(int key) => Times?[key] ?? (float)key / (Steps ? keys.Length : keys.Length - 1);

    static Channel Posing(float[] keys, float rest, Func<Pose, float, Pose> change) =>
        new(keys, rest, (node, value) => node.Pose = change(node.Pose, value));
}
