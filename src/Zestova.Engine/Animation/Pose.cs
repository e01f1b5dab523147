namespace Zestova.Engine.Animation;

/// <summary>How a node looks, relative to where it stands.</summary>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, Vector2.One, 0, 1);
}
