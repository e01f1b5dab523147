namespace Zestova.Menu.Levels.Widgets;

/// <summary>A window, three rows high, on level buttons and the key box after them. It can glide to a level by itself.</summary>
public sealed class LevelList : ScrollView
{
    public const int Width = 640;
    public const int Height = RowsInView * LevelBtnContainer.Height + TopMargin;

    const int RowsInView = 3;
    const int TopMargin = 14;
    const int CloseEnough = 20;
    const int PerRow = LevelBtnContainer.Slots;

    /// <summary>In units a second.</summary>
    readonly float slowestGlide;
    int rowCount;

    public LevelList(float slowestGlide)
        : base(Width, Height, new Column(0)) => (this.slowestGlide, Padding) = (slowestGlide, TopMargin);

    /// <summary>Whether the list is gliding.</summary>
    public bool isScrollDirty { get; private set; }
    public int targetScrollValue { get; private set; }

    /// <summary>Replaces the rows, and stays where it was scrolled to.</summary>
    public void Show(IEnumerable<Node> levelBtns, Node? keyBox)
    {
        var offset = Offset;
        Clear();
        var rows = (keyBox is null ? levelBtns : levelBtns.Append(keyBox)).Chunk(PerRow).ToList();
        rowCount = rows.Count;
        for (var row = 0; row < Math.Max(rowCount, RowsInView); row++)
            Content.Add(new LevelBtnContainer(rows.ElementAtOrDefault(row) ?? [], marksFreeSlots: row < RowsInView));
        Offset = offset;
    }

    public void Clear()
    {
        isScrollDirty = false;
        Content.DestroyChildren();
        Offset = 0;
    }

    /// <summary>The offset that puts a level's row in the middle, or as near to it as the list's ends allow.</summary>
    public int GetContentScrollPos(int levelIndex)
    {
        var row = (levelIndex - 1) / PerRow;
        if (rowCount >= RowsInView && row >= rowCount - 2)
            return (rowCount - RowsInView) * LevelBtnContainer.Height + TopMargin;
        return row < 2 ? 0 : (row - 1) * LevelBtnContainer.Height + TopMargin;
    }

    public void FocusLevel(int level) =>
        (targetScrollValue, isScrollDirty) = (Math.Min(GetContentScrollPos(level), (int)MaxOffset), true);

    public void FocusBoxKey() => FocusLevel(rowCount * PerRow - 1);

    protected override void Update()
    {
        base.Update();
        var distance = Math.Abs(targetScrollValue - Offset);
        isScrollDirty &= distance > CloseEnough && !IsDragged;
        if (isScrollDirty)
            Offset +=
                Math.Sign(targetScrollValue - Offset)
                * Math.Min(distance, Math.Max(slowestGlide, 2 * distance) * Time.Delta);
    }
}
