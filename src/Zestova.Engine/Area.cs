namespace Zestova.Engine;

/// <summary>An upright rectangle in canvas units.</summary>
public readonly record struct Area(Vector2 Center, Vector2 Size)
{
    public Vector2 Min => Center - Size / 2;
    public Vector2 Max => Center + Size / 2;

    public bool Contains(Vector2 point) =>
        Math.Abs(point.X - Center.X) <= Size.X / 2 && Math.Abs(point.Y - Center.Y) <= Size.Y / 2;

    public bool Overlaps(Area other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Area Grown(float margin) => this with { Size = Size + new Vector2(2 * margin) };

    /// <summary>How much of the two lies in both, in square units.</summary>
    public float OverlapWith(Area other)
    {
        var both = Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);
        return both.X > 0 && both.Y > 0 ? both.X * both.Y : 0;
    }

    /// <summary>The shortest way from one edge to the other; 0 where they touch or overlap.</summary>
    public float GapTo(Area other) =>
        Vector2.Max(Vector2.Zero, Vector2.Abs(Center - other.Center) - (Size + other.Size) / 2).Length();
}
