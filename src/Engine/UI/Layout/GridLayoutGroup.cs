/*
 * Arranges children in a grid of equal cells, using four passes that must run in order. The two
 * Calculate passes report how much room the grid wants, width first, because a flexible grid's row
 * count depends on the width it was given. SetLayoutHorizontal then sizes the children, and
 * SetLayoutVertical works out columns and rows again from the final rectangle and positions them.
 * CeilDiv and FittingCells supply the counts to both stages, so a change to either affects the
 * reported size and the placement together.
 */
using System.Numerics;

namespace Emberkite.Engine.UI;

/// <summary>Places its children in cells of one size, row by row or column by column.</summary>
public class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private GridCorner _startCorner;
    private GridAxis _startAxis;
    private GridConstraint _constraint;
    /// <summary>
    /// Stays at 1 or more because the property clamps it, which keeps it usable as a divisor in the
    /// layout passes.
    /// </summary>
    private int _constraintCount = 2;

    public Vector2 CellSize { get => _cellSize; set => Set(ref _cellSize, value); }

    public Vector2 Spacing { get => _spacing; set => Set(ref _spacing, value); }

    public GridCorner StartCorner { get => _startCorner; set => Set(ref _startCorner, value); }

    public GridAxis StartAxis { get => _startAxis; set => Set(ref _startAxis, value); }

    public GridConstraint Constraint { get => _constraint; set => Set(ref _constraint, value); }

    /// <summary>The fixed number of columns or rows; at least 1.</summary>
    public int ConstraintCount { get => _constraintCount; set => Set(ref _constraintCount, Math.Max(1, value)); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var count = RectChildren.Count;
        int minColumns, preferredColumns;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = _constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                minColumns = preferredColumns = CeilDiv(count, _constraintCount);
                break;
            default:
                minColumns = 1;
                // A flexible grid prefers a roughly square shape: 10 children give a root of 3.16,
                // so 4 columns, while the minimum stays at one column.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }
        // Each column brings one spacing, and the last one is taken off again: 4 columns of 100
        // with spacing 10 need 4 * 110 - 10 = 430 plus padding. The -1 reports no flexible width.
        SetLayoutInputForAxis(
            Padding.Horizontal + (_cellSize.X + _spacing.X) * minColumns - _spacing.X,
            Padding.Horizontal + (_cellSize.X + _spacing.X) * preferredColumns - _spacing.X,
            -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var count = RectChildren.Count;
        var rows = _constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(count, _constraintCount),
            GridConstraint.FixedRowCount => _constraintCount,
            _ => CeilDiv(count, FittingCells(RectTransform.Size.X - Padding.Horizontal, _cellSize.X, _spacing.X)),
        };
        var height = Padding.Vertical + (_cellSize.Y + _spacing.Y) * rows - _spacing.Y;
        SetLayoutInputForAxis(height, height, -1f, 1);
    }

    public override void SetLayoutHorizontal()
    {
        // Sizes now, so children's own layouts see their width; positions need the final height.
        var children = RectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            // Offset 0 is only provisional; SetLayoutVertical places both axes again.
            SetChildAlongAxis(children[i], 0, 0f, _cellSize.X);
            SetChildAlongAxis(children[i], 1, 0f, _cellSize.Y);
        }
    }

    public override void SetLayoutVertical()
    {
        var children = RectChildren;
        var count = children.Count;
        var size = RectTransform.Size;
        int columns = 1, rows = 1;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = _constraintCount;
                // With no more children than columns, rows keeps its initial 1.
                if (count > columns) rows = CeilDiv(count, columns);
                break;
            case GridConstraint.FixedRowCount:
                rows = _constraintCount;
                if (count > rows) columns = CeilDiv(count, rows);
                break;
            default:
                columns = FittingCells(size.X - Padding.Horizontal, _cellSize.X, _spacing.X);
                rows = FittingCells(size.Y - Padding.Vertical, _cellSize.Y, _spacing.Y);
                break;
        }

        // Relies on the declaration order of GridCorner: an odd value is a right corner, and 2 or
        // above is a lower one. LowerLeft is 2, giving 0 and 1.
        var cornerX = (int)_startCorner % 2;
        var cornerY = (int)_startCorner / 2;
        int perLine, actualColumns, actualRows;
        if (_startAxis == GridAxis.Horizontal)
        {
            perLine = columns;
            // Counts are cut down to the cells in use, so alignment works on the occupied block.
            // It also turns the int.MaxValue from FittingCells into a usable number before it is
            // multiplied by the cell size.
            actualColumns = Math.Clamp(columns, 1, Math.Max(1, count));
            actualRows = Math.Clamp(rows, 1, Math.Max(1, CeilDiv(count, perLine)));
        }
        else
        {
            // Column-first filling wraps after a full column, so the roles of rows and columns
            // swap. In both branches perLine is at least 1, which the division and remainder below
            // need.
            perLine = rows;
            actualRows = Math.Clamp(rows, 1, Math.Max(1, count));
            actualColumns = Math.Clamp(columns, 1, Math.Max(1, CeilDiv(count, perLine)));
        }

        var required = new Vector2(
            actualColumns * _cellSize.X + (actualColumns - 1) * _spacing.X,
            actualRows * _cellSize.Y + (actualRows - 1) * _spacing.Y);
        var startX = GetStartOffset(0, required.X);
        var startY = GetStartOffset(1, required.Y);
        for (var i = 0; i < count; i++)
        {
            int x, y;
            if (_startAxis == GridAxis.Horizontal)
            {
                x = i % perLine;
                y = i / perLine;
            }
            else
            {
                x = i / perLine;
                y = i % perLine;
            }
            // Mirrors the index within the occupied block: with 3 columns, a right-hand start
            // sends column 0 to 2 and column 2 to 0.
            if (cornerX == 1) x = actualColumns - 1 - x;
            if (cornerY == 1) y = actualRows - 1 - y;
            SetChildAlongAxis(children[i], 0, startX + (_cellSize.X + _spacing.X) * x, _cellSize.X);
            SetChildAlongAxis(children[i], 1, startY + (_cellSize.Y + _spacing.Y) * y, _cellSize.Y);
        }
    }

    /// <summary>How many cells fit a length; at least one, unbounded when cells take no room.</summary>
    private static int FittingCells(float length, float cell, float spacing)
    {
        if (cell + spacing <= 0f) return int.MaxValue;
        // Adding one spacing to the length makes up for the last cell having none after it: 320
        // with cells of 100 and spacing 10 gives 330 / 110 = 3. The 0.001 keeps a rounding error
        // from losing a cell that fits exactly.
        return Math.Max(1, (int)MathF.Floor((length + spacing + 0.001f) / (cell + spacing)));
    }

    /// <summary>
    /// Rounds up, so 7 children at 3 per line make 3 lines, and 0 children make 0.
    /// </summary>
    private static int CeilDiv(int count, int per) => per <= 0 ? count : count / per + (count % per > 0 ? 1 : 0);
}
