/*
 * Computes the size a grid of equal cells needs and puts the children into it. CalculateSizes
 * turns the child count into columns or rows for one axis, and Span turns those into a length.
 * Arrange works in two passes: axis 0 sets the widths alone, and axis 1 settles the grid and
 * places each child on both axes. The width must be final before the row count is asked for, since
 * a flexible grid derives its rows from the columns that fit.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Places the children in cells of <see cref="CellSize"/>, filling along <see cref="StartAxis"/> from
/// <see cref="StartCorner"/>. The number of columns (or rows) is fixed by the constraint or, when flexible,
/// as many as fit the rectangle. The whole block is aligned by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Axis { Horizontal, Vertical }

    public enum ConstraintMode { Flexible, FixedColumnCount, FixedRowCount }

    private int _constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public Corner StartCorner { get; set; }

    public Axis StartAxis { get; set; }

    public ConstraintMode Constraint { get; set; }

    public int ConstraintCount
    {
        get => _constraintCount;
        // At least 1, because the count is used as a divisor.
        set => _constraintCount = Math.Max(1, value);
    }

    private static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>
    /// Division rounded up, for a of zero or more and b of at least 1: 7 children in 3 columns give
    /// 9 / 3 = 3 rows, and no children give 0.
    /// </summary>
    private static int CeilDiv(int a, int b) => (a + b - 1) / b;

    /// <summary>How many cells fit the rectangle along an axis.</summary>
    private int Fitting(int axis)
    {
        float cell = Along(CellSize, axis), gap = Along(Spacing, axis);
        // Each cell but the last brings a gap, so one gap is added to the room before dividing:
        // 320 with cells of 100 and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps rounding from
        // losing a cell that fits exactly, and one cell is the least.
        return Math.Max(1, (int)MathF.Floor((InnerSize(axis) + gap + 0.001f) / (cell + gap)));
    }

    protected override Vector3 CalculateSizes(int axis)
    {
        int n = Children.Count;
        int minCells, cells;
        // A flexible grid can shrink to one column but prefers a roughly square block: 7 children
        // ask for 3 columns.
        if (axis == 0)
        {
            (minCells, cells) = Constraint switch
            {
                ConstraintMode.FixedColumnCount => (_constraintCount, _constraintCount),
                ConstraintMode.FixedRowCount => (CeilDiv(n, _constraintCount), CeilDiv(n, _constraintCount)),
                _ => (1, (int)MathF.Ceiling(MathF.Sqrt(n))),
            };
        }
        else
        {
            int rows = Constraint switch
            {
                ConstraintMode.FixedColumnCount => CeilDiv(n, _constraintCount),
                ConstraintMode.FixedRowCount => _constraintCount,
                _ => CeilDiv(n, Fitting(0)),
            };
            minCells = cells = rows;
        }
        return new Vector3(Span(axis, minCells) + Padding.Total(axis), Span(axis, cells) + Padding.Total(axis), 0f);
    }

    /// <summary>
    /// Gaps lie only between cells: 3 cells of 100 with gaps of 10 span 320. Zero cells must give
    /// 0, not minus one gap.
    /// </summary>
    private float Span(int axis, int cells) =>
        cells <= 0 ? 0f : cells * Along(CellSize, axis) + (cells - 1) * Along(Spacing, axis);

    protected override void Arrange(int axis)
    {
        if (axis == 0)
        {
            // Widths first, so anything inside a cell measures against its final width.
            foreach (var child in Children) PlaceChild(child, 0, 0f, CellSize.X);
            return;
        }
        int n = Children.Count;
        if (n == 0) return;
        int columns, rows;
        switch (Constraint)
        {
            case ConstraintMode.FixedColumnCount: columns = _constraintCount; rows = CeilDiv(n, columns); break;
            case ConstraintMode.FixedRowCount: rows = _constraintCount; columns = CeilDiv(n, rows); break;
            default:
                if (StartAxis == Axis.Horizontal) { columns = Fitting(0); rows = CeilDiv(n, columns); }
                else { rows = Fitting(1); columns = CeilDiv(n, rows); }
                break;
        }
        int perLine = StartAxis == Axis.Horizontal ? columns : rows;
        // Counts the occupied cells alone, so alignment ignores empty columns: 3 children in 5
        // fixed columns are aligned as a block 3 wide.
        int usedX = StartAxis == Axis.Horizontal ? Math.Min(columns, n) : CeilDiv(n, perLine);
        int usedY = StartAxis == Axis.Horizontal ? CeilDiv(n, perLine) : Math.Min(rows, n);
        float startX = StartOffset(0, InnerSize(0), Span(0, usedX)), startY = StartOffset(1, InnerSize(1), Span(1, usedY));
        bool fromRight = StartCorner is Corner.UpperRight or Corner.LowerRight;
        bool fromBottom = StartCorner is Corner.LowerLeft or Corner.LowerRight;

        for (int i = 0; i < n; i++)
        {
            int x = StartAxis == Axis.Horizontal ? i % perLine : i / perLine;
            int y = StartAxis == Axis.Horizontal ? i / perLine : i % perLine;
            // Mirrors the index within the occupied block: with 3 columns used, 0 becomes 2 and 2
            // becomes 0.
            if (fromRight) x = usedX - 1 - x;
            if (fromBottom) y = usedY - 1 - y;
            PlaceChild(Children[i], 0, startX + x * (CellSize.X + Spacing.X), CellSize.X);
            PlaceChild(Children[i], 1, startY + y * (CellSize.Y + Spacing.Y), CellSize.Y);
        }
    }
}
