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
}
