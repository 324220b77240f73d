namespace Brassline.Game;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Lays its active children out in a grid of equal cells whose rows snake: every other row runs backwards.</summary>
public sealed class CustomGrid : Component
{
    readonly List<Rect> cells = [];

    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }
    public Edges Padding { get; init; }

    /// <summary>One of the four corners of <see cref="Anchor"/>.</summary>
    public Vector2 StartCorner { get; init; } = Anchor.TopLeft;

    public Vector2 ChildAlignment { get; init; } = Anchor.TopLeft;

    /// <summary>Fills columns first. These do not snake.</summary>
    public bool StartsVertically { get; init; }

    public GridConstraint Constraint { get; init; }
    public int ConstraintCount { get; init; } = 2;

    Vector2 Pitch => CellSize + Spacing;

    /// <summary>The number of lines is fixed, and not the number of cells in one.</summary>
    bool LinesAreFixed => Constraint == (StartsVertically ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount);

    protected override void OnLateFrame()
    {
        cells.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Active && Object.Children[i].TryGet(out Rect? cell)) cells.Add(cell);
        }
        if (cells.Count > 0) Arrange(Object.Rect.Local.Size - Padding.Total);
    }

    static int Groups(int count, int each) => (count - 1) / each + 1;

    int CellsPerLine(Vector2 room)
    {
        if (LinesAreFixed) return Groups(cells.Count, ConstraintCount);
        return Constraint == GridConstraint.Flexible ? Fitting(room, StartsVertically ? 1 : 0) : ConstraintCount;
    }

    int Fitting(Vector2 room, int axis) =>
        Pitch[axis] <= 0 ? int.MaxValue : Math.Max(1, (int)((room[axis] + Spacing[axis] + 0.001f) / Pitch[axis]));

    void Arrange(Vector2 room)
    {
        int count = cells.Count, perLine = CellsPerLine(room), fullLines = Groups(count, perLine);
        int lines = LinesAreFixed ? Math.Min(ConstraintCount, count) : fullLines;
        if (Constraint == GridConstraint.Flexible) lines = Math.Min(lines, Fitting(room, StartsVertically ? 0 : 1));

        // The last cells each take a line of their own where a fixed line would otherwise stay empty.
        int spare = LinesAreFixed ? lines - fullLines : 0;
        int moved = spare > 0 ? spare + spare / (perLine - 1) + (count % perLine == 1 ? 1 : 0) : 0;

        Vector2 used = Cell(Math.Min(perLine, count), lines);
        Vector2 slack = room - (used * Pitch - Spacing);
        var start = new Vector2(Padding.Left + slack.X * ChildAlignment.X, Padding.Top + slack.Y * (1 - ChildAlignment.Y));
        for (int i = 0; i < count; i++)
        {
            (int line, int along) = Math.DivRem(i, perLine);
            if (!StartsVertically && line % 2 == 1) along = perLine - 1 - along;
            Vector2 cell = count - i <= moved ? Cell(0, ConstraintCount - (count - i)) : Cell(along, line);
            if (StartCorner.X == Anchor.Right.X) cell.X = used.X - 1 - cell.X;
            if (StartCorner.Y == Anchor.Bottom.Y) cell.Y = used.Y - 1 - cell.Y;

            Vector2 corner = start + cell * Pitch;
            cells[i].Object.Sized(CellSize.X, CellSize.Y).Pivoted(Anchor.TopLeft).Pin(Anchor.TopLeft, corner.X, -corner.Y);
        }
    }

    /// <summary>As column and row.</summary>
    Vector2 Cell(int along, int line) => StartsVertically ? new(line, along) : new(along, line);
}
