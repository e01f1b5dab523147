/*
 * Places children around the grid's own centre whenever they change, then sets Size to the room
 * taken. Row and Column are the same layout with unlimited columns or just one.
 */
namespace Zestova.Engine.Widgets;

/// <summary>Lays its active children out in centred rows, from the top left, and is as large as they need.</summary>
public class Grid : Node
{
    readonly int columns;
    readonly float gap;

    public Grid(int columns, float gap, params IEnumerable<Node> children)
    {
        this.columns = columns;
        this.gap = gap;
        this.With(children);
    }

    protected override void OnChildrenChanged()
    {
        // Chunk throws when columns is below 1. With 2 columns, a gap of 10 and three children of
        // 100 by 50, the first row has centres at x -55 and 55, y 30, the second at 0, -30, and
        // Size is 210 by 110.
        var rows = Children.Where(child => child.Active).Chunk(columns).ToList();
        var height = Span(rows.Select(HeightOf));
        var top = height / 2;
        foreach (var row in rows)
        {
            var left = -WidthOf(row) / 2;
            foreach (var child in row)
            {
                child.Position = new(left + Extent(child).X / 2, top - HeightOf(row) / 2);
                left += Extent(child).X + gap;
            }
            top -= HeightOf(row) + gap;
        }
        Size = new(rows.Select(WidthOf).DefaultIfEmpty().Max(), height);
    }

    /// <summary>
    /// Absolute, so that a child mirrored by a negative scale still takes up room.
    /// </summary>
    static Vector2 Extent(Node child) => Vector2.Abs(child.Size * child.Scale);

    static float HeightOf(Node[] row) => row.Max(child => Extent(child).Y);

    float WidthOf(Node[] row) => Span(row.Select(child => Extent(child).X));

    /// <summary>
    /// The sum counts one gap too many, and without lengths the result would be -gap, hence the
    /// floor of zero.
    /// </summary>
    float Span(IEnumerable<float> lengths) => Math.Max(0, lengths.Sum(length => length + gap) - gap);
}

public class Row(float gap, params IEnumerable<Node> children) : Grid(int.MaxValue, gap, children);

public class Column(float gap, params IEnumerable<Node> children) : Grid(1, gap, children);
